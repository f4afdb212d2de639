/*
 * Draws the wardrobe and what sits on or hangs from it, the standing mirror with its hat, and the
 * mat, slippers and hamper. Wardrobe builds its body through Cabinet and caps it with Cornice,
 * whose upper face at WardrobeTop carries the hat boxes and suitcase. Mirror passes its frame and
 * face to StandingMirror, which sets them between two posts. No state is kept between calls, so
 * the caller's order decides what covers what: the wardrobe before its luggage, the mirror before
 * the hat, the mat before the slippers.
 */
namespace Pellory.Art.House;

// The wardrobe, the mirror, and the clothes and luggage about them.
internal static partial class Bedroom
{
    private static void Wardrobe(Pen pen, Palette p)
    {
        Cabinet(pen, Outline.Rect(-25, -97, 50, 91), p.Main, p.Main.Shade(), () =>
        {
            pen.BothSides(() =>
            {
                // Each door starts at the middle line, so the mirrored pair meets at 0. Together
                // they are 43 wide, the same as the drawer beneath them.
                pen.Rect(0, -91, 21.5f, 66, p.Main.Light(), 1, Pen.Fine);
                pen.Shape("M5 -58 V-78 Q11 -93 17 -78 V-58 Z", p.Trim, Pen.Fine);
                pen.Line(11, -61, 11, -73, Pine, Pen.Fine);
                pen.Leaf(11, -62, 6, 40, Leaf);
                pen.Flower(11, -75, 4.2f, p.Cloth);
                pen.Rect(5, -48, 12, 18, p.Main, 1.5f, Pen.Fine);
                pen.Circle(3.5f, -53, 1.9f, p.Accent, Pen.Fine);
            });
            pen.Rect(-21.5f, -21.5f, 43, 12, p.Main.Light(), 1.5f, Pen.Fine);
            pen.BothSides(() => pen.Circle(10, -15.5f, 1.9f, p.Accent, Pen.Fine));
        });
        // The cornice comes last because it overhangs the front and has to cover the cabinet's top
        // edge.
        Cornice(pen, p.Main);
    }

    /// <summary>A wardrobe's body on short feet. Its front is drawn in art pixels about the floor under its middle.</summary>
    private static void Cabinet(Pen pen, Outline front, Color color, Color feet, Action face)
    {
        pen.Shadow(WardrobeX - 1.45f, WardrobeBack, 2.9f, WardrobeDepth);
        // The foot at the back left is hidden by the cabinet and is left out.
        foreach (var (x, y) in new[] { (-1.1f, WardrobeFront - 0.25f), (1.1f, WardrobeBack + 0.25f), (1.1f, WardrobeFront - 0.25f) })
            pen.Cylinder(WardrobeX + x, y, 0, 0.15f, 0.5f, feet, topRadius: 0.22f);
        using (pen.PinnedRight(WardrobeX, WardrobeBack, 0))
            Relief(pen, Facing.Left, front, WardrobeDepth * Iso.Unit, color, face);
    }

    /// <summary>
    /// It overhangs the front by 0.15 but stays flush at the back, where the wall is. Its base is
    /// lowered by its own thickness, so the top ends at WardrobeTop.
    /// </summary>
    private static void Cornice(Pen pen, Color color) =>
        pen.Box(WardrobeX - 1.6f, WardrobeBack, WardrobeTop - 0.28f, 3.2f, WardrobeDepth + 0.15f, 0.28f, color, radius: 0.12f);

    private static void HatBoxes(Pen pen, Palette p)
    {
        const float X = 9.15f, Y = 0.95f;
        pen.RoundShadow(X, Y, 0.6f, WardrobeTop);
        // The stack is drawn upwards, and each lid starts 0.05 below the top of its box: the lower
        // box ends at 0.6 and its lid at 0.55 + 0.16 = 0.71, with the next box at 0.72. A change
        // to one height has to be carried up through the others by hand.
        pen.Cylinder(X, Y, WardrobeTop, 0.52f, 0.6f, p.Cloth);
        pen.Cylinder(X, Y, WardrobeTop + 0.55f, 0.57f, 0.16f, p.Trim);
        pen.Cylinder(X, Y, WardrobeTop + 0.72f, 0.36f, 0.45f, p.Accent);
        pen.Cylinder(X, Y, WardrobeTop + 1.12f, 0.4f, 0.12f, p.Accent.Light());
        using (pen.Standing(X, Y, WardrobeTop))
        {
            // The middle dots sit 2.5 lower than the outer ones, to follow the round front of the
            // box.
            foreach (var (x, y) in new[] { (-9f, -1f), (-3, 1.5f), (3, 1.5f), (9, -1) })
                pen.Dot(x, y, 1.3f, Cream);
            pen.Shape("M0 -25 C-11 -36 -10 -21 0 -25 C10 -21 11 -36 0 -25 Z", p.Cloth, Pen.Fine);
        }
    }

    private static void Suitcase(Pen pen, Palette p)
    {
        // The suitcase starts at 10.1, clear of the hat boxes, whose widest lid reaches 9.15 +
        // 0.57 = 9.72.
        pen.Shadow(10.1f, 0.5f, 1.1f, 0.6f, WardrobeTop);
        using (pen.PinnedRight(10.75f, 0.55f, WardrobeTop))
        {
            Relief(pen, Facing.Left, Outline.Rect(-12, -19, 24, 19, 3), 9, p.Accent, () =>
            {
                pen.BothSides(() => pen.Rect(6, -19, 3, 19, p.Trim, line: Pen.Fine));
                pen.Circle(-1, -12, 3, p.Cloth, Pen.Fine);
                pen.Star(1.5f, -5.5f, 3.2f, Cream, 0);
                pen.Tube("M0 -23 V-27 H8 V-23", Cocoa, 1.2f);
            });
        }
    }

    private static void ToteBag(Pen pen, Palette p)
    {
        // The origin is the hook, so the bag hangs down along positive y, unlike the standing
        // pieces, which rise along negative y.
        using (pen.PinnedLeft(WardrobeSide + 0.1f, 0.95f, 4.1f))
        {
            pen.Tube("M-6 20 Q-4 0 0 0 Q4 0 6 20", p.Trim, 1.4f);
            pen.Circle(0, 1.5f, 2, Gold, Pen.Fine);

            // Knitting peeps out of the top.
            pen.Line("M2 18 L8 7 M3 18 L11 10", Cocoa, 1.3f);
            pen.Circle(-1, 18, 5.5f, p.Accent, Pen.Fine);
            pen.Line("M-5 16 Q-1 14 3 18 M-3 13.5 Q1 13 4 16", p.Accent.Shade(2), 0.8f);
            // The bag goes over the straps, which end at 20, and over the ball of wool, which
            // reaches 23.5. Its top edge at 19 cuts both off, so they seem to go inside.
            pen.Plump("M-10 19 H10 L11.5 39 Q11.5 42 8 42 H-8 Q-11.5 42 -11.5 39 Z", p.Cloth, 2);
            pen.Flower(-0.5f, 31, 6, Cream, count: 7);
        }
    }

    private static void FringedMat(Pen pen, Palette p)
    {
        using (pen.OnFloor())
        using (pen.At(10.1f, 3.2f))
        {
            // Seven strands, from -0.8 to 0.82, run right under the mat. They reach 1.6 each way
            // and the mat 1.35, so 0.25 of fringe shows at each end.
            for (var y = -0.8f; y < 0.9f; y += 0.27f)
                pen.Line(-1.6f, y, 1.6f, y, Cream, 2);
            pen.Patterned(Outline.Rect(-1.35f, -0.95f, 2.7f, 1.9f, 0.08f), p.Accent, () => pen.BothSides(() =>
            {
                pen.Fill(Outline.Rect(0.75f, -1, 0.35f, 2), p.Trim);
                pen.Line(0.55f, -1, 0.55f, 1, p.Cloth, 2);
                pen.Fill(Outline.Star(0, 0, 0.45f, 4, 0.6f), p.Trim);
            }));
        }
    }

    private static void BunnySlippers(Pen pen, Palette p)
    {
        // Both slippers lie within the mat, which spans 8.75 to 11.45 by 2.25 to 4.15, so moving
        // the mat means moving them too.
        foreach (var x in new[] { 9.75f, 10.65f })
        {
            pen.Shadow(x - 0.3f, 2.5f, 0.4f, 0.95f);
            // The corner radius is half the width of 0.56, which makes both ends of the sole
            // round.
            pen.Box(x - 0.28f, 2.45f, 0, 0.56f, 1.15f, 0.1f, p.Trim, p.Cloth, 0.28f, Pen.Fine);
            // The face stands at 3.35, near the toe end of a sole that runs from 2.45 to 3.6.
            using (pen.Standing(x, 3.35f))
            {
                var fur = p.Cloth.Light(4);
                pen.BothSides(() =>
                {
                    pen.Shape("M0.5 -7 C0 -19 8 -18 4.5 -6 Z", fur, Pen.Fine);
                    pen.Line(2.8f, -9, 3.5f, -13, p.Cloth, 1.3f);
                });
                pen.Shape("M-7.5 0 C-8 -11 7 -11 7 -1 Q-1 6 -7.5 0 Z", fur, 1.4f);
                pen.Dot(-4, -3.5f, 0.9f, Ink);
                pen.Dot(1.5f, -3, 0.9f, Ink);
                pen.Dot(-1.6f, -0.8f, 1.2f, Coral);
            }
        }
    }

    private static void Mirror(Pen pen, Palette p) => StandingMirror(pen, Outline.Oval(0, -52, 19, 39), p.Main, p.Main, () =>
    {
        // The glass is smaller than the frame by 5 at the sides and 5.5 at top and bottom, and
        // that difference is the visible rim.
        Glass(pen, Outline.Oval(0, -52, 14, 33.5f));
        pen.Shape("M0 -89 C-13 -102 -13 -83 0 -89 C13 -83 13 -102 0 -89 Z", p.Cloth, Pen.Fine);
        pen.Circle(0, -89, 2, p.Accent, Pen.Fine);
    });

    /// <summary>A frame that swings between two posts, drawn in art pixels about the floor under its middle.</summary>
    private static void StandingMirror(Pen pen, Outline frame, Color color, Color stand, Action face)
    {
        // Half the distance between the posts. SunHat repeats this 1.25 to find the near post, so
        // the two must change together.
        const float Reach = 1.25f;
        // One post: a bent foot that peaks at 0.4, an upright from there to 3.2, and a knob at 3.3
        // that covers its end.
        void Post(float y)
        {
            pen.Rod(stand, 2.6f, (MirrorX - 0.5f, y, 0.05f), (MirrorX, y, 0.4f), (MirrorX + 0.55f, y, 0.05f));
            pen.Rod(stand, 2.6f, (MirrorX, y, 0.4f), (MirrorX, y, 3.2f));
            using (pen.Standing(MirrorX, y, 3.3f))
                pen.Circle(0, 0, 3, stand);
        }

        pen.Shadow(MirrorX - 0.55f, MirrorY - Reach - 0.15f, 1.1f, Reach * 2 + 0.1f);
        // The far post, the crossbar, the frame and the near post go in that order, so that the
        // frame passes in front of one post and behind the other.
        Post(MirrorY - Reach);
        pen.Rod(stand, 2, (MirrorX, MirrorY - Reach, 0.45f), (MirrorX, MirrorY + Reach, 0.45f));
        using (pen.PinnedLeft(MirrorX - 0.1f, MirrorY, 0))
            Relief(pen, Facing.Right, frame, 3, color, face);
        Post(MirrorY + Reach);
    }

    private static void Glass(Pen pen, Outline shape) => pen.Patterned(shape, Sky.Light(2), () =>
    {
        // The reflections are at fixed places that suit a glass centred near (0, -52). They don't
        // follow the shape passed in, which only trims them.
        pen.Fill("M-20 -30 L20 -42 V0 H-20 Z", Sky.Light());
        pen.Line(-16, -48, 16, -70, White, 5);
        pen.Line(-16, -39, 16, -61, White, 1.5f);
        pen.Sparkle(5, -38, 4, White);
    }, Pen.Fine);

    private static void SunHat(Pen pen, Palette p)
    {
        using (pen.Standing(MirrorX, MirrorY + 1.25f, 3.15f))
        using (pen.At(0, 0, turn: -24))
        {
            // The ribbon's tails go first so that the brim hides where they start; the crown then
            // covers the middle of the brim.
            pen.Shape("M-5 2 L-13 19 L-9 18 L-7 22 L-3 8 L-3 22 L0 19 L3 21 L-1 2 Z", p.Cloth, Pen.Fine);
            pen.Oval(0, 0, 15, 7, Gold.Light(2));
            pen.Line(Outline.Oval(0, 0, 12, 5), Wood, 0.8f);
            pen.Patterned("M-8 0 C-9 -15 9 -15 8 0 Q0 4.5 -8 0 Z", Gold.Light(), () => pen.Line("M-9 -2 Q0 2.5 9 -2", p.Cloth, 4.5f));
            pen.Flower(4.5f, -1, 3.8f, p.Accent, Cream);
        }
    }

    private static void Hamper(Pen pen, Palette p)
    {
        const float X = 1.15f, Y = 10.95f, Height = 1.45f;
        pen.RoundShadow(X, Y, 0.78f);
        pen.Cylinder(X, Y, 0, 0.6f, Height, p.Main, topRadius: 0.74f);
        using (pen.Standing(X, Y))
        {
            for (var row = 0; row < 4; row++)
            {
                // Odd rows start 3 further right, so the weave staggers: marks at -12, -6, 0, 6,
                // 12 and then at -9, -3, 3, 9. The x * x / 45 term lifts the outer marks, by 3.2
                // at 12, to follow the curve of the basket.
                for (var x = -12f + row % 2 * 3; x <= 12; x += 6)
                    pen.Line(x - 1.2f, 3 - row * 5 - x * x / 45, x + 1.2f, 3 - row * 5 - x * x / 45, p.Main.Shade(2.5f), 1.5f);
            }
        }

        // The rim is slightly wider than the basket's top, 0.77 against 0.74, and its darker top
        // reads as the inside. The washing must come after it to hang over.
        pen.Cylinder(X, Y, Height - 0.1f, 0.77f, 0.22f, p.Trim, p.Main.Shade(3));
        using (pen.Standing(X, Y, Height))
        {
            // A heap of washing, with a jumper's sleeve and a striped sock over the rim.
            pen.Plump("M-8 -3 Q-9 -13 -2 -13 Q2 -20 8 -14 Q16 -13 15 -3 Q6 6 -8 -3 Z", p.Accent, 2);
            pen.Line("M-2 -13 Q3 -12 4 -8 M8 -14 Q10 -11 9 -8", p.Accent.Shade(2), Pen.Fine);
            pen.Plump("M-16 -3 Q-15 -12 -8 -9 Q-2 -10 1 -4 Q5 0 3 4 L-6 4 Q-5 12 -8 17 L-14 15 Q-12 6 -16 -3 Z", p.Cloth, 1.5f);
            pen.Line("M-13 12 L-7.5 13.5 M-9 -5 Q-6 -2 -6 4", p.Cloth.Shade(3), Pen.Fine);
            pen.Patterned("M5 0 Q9 -3 12 -1 V13 Q11 18 4 19 Q-1 17 3 13.5 L6 11 Z", Cream, () =>
                pen.Line("M4 2 H13 M4 7 H13 M1 14 L4 19", p.Cloth, 2.5f), 1.4f);
        }
    }
}
