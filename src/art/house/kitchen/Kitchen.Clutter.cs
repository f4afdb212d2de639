/*
 * Draws the loose things on the kitchen's worktop, on top of the cupboard, and on and against the
 * fridge. Objects are placed in room coordinates through a scope that stands them on a surface or
 * pins them to an upright face, and inside it their details are drawn around a local origin.
 * Positions derive from the constants of the furniture beneath, such as CupboardStart or
 * FridgeTop, so the clutter moves along with it. Where things overlap, the farther one has to be
 * drawn first.
 */
namespace Pellory.Art.House;

// The small things that stand on the units and the fridge.
internal static partial class Kitchen
{
    private static void Dishrack(Pen pen, Palette p)
    {
        const float X = 7.95f, Y = 0.7f, Width = 1.6f, Deep = 1.3f;
        pen.Shadow(X, Y, Width - 0.2f, Deep - 0.2f, Worktop);
        pen.Box(X, Y, Worktop, Width, Deep, 0.15f, p.Main, radius: 0.15f, line: Pen.Fine);
        Color[] plates = [p.Accent, Cream, p.Cloth, Cream];
        // The plates stand at x = 8.2, 8.54, 8.88 and 9.22, all inside the rack, which ends at
        // 9.55. They are drawn from the back forwards, so each covers part of the one behind it.
        for (var i = 0; i < plates.Length; i++)
        {
            using (pen.PinnedLeft(X + 0.25f + i * 0.34f, Y + Deep / 2, Worktop + 0.66f))
            {
                pen.Circle(0, 0, 9.5f, plates[i], 1.3f);
                pen.Line(Outline.Circle(0, 0, 5.5f), p.Accent.Shade(), Pen.Fine);
            }
        }

        const float Rail = Worktop + 0.5f;
        // Five uprights 0.4 apart along the near long side. The last one stands on the corner,
        // where the rail turns, so the short side needs only one more at its far end.
        for (var i = 0; i <= 4; i++)
            pen.Rod(p.Main, 0.6f, (X + i * Width / 4, Y + Deep, Worktop + 0.15f), (X + i * Width / 4, Y + Deep, Rail));
        pen.Rod(p.Main, 0.6f, (X + Width, Y, Worktop + 0.15f), (X + Width, Y, Rail));
        // The rail comes after plates and uprights: it passes in front of the plates and caps the
        // uprights, which all end at its height. It runs along the two near sides only.
        pen.Rod(p.Main.Light(), 1.3f, (X, Y + Deep, Rail), (X + Width, Y + Deep, Rail), (X + Width, Y, Rail));
    }

    private static void BreadBoard(Pen pen, Palette p)
    {
        pen.Shadow(0.8f, 6.7f, 1.1f, 1.5f, Worktop);
        // The board is 0.12 thick, and the loaf and the cheese below stand at Worktop + 0.12. The
        // three values must change together, or the food sinks in or floats.
        using (pen.OnFloor(Worktop))
            pen.Extrude(Outline.Rect(0.8f, 6.7f, 1.35f, 1.75f, 0.25f), 0.12f, p.Cloth, line: 1.4f);
        using (pen.PinnedLeft(1.25f, 7.55f, Worktop + 0.12f))
        {
            pen.Plump("M-13 0 C-15 -15 15 -15 13 0 Q0 4 -13 0 Z", Wood, 2.5f, 1.5f);
            pen.Line("M-7 -8 l2.5 4 M-1.5 -9.5 l2.5 4.5 M4 -9 l2.5 4", Sand, 1.8f);
        }

        // The cheese stands nearer than the loaf, at 1.85 against 1.25, so it is drawn after it.
        using (pen.Standing(1.85f, 7.2f, Worktop + 0.12f))
        {
            // A wedge of cheese.
            pen.Shape("M-6 -4 L3 -9 Q7 -7 7 -4 V2 H-6 Z", Gold, Pen.Fine);
            pen.Line(-6, -4, 7, -4, width: 0.8f);
            pen.Dot(-2, -1, 1.1f, Gold.Shade(2));
            pen.Dot(3.5f, -1.5f, 1.4f, Gold.Shade(2));
        }
    }

    // A preserving jar on the pen's origin, 11 art pixels wide and 15 tall.
    private static void Jar(Pen pen, Color contents, Color lid)
    {
        // The glass ends at -12 and the lid reaches down to -10.7, so the lid overlaps the rim and
        // no gap shows.
        pen.Rect(-5.5f, -12, 11, 13, contents, 3, Pen.Fine);
        pen.Fill(Outline.Rect(-3, -7, 6, 4.5f, 1), Cream);
        pen.Rect(-5, -14.5f, 10, 3.8f, lid, 1.2f, Pen.Fine);
    }

    private static void JamJars(Pen pen, Palette p)
    {
        // Offsets are counted from the cupboard's start, 0.8 apart. The last jar is at 2.1, which
        // leaves room for the plant at 3.1.
        foreach (var (x, jam) in new[] { (0.5f, Berry), (1.3f, Gold), (2.1f, Plum) })
        {
            pen.RoundShadow(CupboardStart + x, 0.6f, 0.28f, CupboardTop);
            using (pen.Standing(CupboardStart + x, 0.6f, CupboardTop, 1.1f))
            {
                Jar(pen, jam, p.Cloth);
                // The cloth cover goes over the finished jar and hides most of its lid. The string
                // that ties it has to follow.
                pen.Shape("M-5 -15 H5 L7.5 -9 l-3.5 -1 l-4 1.5 l-4 -1.5 l-3.5 1 Z", p.Cloth, Pen.Fine);
                pen.Line(-4.5f, -12.5f, 4.5f, -12.5f, p.Trim, Pen.Fine);
            }
        }

        using (pen.Standing(CupboardStart + 3.1f, 0.6f, CupboardTop))
        {
            pen.Foliage(0, -10, 13, 5, Leaf, 150);
            pen.Pot(0, 1, 14, p.Accent);
            // The vine ends at y = 28, well below the pot's foot, so it hangs down over the
            // cupboard's edge. It is drawn last to pass in front of the pot.
            pen.Vine("M5 -10 Q13 -6 10 8 T11 28", Leaf, 7);
        }
    }

    private static void CerealAndCookies(Pen pen, Palette p)
    {
        const float Y = FridgeStart + 0.3f;
        pen.Shadow(0.5f, Y, 0.4f, 0.9f, FridgeTop);
        pen.Box(0.5f, Y, FridgeTop, 0.45f, 1.05f, 1.4f, p.Cloth, line: 1.5f);
        // The pen is pinned to the middle of the packet's front: 0.5 + 0.45 = 0.95 out, about half
        // of 1.05 along and half of 1.4 up.
        using (pen.PinnedLeft(0.95f, Y + 0.52f, FridgeTop + 0.7f))
        {
            pen.Fill(Outline.Rect(-6, -10, 12, 3.5f, 1.5f), p.Trim);
            foreach (var (x, y) in new[] { (-3.3f, 1f), (0, -1), (3.3f, 1) })
                pen.Line(Outline.Circle(x, y, 1.5f), Gold, 1.5f);
            // The bowl follows the rings and covers the lower edge of the outer two, so they seem
            // to float in it.
            pen.Shape("M-6.5 2.5 H6.5 Q6 9.5 0 9.5 T-6.5 2.5 Z", Cream, 0.8f);
        }

        // The cookie jar stands 1.6 along from the packet's start, clear of the packet, which is
        // 1.05 wide.
        pen.RoundShadow(1, Y + 1.6f, 0.42f, FridgeTop);
        using (pen.Standing(1, Y + 1.6f, FridgeTop))
        {
            pen.Plump("M-7 -15 C-13 -6 -10 3 0 3 S13 -6 7 -15 Z", p.Trim.Light(), 2, 1.5f);
            pen.Oval(0, -15, 8, 3.3f, p.Main, 1.4f);
            pen.Circle(0, -18, 2, p.Main, Pen.Fine);
            pen.Circle(-0.5f, -5, 4.8f, Tan, 0.8f);
            foreach (var (x, y) in new[] { (-2.5f, -6), (1.3f, -7), (0, -3) })
                pen.Dot(x, y, 1, Cocoa);
        }
    }

    private static void FridgeMagnets(Pen pen, Palette p)
    {
        // The pen sits 0.08 in front of the fridge's face, and at 2.2 it is lower than the 2.7
        // used for the doors, so the papers hang on the lower door.
        using (pen.PinnedLeft(FridgeFront + 0.08f, FridgeMiddle, 2.2f))
        {
            using (pen.At(4, -6, turn: 5))
            {
                // A crayon drawing of a house in the sun.
                pen.Rect(-9.5f, -10, 19, 20, White, 1, Pen.Fine);
                pen.Dot(5.5f, -5, 2.2f, Gold);
                pen.Line("M-5 7 V1 H3 V7 M-6.5 1 L-1 -4 L4.5 1", Coral, 1.3f);
                pen.Line(-7, 7.5f, 7, 7.5f, Leaf, 1.4f);
                // The magnet is centred on the sheet's top edge and drawn within the same tilted
                // scope, so it turns with the paper. The heart on the note below works the same
                // way.
                pen.Circle(0, -10, 2.4f, p.Cloth, Pen.Fine);
            }

            using (pen.At(-6, 18, turn: -8))
            {
                pen.Rect(-6.5f, -7, 13, 15, p.Main.Light(2), 1, Pen.Fine);
                pen.Line("M-3.5 -1.5 h7 M-3.5 1.5 h5 M-3.5 4.5 h6", Cocoa, 0.9f);
                pen.Heart(0, -7, 3.4f, p.Cloth);
            }

            // Both tilted scopes have closed by now, so the star and the flower are upright and
            // placed from the fridge's own origin.
            pen.Star(9, 13, 4.5f, Gold);
            pen.Flower(8, 24, 4.2f, p.Cloth);
        }
    }
}
