/*
 * Paints the toilet in separate parts, so that other looks can swap colours or decoration, and
 * sets up the floor corner beside it. Parts must be drawn from back to front: Cistern, then
 * SpareRoll on top of it, then ToiletBowl, then whatever OnLid adds. Heights are chained through
 * SeatTop and CisternTop. InCorner gives its callback an origin on the floor, with negative y
 * going up.
 */
namespace Pellory.Art.House;

// The far end of the right wall: the toilet, and the corner beside it.
internal static partial class Bathroom
{
    private const float SeatTop = 1.35f, CisternTop = 2.9f;

    private static void Toilet(Pen pen, Palette p)
    {
        Cistern(pen, Porcelain(p), p.Cloth, () => pen.Circle(11, -7, 2.4f, Brass, Pen.Fine));
        SpareRoll(pen);
        ToiletBowl(pen, Porcelain(p), p.Main);
        OnLid(pen, () =>
        {
            pen.Oval(0, -11, 11, 13, p.Main);
            pen.Oval(0, -11, 7.5f, 9.5f, p.Main.Light(), Pen.Fine);
            pen.Heart(0, -11, 4, p.Cloth);
        });
    }

    /// <summary><paramref name="front"/> draws about the middle of the cistern's front.</summary>
    private static void Cistern(Pen pen, Color body, Color lid, Action front)
    {
        pen.Shadow(ToiletX - 0.8f, 0.1f, 1.5f, 2.4f);
        pen.Box(ToiletX - 0.4f, 0.15f, 0, 0.8f, 1, 1.3f, body, radius: 0.2f);
        // Starts 0.05 inside the lower box so that no gap shows. It ends at CisternTop - 0.2,
        // where the lid begins, and the lid's 0.2 brings the top to CisternTop.
        pen.Box(ToiletX - 0.9f, 0.05f, 1.25f, 1.8f, 0.8f, CisternTop - 1.45f, body, radius: 0.25f);
        pen.Box(ToiletX - 0.98f, 0, CisternTop - 0.2f, 1.96f, 0.93f, 0.2f, lid, radius: 0.28f);
        using (pen.PinnedRight(ToiletX, 0.85f, 2.1f))
            front();
    }

    private static void SpareRoll(Pen pen)
    {
        pen.Cylinder(ToiletX + 0.4f, 0.42f, CisternTop, 0.24f, 0.5f, Cream, line: Pen.Fine);
        // The roll is 0.5 tall, so this plane is its upper face.
        using (pen.OnFloor(CisternTop + 0.5f))
            pen.Dot(ToiletX + 0.4f, 0.42f, 0.09f, Cocoa);
    }

    private static void ToiletBowl(Pen pen, Color body, Color seat)
    {
        pen.Box(ToiletX - 0.5f, 0.9f, 0, 1, 1.5f, 0.55f, body, radius: 0.5f);
        pen.Plump(Belly(ToiletX - 0.75f, 0.85f, 1.5f, 2, 0.45f, SeatTop - 0.15f, 0.3f), body, 6);
        // The belly ends at 1.2 and the seat adds 0.15, which brings its upper face to SeatTop,
        // the plane of the opening below.
        using (pen.OnFloor(SeatTop - 0.15f))
            pen.Extrude(Outline.Rect(ToiletX - 0.8f, 0.85f, 1.6f, 2.05f, 0.8f), 0.15f, seat);
        using (pen.OnFloor(SeatTop))
        {
            pen.Patterned(Outline.Oval(ToiletX, 1.95f, 0.48f, 0.64f), body.Shade(), () =>
                pen.Fill(Outline.Oval(ToiletX + 0.25f, 2.2f, 0.45f, 0.6f), Sky), Pen.Fine);
        }
    }

    /// <summary>Draws the raised lid, about its hinge.</summary>
    private static void OnLid(Pen pen, Action draw)
    {
        using (pen.PinnedRight(ToiletX, 1, SeatTop))
            draw();
    }

    private static void InCorner(Pen pen, Action draw)
    {
        pen.RoundShadow(CornerX, CornerY, 0.85f);
        using (pen.Standing(CornerX, CornerY))
            draw();
    }

    // The bath toys: a boat, a scrubbing brush, and a duck keeping a lookout.
    private static void ToyPail(Pen pen, Palette p) => InCorner(pen, () =>
    {
        // The dark mouth goes first, then the toys, then the front of the pail. The front's upper
        // edge follows the near half of this same 18 by 7.5 ellipse, so the two must change
        // together.
        pen.Oval(0, -27, 18, 7.5f, p.Accent.Shade(3));
        pen.Tube("M9 -24 L14 -44", p.Main, 2.4f);
        pen.Oval(15, -48, 5, 7, Cream, 1.4f);
        pen.Line("M13 -51 h4 M12.5 -48 h5 M13 -45 h4", p.Main, Pen.Fine);
        pen.Shape("M2 -24 V-52 L11 -30 Z", p.Cloth, 1.4f);
        using (pen.At(-7, -25, 1.15f))
            Duck(pen, p.Cloth);
        pen.Plump("M-18 -27 A18 7.5 0 0 0 18 -27 L14 0 A14 6.5 0 0 1 -14 0 Z", p.Accent, 4);
        pen.Line("M-14 -3 q3.5 5 7 2 q3.5 5 7 1 q3.5 4 7 -1 q4 2 7 -3", Cream, 2);
        pen.Tube("M-18 -24 C-16 -4 16 -4 18 -24", p.Trim, 1.4f);
    });
}
