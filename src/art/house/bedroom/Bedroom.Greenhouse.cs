/*
 * Draws the bedroom set made of cane, leaves and flowers, from wallpaper to curtains. The methods
 * stand alone: a caller passes the pen and palette, and shared helpers such as Headboard, Bedstead
 * and Quilt place the piece and run the callbacks that decorate it. Plants are usually drawn
 * before the pot, box or disc that hides their roots, so reordering calls exposes loose ends.
 * Placements made with pen.At or a pin last until their using scope closes, and what follows is
 * back in the outer coordinates.
 */
namespace Pellory.Art.House;

// The greenhouse set: glass, rattan, terracotta and ivy.
internal static partial class Bedroom
{
    private static void GreenhouseWalls(Pen pen, Palette p)
    {
        // Captured by the motif below as well, where it colours the veins, so they look like gaps
        // through to the wall.
        var paper = p.Wall.Mix(Mint, 0.35f);
        Shell.Room(pen, Cane.Light(), () => pen.Wicker(Outline.Rect(0, 0, Shell.Size, Shell.Size), 0.55f, 0), paper, () =>
        {
            // A wallpaper of ferns over cane panelling.
            Shell.Wallpaper(pen, 2, 3.6f, () =>
            {
                // The upright leaf comes last to lie over the two leaning ones. The exact test
                // against 0 holds because the values are literals, not computed; the leaf gets
                // 1.15 * 18 = 20.7 pixels of length against 15.3 for the others.
                foreach (var turn in new[] { -42f, 42, 0 })
                {
                    using (pen.At(0, 8, turn == 0 ? 1.15f : 0.85f, turn))
                    {
                        pen.Fill("M0 0 C-6 -5 -6 -12 0 -18 C6 -12 6 -5 0 0 Z", paper.Mix(Pine, turn == 0 ? 0.45f : 0.3f));
                        pen.Line("M0 -2 V-14", paper, Pen.Fine);
                    }
                }

                // Motifs are in pixels, so Iso.Unit converts the 1.1 wall units across.
                pen.Flower(1.1f * Iso.Unit, -6, 2.5f, p.Cloth.Mix(paper, 0.3f), Cream);
            });
            pen.Wicker(Outline.Rect(0, 0, Shell.Size, 2.2f), 0.3f, 0);
            // The rail covers the wicker's top edge at 2.2. It runs one unit past both ends of the
            // wall, which keeps its outlined ends out of view.
            pen.Rect(-1, 2.2f, Shell.Size + 2, 0.25f, p.Main, line: Pen.Fine);
        });
    }

    private static void ArchedWindow(Pen pen, Palette p) => Glazed(pen, "M-32 32 V-6 A32 32 0 0 1 32 -6 V32 Z", Cane, () =>
    {
        // Both arches are exact half circles about y = -6, with radii 32 and 27, so the frame is
        // an even 5 pixels round the curve. Change the radius and the straight sides together.
        pen.Patterned("M-27 28 V-6 A27 27 0 0 1 27 -6 V28 Z", Sky, () =>
        {
            pen.Cloud(-10, -14, 20, Cream);
            pen.Shape("M-30 14 Q0 2 30 16 V30 H-30 Z", Mint, Pen.Fine);
            pen.Rect(10, 0, 4, 15, Cocoa, line: Pen.Fine);
            pen.Shape(Outline.Circle(12, -8, 9) + Outline.Circle(6, -1, 6) + Outline.Circle(18, -1, 6), Leaf, Pen.Fine);
            // Drawn after the view so the bars cross it, and a little longer than the pane so they
            // reach its edge.
            pen.Line("M0 -34 V28 M-28 -6 H28 M0 -6 L-20 -26 M0 -6 L20 -26", Cream, 2);
        });
        foreach (var (x, petals) in new[] { (-18, Coral), (-6, Cream), (6, Blush), (18, p.Accent) })
        {
            pen.Foliage(x, 28, 10, 3, Leaf);
            pen.Flower(x, 18, 4, petals);
        }

        // The box comes after the plants because their foliage starts at 28, inside its 24 to 33
        // span, and has to be hidden there.
        pen.Extrude(Outline.Rect(-24, 24, 52, 9, 1), 4, p.Main);
        pen.Vine("M-27 -22 Q-8 -46 22 -29", Leaf);
    });

    private static void CloverRug(Pen pen, Palette p) => Rug(pen, () =>
    {
        var green = Leaf.Mix(p.Cloth, 0.3f);
        pen.Tube("M0 0 Q-4 40 10 62", green.Shade(), 5);
        // Four leaflets, at 45, 135, 225 and 315 degrees. Each starts 3 pixels beyond the centre,
        // so they overlap in the middle and cover the stem's end.
        for (var turn = 45; turn < 360; turn += 90)
        {
            using var leaflet = pen.At(0, 0, turn: turn);
            pen.Shape("M0 3 C-56 -40 -16 -76 0 -49 C16 -76 56 -40 0 3 Z", green);
            pen.Line("M0 -6 V-42 M-14 -28 L0 -38 L14 -28", green.Light(2.5f), 2.4f);
        }

        // A ladybird, for more luck still.
        pen.Oval(24, -22, 3.5f, 5, Ink);
        pen.Oval(31, -22, 7, 10, Berry, 1.4f);
        foreach (var (x, y) in new[] { (29, -26), (34, -22), (29, -17) })
            pen.Dot(x, y, 1.6f, Ink);
    });

    private static void RattanBed(Pen pen, Palette p)
    {
        Outline fan = "M-30 -6 V-52 A30 30 0 0 1 30 -52 V-6 Z";
        Headboard(pen, fan, Cane, () =>
        {
            // Seven blades from -72 to 72. Those at -48, 0 and 48 divide by 48 and take the light
            // cane; the other four take the main colour.
            for (var turn = -72; turn <= 72; turn += 24)
            {
                using (pen.At(0, -44, turn: turn))
                    pen.Shape("M0 0 C-15 -38 15 -38 0 0 Z", turn % 48 == 0 ? Cane.Light(2.5f) : p.Main.Light(), Pen.Fine);
            }

            // Sits on the pivot of the blades and hides the point where they meet.
            pen.Circle(0, -44, 7, p.Cloth, Pen.Fine);
            pen.Vine("M-31 -36 C-34 -76 -8 -88 16 -79", Leaf, 9);
            pen.Flower(-20, -73, 5, Cream);
            pen.Flower(3, -82, 4, Blush);
        });
        Bedstead(pen, Cane, Cocoa, () =>
        {
            // Twelve peaks, each ending at x + 8 where the next begins, so the zigzag is unbroken
            // from -48 to 48.
            for (var x = -48; x < 48; x += 8)
                pen.Line(Outline.Polyline(new(x, 5), new(x + 4, -4), new(x + 8, 5)), Cocoa, Pen.Fine);
        });
    }

    private static void LeafQuilt(Pen pen, Palette p) => Quilt(pen, Cream, p.Main, () => Patches((x, y, isOdd) =>
    {
        // Scales pixel-sized drawing down to quilt units: the star's 4.5 becomes 0.225. The f
        // matters, since 1 / 20 in whole numbers would be 0.
        using (pen.At(x, y, 1 / 20f))
        {
            if (isOdd)
            {
                pen.Fill("M-7 7 Q-9 -8 7 -7 Q9 8 -7 7 Z", Leaf);
                pen.Line(-8, 8, 3, -3, Pine, Pen.Fine);
            }
            else
            {
                pen.Fill(Outline.Star(0, 0, 4.5f, 6, 0.65f), p.Accent);
            }
        }
    }));

    private static void StumpTable(Pen pen, Palette p)
    {
        pen.RoundShadow(TableX, TableY, 0.85f);
        pen.Cylinder(TableX, TableY, 0, 0.78f, TableTop, Cocoa.Light(0.6f), Sand.Mix(p.Main, 0.4f), 0.68f);
        using (pen.Standing(TableX, TableY))
        {
            pen.Line("M-10 -26 v10 M-2 -20 v14 M7 -27 v9 M11 -10 v11 M-12 -7 v8", Cocoa.Shade(2), Pen.Fine);
            // The ring's height is worked out from TableTop and follows it. The bark, vine and
            // flower use fixed pixels and would need moving by hand if the table's height changed.
            pen.Line(Outline.Oval(0, -TableTop * Iso.Rise, 12, 5.6f), Wood, Pen.Fine);
            pen.Vine("M-17 -32 Q-8 -16 15 -16", Leaf);
            pen.Foliage(-9, 8, 11, 3, Leaf);
            pen.Flower(8, 4, 4, p.Accent, Cream);
        }
    }

    private static void TulipLamp(Pen pen, Palette p) => Lamp(pen, Gold, () =>
    {
        pen.Tube("M0 -8 V-20", Pine, 1.2f);
        pen.BothSides(() => pen.Leaf(0, -8, 13, 55, Leaf));
        // Follows the stem and leaves to cover their lower ends at -8.
        pen.Pot(0, 1, 12, Clay);
        // The bloom's lower curve comes down to -18.5, past the stem's top at -20, so the two join
        // without a gap.
        pen.Patterned("M-8 -35 L-3.5 -31 L0 -37 L3.5 -31 L8 -35 C14 -13 -14 -13 -8 -35 Z", p.Accent, () => pen.Glow(0, -24, 10, Cream));
    });

    private static void CaneWardrobe(Pen pen, Palette p)
    {
        Cabinet(pen, "M-25 -97 H25 V-6 Q0 -16 -25 -6 Z", p.Main, Cocoa, () => pen.BothSides(() =>
        {
            pen.Patterned("M1.5 -17 V-90 Q21 -88 21 -66 V-17 Z", Cane.Light(1.5f), () =>
            {
                // Starts 20 pixels above the door's top because a line falling to the right from
                // (0, -110) only gets to -88 at the far side. Starting at -90 would leave the
                // upper right corner without crossings.
                for (var y = -110; y < -10; y += 6)
                {
                    pen.Line(0, y, 22, y + 22, Cane.Shade(), 0.9f);
                    pen.Line(0, y + 22, 22, y, Cane.Shade(), 0.9f);
                }
            });
            pen.Leaf(4, -46, 10, 20, Pine);
        }));
        Cornice(pen, Cane);
        // Pinned 0.15 in front and at the top, after the cornice, so the vine hangs over it.
        // Positive y here runs down the door.
        using (pen.PinnedRight(WardrobeX, WardrobeFront + 0.15f, WardrobeTop))
        {
            pen.Vine("M22 3 Q0 10 -22 3 Q-30 24 -23 52", Leaf, 9);
            pen.Flower(-21, 6, 4.5f, Cream);
        }
    }

    private static void SunflowerMirror(Pen pen, Palette p) => StandingMirror(pen, Outline.Oval(0, -56, 15, 28), Cocoa, p.Main, () =>
    {
        pen.Tube("M0 -28 V-12", Pine, 2);
        pen.BothSides(() => pen.Leaf(0, -12, 17, 65, Leaf));
        // Unit directions are stretched to 13 by 26 to follow the oval. The angle is measured from
        // straight up: 0 at the top, 90 at the right. The 0.6 turns petals outward from the tall
        // sides, so a diagonal one leans 59 degrees instead of 45.
        foreach (var way in Rounds.Ring(18, 1))
            pen.Leaf(way.X * 13, way.Y * 26 - 56, 10.5f, float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y * 0.6f)), Gold, 1.3f);
        // Repeats the frame's oval over the petals, whose roots lie 2 pixels inside it; the
        // smaller glass then leaves a 3-pixel rim.
        pen.Oval(0, -56, 15, 28, Cocoa, Pen.Fine);
        Glass(pen, Outline.Oval(0, -56, 12, 25));
    });

    private static void IvyCurtains(Pen pen, Palette p) => CurtainPole(pen, Cocoa, () =>
    {
        // Cloth first, so the vines and flower lie on it. The vines start at -45, one pixel below
        // its top.
        pen.Cloth(29, -46, 16, 78, p.Trim.Light(2), 2);
        pen.Vine("M42 -45 Q36 -20 42 0 T40 28", Pine, 9);
        pen.Vine("M24 -45 Q33 -36 31 -8", Leaf, 9);
        pen.Flower(36, -42, 5, p.Accent, Cream);
    });
}
