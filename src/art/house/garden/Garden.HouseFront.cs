/*
 * Draws the door, the window and their fittings on the house wall, which is the plane x = 0.
 * Frames are extruded from the wall out to DoorFace, and OnDoor and OnWindow then pin flat
 * drawings on that front surface. The frame therefore comes before its panel, and DoorWindow and
 * Wreath, which share the door's origin, belong after the door they decorate. Porch, awning and
 * window box give their own depths in world units instead.
 */
namespace Pellory.Art.House;

// The back door, the window, and what hangs around them.
internal static partial class Garden
{
    /// <summary>
    /// The origin is the middle of the door's foot, on top of the step, so points on the door have
    /// negative y. Passing 0 for x moves the same drawing back onto the wall.
    /// </summary>
    private static Pen.Scope OnDoor(Pen pen, float x = DoorFace) => pen.PinnedLeft(x, DoorY, StepHeight);

    private static Pen.Scope OnWindow(Pen pen, float x = DoorFace) => pen.PinnedLeft(x, WindowY, WindowZ);

    // Reaches down to the ground, so that the door looks right without its step.
    private static void DoorFrame(Pen pen, Outline frame, Color color)
    {
        // The added rectangle overlaps the frame by 4, so the two merge without a seam, and ends
        // StepHeight * Iso.Rise below the origin, which is the ground. Extruding from the wall by
        // DoorFace in drawing units puts the front exactly where OnDoor draws.
        using (OnDoor(pen, 0))
            pen.Extrude(frame + Outline.Rect(-29, -4, 58, 4 + StepHeight * Iso.Rise), DoorFace * Iso.Unit, color);
    }

    private static void WindowFrame(Pen pen, Outline frame, Color color)
    {
        using (OnWindow(pen, 0))
            pen.Extrude(frame, DoorFace * Iso.Unit, color);
    }

    private static void Door(Pen pen, Palette p)
    {
        var paint = p.Cloth.Mix(p.Main, 0.25f);
        // The frame is 5 larger than the panel in half-width and height, 29 and 114 against 24 and
        // 109, which is the border left showing.
        DoorFrame(pen, Arched(29, 114), p.Trim);
        using (OnDoor(pen))
        {
            pen.Patterned(Arched(24, 109), paint, () =>
            {
                // Divides the 48 wide door into five planks of 9.6, with joints at -14.4, -4.8,
                // 4.8 and 14.4. The lines run past the arch and rely on Patterned to trim them, as
                // does the plate below.
                for (var x = -14.4f; x < 24; x += 9.6f)
                    pen.Line(x, 0, x, -110, paint.Shade(), Pen.Fine);
                pen.Rect(-26, -7, 52, 8, Gold, line: Pen.Fine);
            });
            foreach (var y in new[] { -22, -68 })
            {
                // The hinge starts at the door's right edge and reaches inwards, so the knob at x
                // -18 is on the opposite side.
                using (pen.At(24, y))
                    pen.Shape("M0 -2.5 L-9 -1.5 L-12 -3 L-15 0 L-12 3 L-9 1.5 L0 2.5 Z", Slate, Pen.Fine);
            }

            pen.Rect(-9, -32, 18, 6, Gold, 2, Pen.Fine);
            pen.Line(-5, -29, 5, -29, width: Pen.Fine);
            pen.Circle(-18, -42, 3.2f, Gold, 1.4f);
        }
    }

    private static void DoorWindow(Pen pen, Palette p)
    {
        using (OnDoor(pen))
        using (pen.At(0, -85))
        {
            // Drawn as a larger disc in the frame colour with the pane over it, which leaves a rim
            // of 3.5.
            pen.Circle(0, 0, 14, p.Main);
            pen.Circle(0, 0, 10.5f, Sky.Light(), Pen.Fine);

            // A flower in stained glass.
            for (var turn = 0; turn < 360; turn += 60)
                pen.Leaf(0, 0, 10, turn, turn % 120 == 0 ? p.Cloth : p.Accent, 0.9f);
            // Covers the point where the six petals meet. Those at 0, 120 and 240 degrees use
            // Cloth and those between use Accent.
            pen.Circle(0, 0, 2.6f, Gold, Pen.Fine);
        }
    }

    private static void Wreath(Pen pen, Palette p)
    {
        using (OnDoor(pen))
        using (pen.At(1, -54))
        {
            // Adds eleven small circles to the disc as one outline, so the line follows only the
            // outer scallops. Separate shapes would show a line around every leaf.
            var leaves = Rounds.Ring(11, 9.5f).Aggregate(Outline.Circle(0, 0, 10), (ring, at) => ring + Outline.Circle(at.X, at.Y, 4));
            pen.Shape(leaves - Outline.Circle(0, 0, 5), Leaf, 1.4f);
            // A negative radius puts each point across the centre. With an odd count of five, the
            // berries fall midway between the larger dots drawn next.
            foreach (var berry in Rounds.Ring(5, -9.8f))
                pen.Dot(berry.X, berry.Y, 1.5f, Cream);
            foreach (var at in Rounds.Ring(5, 9.5f))
                pen.Dot(at.X, at.Y, 2.6f, p.Accent);
            // Tails, loops and knot follow in that order, so the knot hides where the others join.
            pen.Shape("M0 10 L-6 19 L-2 18 L0 13 L2 18 L6 19 Z", p.Main.Light(), Pen.Fine);
            pen.Shape("M0 10 C-11 1 -11 17 0 10 C11 1 11 17 0 10 Z", p.Main.Light(), Pen.Fine);
            pen.Circle(0, 10, 1.9f, p.Main, Pen.Fine);
        }
    }

    private static void PorchRoof(Pen pen, Palette p)
    {
        const float Depth = 0.85f, Half = 2.05f, Eaves = 7, Ridge = 8.4f;
        foreach (var y in new[] { DoorY - 1.75f, DoorY + 1.75f })
            pen.Rod(p.Trim, 2.4f, (0.05f, y, Eaves), (0.05f, y, 6.1f), (Depth - 0.1f, y, Eaves));
        // Each slope runs from the ridge above DoorY down to an edge 2.05 to one side. The darker
        // slope is on the low y side and is drawn first.
        foreach (var side in new[] { -1, 1 })
        {
            var edge = DoorY + side * Half;
            var tiles = side < 0 ? p.Cloth.Shade() : p.Cloth;
            pen.Face(tiles, (0, DoorY, Ridge), (Depth, DoorY, Ridge), (Depth, edge, Eaves), (0, edge, Eaves));
        }

        for (var course = 0.2f; course < 1; course += 0.2f)
        {
            // A floor pen lies at one height, so each course needs its own, lowered in step with
            // its distance from the ridge. Course 0.2 is 0.41 out from the ridge at height 8.12.
            // Only the lighter slope gets these lines.
            using (pen.OnFloor(float.Lerp(Ridge, Eaves, course)))
                pen.Line(0.05f, DoorY + Half * course, Depth, DoorY + Half * course, p.Cloth.Shade(2), Pen.Fine);
        }

        // The gable stands at the roof's front edge and is drawn after the slopes, so it covers
        // their ends.
        using (pen.PinnedLeft(Depth, DoorY, Eaves))
        {
            pen.Patterned("M-34 0 L0 -26 L34 0 q-4.25 6 -8.5 0 t-8.5 0 t-8.5 0 t-8.5 0 t-8.5 0 t-8.5 0 t-8.5 0 t-8.5 0 Z", p.Main, () =>
            {
                for (var x = -24; x < 30; x += 8)
                    pen.Line(x, -26, x, 4, p.Main.Shade(), Pen.Fine);
            });
            pen.Tube("M-36 1 L0 -26 L36 1", p.Trim, 3);
            pen.Heart(0, -10, 6, p.Accent);
        }
    }

    private static void Doorstep(Pen pen, Palette p)
    {
        pen.Shadow(DoorFace, 1.95f, 1.6f, 3.9f);
        pen.Box(DoorFace, 1.95f, 0, 1.6f, 3.9f, StepHeight, p.Main.Mix(Steel, 0.3f), radius: 0.2f);
        using (pen.OnFloor(StepHeight))
        {
            // The mat is given in floor units. Its stripes span x 0 to 2, wider than the mat's 0.5
            // to 1.55, and are trimmed to its outline.
            pen.Patterned(Outline.Rect(0.5f, 2.4f, 1.05f, 1.9f, 0.15f), p.Cloth, () =>
            {
                for (var y = 2.65f; y < 4.2f; y += 0.42f)
                    pen.Fill(Outline.Rect(0, y, 2, 0.16f), p.Trim);
            }, Pen.Fine);
        }
    }

    private static void Hedgehog(Pen pen, Palette p)
    {
        pen.RoundShadow(1, 5.05f, 0.68f, StepHeight);
        pen.Cylinder(1, 5.05f, StepHeight, 0.68f, 0.22f, p.Cloth);
        // The pen starts 0.2 above the step while the cushion is 0.22 high, so the animal sinks in
        // slightly.
        using var cushion = pen.Standing(1, 5.05f, StepHeight + 0.2f);
        // Intersecting the star with a box whose lower edge is y 3 cuts off the lower spines and
        // leaves a flat belly to sit on.
        pen.Shape(Outline.Star(3, -3, 15, 15, 0.76f) & Outline.Rect(-14, -20, 34, 23), Cocoa.Light(0.6f), 1.4f);
        pen.Line("M3 -9 l2 -3 M8 -5 l3 -2 M4 -3 l2 -2 M9 0 h3", Sand, Pen.Fine);
        pen.Shape("M-15 -3 Q-9 -5 -6 -10 C2 -9 3 3 -4 3 Q-11 3 -15 -3 Z", Sand, 1.4f);
        pen.Dot(-15, -3, 1.8f, Ink);
        pen.Dot(-7, -4, 1.2f, Ink);
        pen.Dot(-4, -0.6f, 1.8f, Blush);

        // It has brought an apple.
        pen.Leaf(6, -21, 6, 50, Leaf);
        pen.Circle(6, -17.5f, 4.2f, p.Accent, 1.4f);
    }

    private static void Lantern(Pen pen, Palette p)
    {
        using (pen.PinnedLeft(0, 6.75f, 5.5f))
            pen.Rect(-3, -7, 6, 15, p.Main.Shade(), 3, 1.4f);
        // The plate above lies flat on the wall. The same point is then reopened as a standing
        // frame, so the lantern itself faces the viewer.
        using (pen.Standing(0, 6.75f, 5.5f))
        {
            // The glow is first so that it stays behind the arm and the lantern.
            pen.Glow(8, 18, 24, Gold.WithAlpha(0.45f));
            pen.Line("M0 0 C2 -10 10 -8 8 3", width: 2.2f);
            // Hangs the lantern on the arm's end at (8, 3): the cap's top is at -1 in this frame,
            // which comes to the same height.
            using (pen.At(8, 4))
            {
                pen.Shape("M-7 7 L-5 23 H5 L7 7 Z", Gold.Light(2));
                pen.Shape("M0 11 Q5 18 0 20 Q-5 18 0 11 Z", Coral.Mix(Gold, 0.5f), 0);
                pen.Line("M-3.6 7 L-2.8 23 M3.6 7 L2.8 23", p.Main.Shade(2), Pen.Fine);
                // Cap and base come after the glass and its bars, and cover their ends.
                pen.Shape("M-9.5 7 Q-4 5 -2 -1 H2 Q4 5 9.5 7 Z", p.Main);
                pen.Shape("M-6 23 H6 L3 27 H-3 Z", p.Main);
                pen.Circle(0, 28.5f, 1.6f, p.Accent, Pen.Fine);
            }
        }
    }

    // What shows through the glass: a lit room with a lamp and a pot plant.
    private static void Indoors(Pen pen, Outline glass, Color light, Action bars) => pen.Patterned(glass, light, () =>
    {
        pen.Glow(6, -4, 24, Cream);
        pen.Line(7, -30, 7, -10, width: Pen.Fine);
        pen.Shape("M0 -3 Q1 -11 7 -11 Q13 -11 14 -3 Z", Coral, Pen.Fine);
        pen.Foliage(-10, 14, 10, 3, Leaf, 90);
        pen.Rect(-14, 13, 8, 12, Clay, 1, Pen.Fine);
        // The caller's part is drawn last but inside the same glass, so curtains and bars lie in
        // front of the room and are trimmed with it.
        bars();
    }, 1.4f);

    private static void Window(Pen pen, Palette p)
    {
        WindowFrame(pen, Outline.Rect(-28, -28, 56, 54, 3), p.Main);
        using (OnWindow(pen))
        {
            Indoors(pen, Outline.Rect(-23, -23, 46, 44, 2), Gold.Light(2), () =>
            {
                // Both curtains precede the bars, which then cross over them.
                pen.Shape("M-24 -24 H-7 Q-10 -4 -19 3 L-18 22 H-24 Z", p.Cloth, Pen.Fine);
                pen.Shape("M24 -24 H12 Q13 -4 19 3 L18 22 H24 Z", p.Cloth, Pen.Fine);
                pen.Tube("M0 -24 V22 M-24 1 H24", p.Trim, 1.6f);
            });
        }
    }

    private static void Awning(Pen pen, Palette p)
    {
        const int Stripes = 7;
        // Seven stripes share 3.85, so each is 0.55 wide. The odd count gives both ends the Cloth
        // colour.
        const float Depth = 0.85f, Top = 8.45f, Hem = 7.65f, From = WindowY - 1.75f, Stripe = 3.85f / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            var (y, color) = (From + i * Stripe, i % 2 == 0 ? p.Cloth : p.Trim);
            pen.Face(color.Light(0.5f), (0, y, Top), (0, y + Stripe, Top), (Depth, y + Stripe, Hem), (Depth, y, Hem));
            // On this plane drawing x runs against world y, so the flap goes to -9.6 to match a
            // stripe that runs 0.55 towards higher y.
            using (pen.PinnedLeft(Depth, y, Hem))
                pen.Shape("M0 0 V3 A4.8 4.8 0 0 1 -9.6 3 V0 Z", color.Shade(0.6f), 1.4f);
        }

        // Comes after the stripes to cover their joint with the wall, and sticks out 0.1 at both
        // ends.
        pen.Rod(p.Main, 2.2f, (0, From - 0.1f, Top), (0, From + Stripes * Stripe + 0.1f, Top));
    }

    private static void WindowBox(Pen pen, Palette p)
    {
        const float Depth = 0.7f;
        pen.Box(0, WindowY - 1.7f, 3.3f, Depth, 3.4f, 0.75f, p.Main, Cocoa);
        // The height 4.05 is the top of the box, 3.3 + 0.75. The vines and the plants below start
        // there, so these numbers have to change together.
        using (pen.PinnedLeft(Depth, WindowY, 4.05f))
        {
            pen.Line(Outline.Rect(-26, 4, 52, 7, 2), p.Trim, Pen.Fine);
            pen.Vine("M-24 0 q-4 9 -1 19", Leaf, 7);
            pen.Vine("M22 0 q4 7 1 14", Leaf, 7);
        }

        for (var i = 0; i < 6; i++)
        {
            using (pen.Standing(Depth / 2, WindowY - 1.35f + i * 0.54f, 4.05f))
            {
                pen.Foliage(0, 2, 9, 3, Leaf);
                // Even plants get a bloom at -7 and odd ones at -4, so the row bobs up and down
                // while the colours alternate.
                pen.Flower(0, i % 2 * 3 - 7, 4.8f, i % 2 == 0 ? Natural(p.Cloth, Blush) : p.Accent);
            }
        }
    }
}
