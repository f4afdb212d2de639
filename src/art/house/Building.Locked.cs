/*
 * Paints the "locked" and "locked-garden" pieces that Find looks up in the Pieces table.
 * LockedRoom draws a bare shell with painting gear, LockedGarden a dug plot with pegs and a spade,
 * and both finish with Ladder. Nothing is stored between calls; what is drawn later covers what
 * came before, so the order of calls sets the depth.
 */
namespace Pellory.Art.House;

// Rooms that are not bought yet. Their middles stay clear for the sign.
internal static partial class Building
{
    private static readonly Color Plaster = Color.Hex(0xF1EBE2), BareWood = Color.Hex(0xEBDCC4);

    private static void LockedRoom(Pen pen)
    {
        // The strips of paint are 0.95 wide but start only 0.8 apart, so neighbours overlap by
        // 0.15 and merge into one patch with an uneven top.
        Shell.Room(pen, BareWood, () => Shell.Boards(pen, BareWood), Plaster, () => PlasterSeams(pen), () =>
        {
            PlasterSeams(pen);

            // Someone has begun to paint.
            foreach (var (along, top) in new[] { (8.6f, 5.4f), (9.4f, 6.2f), (10.2f, 5.8f) })
                pen.Fill(Outline.Rect(along, 1.4f, 0.95f, top - 1.4f, 0.3f), Mint.Light());
        });
        using (pen.OnFloor())
        {
            pen.Shape("M8.2 0.2 H11.7 Q11.9 2 11.6 3.6 Q10.6 3.2 9.8 3.6 Q9 3.8 8.3 3.3 Q8.5 1.6 8.2 0.2 Z", Cream, 1.4f);
            pen.Line("M8.8 0.8 q0.3 0.9 0 1.8 M11.2 2.2 q-0.2 0.5 0 0.9", Cream.Shade(), Pen.Fine);
            pen.Dot(9.6f, 2.8f, 0.2f, Mint);
        }

        pen.RoundShadow(10.3f, 1.5f, 0.55f);
        pen.Cylinder(10.3f, 1.5f, 0, 0.48f, 0.95f, Steel.Light(), Mint);
        // This plane starts at the pot's rim, 0.95 up, so the drips with positive y run down its
        // side and the handle with negative y rises above it.
        using (pen.Standing(10.3f, 1.5f, 0.95f))
        {
            pen.Shape("M-8 4.5 V10 q2 3 4 0 V8 q2 3 4 -2 Q-4 6 -8 4.5 Z", Mint, Pen.Fine);
            pen.Tube("M3 0 L10 -14", Wood.Light(), 2.4f);
        }

        Ladder(pen);
    }

    private static void PlasterSeams(Pen pen)
    {
        // Starting at 3 rather than 0 keeps a seam out of the corner.
        for (var along = 3; along < Shell.Size; along += 3)
            pen.Line(along, 0, along, Shell.WallHeight, Plaster.Shade(0.6f), Pen.Fine);
    }

    private static void Ladder(Pen pen)
    {
        const float Foot = 1.5f, Height = 6.2f, Near = 10.9f, Far = 9.7f;
        var wood = Wood.Light(1.5f);
        pen.Shadow(0.1f, Far, Foot - 0.2f, Near - Far);
        pen.Rod(wood, 3, (Foot, Far, 0), (0.1f, Far, Height));
        // Gives six rungs, from 0.14 to 0.89 of the height. Each follows the lean: at 0.44, x is
        // about 0.88 and the height about 2.73.
        for (var up = 0.14f; up < 0.95f; up += 0.15f)
        {
            var x = float.Lerp(Foot, 0.1f, up);
            pen.Rod(wood, 2.2f, (x, Far, up * Height), (x, Near, up * Height));
        }

        // The near rail comes last so that it covers the rungs' ends.
        pen.Rod(wood, 3, (Foot, Near, 0), (0.1f, Near, Height));
    }

    private static void LockedGarden(Pen pen)
    {
        var earth = BareWood.Mix(Garden.Grass, 0.25f);
        Shell.Floor(pen, earth, () =>
        {
            for (var y = 0.8f; y < 3.5f; y += 0.6f)
                pen.Line(8.4f, y, 11.4f, y, earth.Shade(), 2.4f);
        });
        Garden.HouseWall(pen, Plaster, () => Garden.Weatherboards(pen, Plaster, BareWood));
        foreach (var (x, y) in new[] { (2, 2), (3, 8), (5, 11), (10, 10), (11, 6), (6, 1.5f) })
        {
            using (pen.Standing(x, y))
                Garden.Tuft(pen, 0, 0, earth);
        }

        // Pegs and string mark where the fence will go.
        using (pen.PinnedRight(0.6f, 0.2f, 0))
        {
            // Five pegs, 48 apart. The string below has four swags of 48, so a change to the
            // spacing must be made in both.
            for (var x = 0; x <= 192; x += 48)
                pen.Rect(x - 2.5f, -26, 5, 26, Wood.Light(1.5f), 1.5f, 1.4f);
            pen.Line("M0 -20 q24 8 48 0 q24 8 48 0 q24 8 48 0 q24 8 48 0", Cocoa, Pen.Fine);
        }

        pen.RoundShadow(10.3f, 2, 0.5f);
        using (pen.Standing(10.3f, 2))
        using (pen.At(0, 0, turn: 8))
        {
            pen.Tube("M0 -12 V-42 M-5 -50 H5 Q5 -42 0 -42 Q-5 -42 -5 -50", Wood.Light(), 2.4f);
            pen.Plump("M-7 1 V-14 H7 V1 Q0 3 -7 1 Z", Steel.Light());
        }

        Ladder(pen);
    }
}
