/*
 * Draws potted plants, a trough of tulips, and three beds with their vegetables. Containers and
 * plants are separate methods that meet through shared positions: the trough constants, or BedX,
 * SoilZ and a bed's own y. A container must be drawn before its plants, since its soil would
 * otherwise cover them. Within a standing pen, y 0 is the ground or soil and negative values go
 * up. Soil, SquareBed, Marker and Tomato hold what several of these drawings have in common.
 */
namespace Pellory.Art.House;

// Pots, beds and what grows in them.
internal static partial class Garden
{
    /// <summary>
    /// In world units, and shared by Trough and Tulips so that the flowers follow when the trough
    /// is moved or its height changes.
    /// </summary>
    private const float TroughY = 6.35f, TroughLength = 3.1f, TroughHeight = 1;

    private static readonly Color CarrotOrange = Color.Hex(0xF39A4F), TomatoRed = Color.Hex(0xE8645A);

    private static void LemonTree(Pen pen, Palette p)
    {
        pen.RoundShadow(1.25f, 1.1f, 0.8f);
        using (pen.Standing(1.25f, 1.1f))
        {
            pen.Plump("M-14 -22 C-20 -8 -12 5 0 5 C12 5 20 -8 14 -22 Z", p.Accent, 4);
            pen.Line("M-15 -11 q3.7 7 7.5 2 q3.7 6 7.5 1 q3.7 5 7.5 -1 q4.5 3 7.5 -3", p.Cloth, 2);
            pen.Oval(0, -22, 15.5f, 6.5f, p.Accent.Light());
            pen.Oval(0, -22, 11.5f, 4, Cocoa, Pen.Fine);
            // The trunk starts at -22, the middle of the soil oval, and is drawn before the bush,
            // which hides its upper end.
            pen.Tube("M0 -22 Q-3 -40 1 -62 M-1 -44 Q5 -48 9 -58", Cocoa.Light(), 3);
            Bush(pen, 1, -77, 28, Leaf);
            foreach (var (x, y) in new[] { (-15, -80), (-2, -92), (14, -84), (-8, -64), (15, -66), (2, -76) })
            {
                // Each lemon turns by twice its x, so those at the sides lean outwards: -15 gives
                // -30 degrees and 14 gives 28.
                using (pen.At(x, y, turn: x * 2))
                    pen.Shape("M0 -5.5 C5 -3 5 3 0 5.5 C-5 3 -5 -3 0 -5.5 Z", Color.Hex(0xFADF6B), Pen.Fine);
            }
        }
    }

    private static void Hydrangea(Pen pen, Palette p)
    {
        pen.RoundShadow(1.1f, 11, 0.72f);
        using (pen.Standing(1.1f, 11))
        {
            // Leaves turned by more than 60 degrees start low, at -22, and steeper ones at -37.
            // Dividing by 9f keeps the fraction, so -82 starts at about -9.1. Pot and blooms are
            // drawn later and hide the stalks.
            foreach (var turn in new[] { -82, 82, -35, 38 })
                pen.Leaf(turn / 9f, Math.Abs(turn) > 60 ? -22 : -37, 16, turn, Leaf);
            pen.Pot(0, 3, 28, p.Cloth);
            foreach (var (x, y, color) in new[] { (1, -44, Lilac), (-10, -32, Sky), (10, -31, Blush) })
            {
                pen.Flower(x, y, 11, color, color, 9);
                pen.Dot(x, y, 6, color);
                // The appended default is the point (0, 0), which adds a floret in the middle of
                // the ring of six.
                foreach (var floret in Rounds.Ring(6, 5.6f).Append(default))
                    pen.Sparkle(x + floret.X, y + floret.Y, 2.8f, White);
            }
        }
    }

    private static void Trough(Pen pen, Palette p)
    {
        pen.Shadow(0.15f, TroughY, 1.2f, TroughLength);
        // Two feet stand on the high x side and the third at the far end of the other side. The
        // remaining corner is the one farthest from the viewer and gets none.
        foreach (var y in new[] { TroughY + 0.1f, TroughY + TroughLength - 0.4f })
            pen.Box(1, y, 0, 0.28f, 0.3f, 0.3f, p.Trim);
        pen.Box(0.2f, TroughY + TroughLength - 0.4f, 0, 0.28f, 0.3f, 0.3f, p.Trim);
        // The body starts at 0.2 and is 0.8 high, so its top is at TroughHeight. The feet are 0.3
        // high and drawn earlier, so the body covers their top 0.1.
        pen.Box(0.15f, TroughY, 0.2f, 1.2f, TroughLength, TroughHeight - 0.2f, p.Main, radius: 0.1f);
        // Leaves a rim of 0.18 on every side: 0.33 - 0.15 across, and twice 0.18 off both lengths.
        using (pen.OnFloor(TroughHeight))
            pen.Rect(0.33f, TroughY + 0.18f, 0.84f, TroughLength - 0.36f, Cocoa, 0.1f, Pen.Fine);
        // The long front face is at 0.15 + 1.2 = 1.35. Stars sit at -18, -6, 6 and 18, evenly
        // about its middle.
        using (pen.PinnedLeft(1.35f, TroughY + TroughLength / 2, 0.6f))
        {
            for (var x = -18; x <= 18; x += 12)
                pen.Shape(Outline.Star(x, 0, 4.5f, 4, 0.7f), p.Trim, Pen.Fine);
        }
    }

    private static void Tulips(Pen pen, Palette p)
    {
        Color[] blooms = [Natural(p.Cloth, Cream), Gold, p.Accent];
        for (var i = 0; i < 5; i++)
        {
            // The last tulip is 0.45 + 4 * 0.55 = 2.65 along a trough of 3.1. More tulips or wider
            // gaps would soon run over the end.
            using (pen.Standing(0.75f, TroughY + 0.45f + i * 0.55f, TroughHeight))
            {
                var height = i % 2 == 0 ? 20 : 15;
                pen.Line(0, 0, 0, -height, Pine, 2);
                pen.Leaf(0, 1, 14, -24, Leaf, 0.55f);
                pen.Leaf(0, 1, 12, 28, Leaf.Light(), 0.55f);
                // Moves to the top of the stem, so one bloom path serves both heights, 20 and 15.
                using (pen.At(0, -height))
                    pen.Plump("M-5 -9 L-2 -6 L0 -10 L2 -6 L5 -9 C7 4 -7 4 -5 -9 Z", blooms[i % 3], 1.5f, 1.4f);
            }
        }
    }

    private static void Soil(Pen pen, float y, Outline patch)
    {
        using (pen.OnFloor(SoilZ))
        using (pen.At(BedX, y))
            pen.Patterned(patch, Cocoa, () => pen.Line("M-0.4 -1 V1 M0 -1 V1 M0.4 -1 V1", Cocoa.Shade(1.5f), Pen.Fine), Pen.Fine);
    }

    private static void SquareBed(Pen pen, float y, Color color, Color rim, Action side)
    {
        pen.Shadow(BedX - 0.95f, y - 1.05f, 1.9f, 2.1f);
        pen.Box(BedX - 0.95f, y - 1.05f, 0, 1.9f, 2.1f, SoilZ, color, rim);
        Soil(pen, y, Outline.Rect(-0.73f, -0.83f, 1.46f, 1.66f));
        // The same callback decorates both visible faces. It must draw around x 0 and upwards from
        // y 0, the ground, and it runs twice, so it should do nothing but draw.
        using (pen.PinnedRight(BedX, y + 1.05f, 0))
            side();
        using (pen.PinnedLeft(BedX + 0.95f, y, 0))
        using (pen.Stretch(1.1f, 1))
            side();
    }

    private static void PlankBed(Pen pen, Palette p) => SquareBed(pen, LeftBedY, p.Main, p.Main.Light(), () =>
    {
        // Halfway up the 15.4 high side, so it reads as two boards. The posts come later and cover
        // its ends.
        pen.Line(-16, -7.7f, 16, -7.7f, p.Main.Shade(3), Pen.Fine);
        foreach (var x in new[] { -16.6f, 12.1f })
        {
            pen.Rect(x, -15.4f, 4.5f, 15.4f, p.Trim, line: Pen.Fine);
            pen.Dot(x + 2.2f, -11, 0.7f, Ink);
            pen.Dot(x + 2.2f, -4, 0.7f, Ink);
        }
    });

    private static void BrickBed(Pen pen, Palette p) => SquareBed(pen, RightBedY, p.Cloth, p.Trim, () =>
    {
        pen.Line("M-15.5 -5 H15.5 M-15.5 -10 H15.5", p.Trim, Pen.Fine);
        // The joints shift from course to course, at 6 either side, then at -11, 0 and 11, then at
        // 6 again, which gives a brick bond.
        pen.Line("M-6 -1 v-4 M6 -1 v-4 M-11 -5 v-5 M0 -5 v-5 M11 -5 v-5 M-6 -10 v-4 M6 -10 v-4", p.Trim, Pen.Fine);
    });

    private static void BarrelBed(Pen pen, Palette p)
    {
        pen.RoundShadow(BedX, MiddleBedY, 1.08f);
        pen.Cylinder(BedX, MiddleBedY, 0, 0.95f, SoilZ, p.Main, topRadius: 1.05f);
        Soil(pen, MiddleBedY, Outline.Circle(0, 0, 0.85f));
        using (pen.Standing(BedX, MiddleBedY))
        {
            // The staves start lower towards the middle, following the rim's near edge, and lean
            // inwards because the foot is narrower, 0.95 against 1.05.
            pen.Line("M-19 -6 l1 13 M-10 -3 l0.5 13 M0 -2 v13 M10 -3 l-0.5 13 M19 -6 l-1 13", p.Main.Shade(2.5f), Pen.Fine);
            // Half an ellipse 48 wide, swept through its lower side, so the hoop shows only on the
            // front.
            pen.Tube("M-24 -6 A24 12 0 0 0 24 -6", p.Accent, 2);
        }
    }

    // A painted label on a stick, with a dab of the crop's colour.
    private static void Marker(Pen pen, Palette p, float x, float y, Color crop)
    {
        using (pen.At(x, y, turn: -6))
        {
            // The stick goes up to -14 and the label, drawn over it, reaches down to -11, so the
            // two overlap without a gap.
            pen.Tube("M0 0 V-14", p.Main, 1.5f);
            pen.Rect(-7.5f, -23, 15, 12, p.Cloth, 3, 1.4f);
            pen.Dot(0, -17, 4.2f, Cream);
            pen.Dot(0, -16.5f, 2.4f, crop);
            pen.Line(0, -19, 1.2f, -20.4f, Pine, Pen.Fine);
        }
    }

    private static void Carrots(Pen pen, Palette p)
    {
        using (pen.Standing(BedX, LeftBedY, SoilZ))
        {
            Marker(pen, p, -19, 0, CarrotOrange);
            // Ordered from back to front by y, so nearer carrots overlap those behind.
            foreach (var (x, y) in new[] { (1, -6), (14, 0), (-9, 4), (3, 8) })
            {
                // The leaves begin 9 above the soil and the carrot's top is at 10, so the root
                // covers their base by 1.
                using (pen.At(x, y - 9))
                    pen.Shape("M-1.5 0 C-11 -7 -7 -13 -3 -7 C-5 -17 5 -17 3 -7 C7 -13 11 -7 1.5 0 Z", Leaf.Light(0.5f), Pen.Fine);
                using (pen.At(x, y))
                {
                    pen.Plump("M-3 0 L-4.6 -6 Q-4.6 -10 0 -10 Q4.6 -10 4.6 -6 L3 0 Q0 1.5 -3 0 Z", CarrotOrange, 1.5f, 1.4f);
                    pen.Line("M-4 -5.5 h3 M3.4 -3 h-2.5", CarrotOrange.Shade(3), Pen.Fine);
                }
            }
        }
    }

    private static void Pumpkin(Pen pen, Palette p)
    {
        var rind = Color.Hex(0xF2A254);
        using (pen.Standing(BedX, MiddleBedY, SoilZ))
        {
            Marker(pen, p, -15, -3, rind);
            pen.Leaf(6, -6, 21, 48, Leaf.Shade(), 1.4f);
            pen.Leaf(-4, 3, 17, -88, Leaf, 1.3f);
            pen.Plump(Outline.Oval(2, -6, 15, 11.5f), rind);
            // The ribs are narrower ovals about the rind's own centre. Their height of 11.3
            // against 11.5 keeps them just inside its outline.
            pen.Line(Outline.Oval(2, -6, 9, 11.3f), rind.Shade(2.5f), Pen.Fine);
            pen.Line(Outline.Oval(2, -6, 3.2f, 11.3f), rind.Shade(2.5f), Pen.Fine);
            pen.Tube("M2 -15 Q1 -20 5 -22", Pine, 2.4f);
            pen.Line("M4 -18 c6 -5 9 1 6 1 s0 -8 6 -7", Pine, Pen.Fine);
            pen.Flower(15, 3, 4, Gold, Clay);
        }
    }

    private static void Tomatoes(Pen pen, Palette p)
    {
        using (pen.Standing(BedX, RightBedY, SoilZ))
        {
            pen.Tube("M-11 2 L2 -44 M13 2 L-2 -44", p.Main, 1.6f);
            pen.Vine("M-3 3 C-14 -10 8 -18 -1 -32", Leaf, 11);
            pen.Vine("M5 4 C18 -8 2 -14 7 -24", Leaf.Shade(0.5f), 10);
            // Ties the canes where they cross, which works out at about (0, -37). Moving either
            // cane moves that point.
            pen.Shape("M0 -37 C-9 -44 -9 -31 0 -37 C9 -44 9 -31 0 -37 Z", p.Accent, Pen.Fine);
            foreach (var (x, y) in new[] { (-6, -22), (7, -17), (-1, -10), (12, -4) })
                Tomato(pen, x, y);
            // Drawn last, so this label stands in front of the plant.
            Marker(pen, p, -17, 3, TomatoRed);
        }
    }

    private static void Tomato(Pen pen, float x, float y)
    {
        // Drawn in the caller's frame, around the fruit's centre. The star follows at 3.4 above
        // it, still within the radius of 4.6, so it sits on the fruit.
        pen.Plump(Outline.Circle(x, y, 4.6f), TomatoRed, 1.4f, 1.4f);
        pen.Fill(Outline.Star(x, y - 3.4f, 2.8f), Pine);
    }
}
