/*
 * Draws the kitchen's stove, fridge, microwave, kettle, mixer and bin. The larger ones start in
 * room coordinates with a shadow and boxes, then move the pen to the middle of the front and draw
 * the details there in art pixels. Range, Icebox, OnBurner and AtKettle return that moved pen as a
 * scope, which the caller must dispose of before drawing in the room again. Apart from that the
 * methods keep no state, and the look depends on the order of painting, with nearer parts last.
 */
namespace Pellory.Art.House;

internal static partial class Kitchen
{
    // The base theme's main colour is wood, which no appliance is made of.
    private static Color Enamel(Palette p) => p == Palette.Base ? p.Accent.Light(0.6f) : p.Main;

    // The stove's body and hob. The pen is left on the middle of its front, which is 48 by 42 art pixels.
    private static Pen.Scope Range(Pen pen, Color body, Color hob, Color rings)
    {
        const float Width = StoveEnd - StoveStart;
        pen.Shadow(0, StoveStart, Depth, Width);
        // The dark plinth is narrower by 0.1 at both ends and stands back from the front, so the
        // body seems to float above a toe space. The body starts at 0.2 and is Worktop - 0.2 high,
        // which brings the hob exactly level with the worktop.
        pen.Box(0, StoveStart + 0.1f, 0, Depth - 0.1f, Width - 0.2f, 0.2f, Slate);
        pen.Box(0, StoveStart, 0.2f, Depth + 0.1f, Width, Worktop - 0.2f, body, hob);
        // This scope lays the rings flat on the hob, and it has to close before the pen is pinned
        // to the front below.
        using (pen.OnFloor(Worktop))
        {
            foreach (var (x, y) in new[] { (0.75f, -0.65f), (0.75f, 0.65f), (1.7f, -0.65f), (1.7f, 0.65f) })
            {
                pen.Circle(x, StoveMiddle + y, 0.38f, Slate, Pen.Fine);
                pen.Line(Outline.Circle(x, StoveMiddle + y, 0.2f), rings, Pen.Fine);
            }
        }

        // Depth + 0.1 is where the body's front face lies. Change it together with the box above,
        // or the knobs and the door come away from the stove.
        return pen.PinnedLeft(Depth + 0.1f, StoveMiddle, 1.3f);
    }

    // What is cooking stands on the back burner, so that a Bean can wipe the front ones.
    private static Pen.Scope OnBurner(Pen pen) => pen.Standing(0.85f, StoveMiddle - 0.4f, Worktop);

    private static void Casserole(Pen pen, Color color)
    {
        using (OnBurner(pen))
        {
            // One bar runs right through. The pot, 11.5 to either side, then covers its middle and
            // leaves 3.5 showing as a handle at each end.
            pen.Tube("M-15 -8 H15", color.Shade(), 1.8f);
            pen.Plump("M-11.5 -11 V-2 C-11.5 6 11.5 6 11.5 -2 V-11 Z", color);
            pen.Oval(0, -11, 12, 5.5f, color.Light());
            pen.Circle(0, -13.5f, 2.3f, Cream, Pen.Fine);
        }
    }

    /// <summary>
    /// The caller chooses the glass but the pie stays where it is, so the outline has to take in
    /// about x = -10 to 10 and y = -2 to 11.5. The stove's window, from -15 to 15 and -3 to 14,
    /// does.
    /// </summary>
    private static void Oven(Pen pen, Outline glass) => pen.Patterned(glass, Cocoa.Shade(2), () =>
    {
        pen.Glow(0, 5, 20, Gold);

        // A pie.
        pen.Shape("M-9 8 Q0 -2 9 8 Z", Tan, 0.8f);
        pen.Line("M-3 4.5 l-1 1.5 M0 4 v2 M3 4.5 l1 1.5", Berry, Pen.Fine);
        pen.Shape("M-10 8 H10 L8 11.5 H-8 Z", Cream, 0.8f);
    }, Pen.Fine);

    /// <summary>
    /// The height is fixed at -16, near the top edge of the range's front at -21. Without any
    /// positions nothing is drawn.
    /// </summary>
    private static void Knobs(Pen pen, Color color, params float[] across)
    {
        foreach (var x in across)
        {
            pen.Circle(x, -16, 2.6f, color, Pen.Fine);
            pen.Line(x, -16, x + 1, -17.6f, width: 0.8f);
        }
    }

    private static void Stove(Pen pen, Palette p)
    {
        using (Range(pen, p.Cloth, p.Trim.Light(), Coral))
        {
            Knobs(pen, p.Trim, -16, -8, 0, 8, 16);
            pen.Rect(-20.5f, -11, 41, 29, p.Cloth.Light(), 3, Pen.Fine);
            Oven(pen, Outline.Rect(-15, -3, 30, 17, 3));
            pen.Tube("M-15 -7 H15", Steel.Light(), 1.4f);
            // The towel follows the handle, since it hangs over the bar at y = -7.
            pen.Rect(8, -9, 8, 16, Cream, 1, Pen.Fine);
            pen.Line("M9 2 h6 M9 4.3 h6", p.Accent.Shade(), Pen.Fine);
        }

        // The upstand and the casserole are placed in the room, so they wait until the front's
        // scope has closed. The upstand stands against the wall and must come before the pot in
        // front of it.
        pen.Box(0, StoveStart, Worktop, 0.22f, StoveEnd - StoveStart, 0.55f, p.Cloth);
        Casserole(pen, p.Accent);
    }

    // The fridge's body. The pen is left on the middle of its front, which is 44 by 96 art pixels; magnets take the lower half.
    private static Pen.Scope Icebox(Pen pen, Color body, float rounding)
    {
        pen.Shadow(0.1f, FridgeStart, FridgeFront - 0.1f, FridgeWidth - 0.2f);
        // The foot is set back 0.15 from the front and the sides. It is 0.25 high while the body
        // begins at 0.2, and that overlap leaves no gap between the two.
        pen.Box(0.2f, FridgeStart + 0.15f, 0, FridgeFront - 0.35f, FridgeWidth - 0.3f, 0.25f, Slate, radius: rounding);
        pen.Box(0.1f, FridgeStart, 0.2f, FridgeFront - 0.1f, FridgeWidth, FridgeTop - 0.2f, body, radius: rounding);
        return pen.PinnedLeft(FridgeFront, FridgeMiddle, 2.7f);
    }

    private static void Fridge(Pen pen, Palette p)
    {
        var enamel = Enamel(p);
        using (Icebox(pen, enamel, 0.35f))
        {
            // The lower door spans -13 to 45 and the upper one -45 to -16. On a front that runs
            // from -48 to 48 this leaves 3 at the top, at the bottom and between the doors.
            pen.Extrude(Outline.Rect(-19, -13, 38, 58, 5), 1.5f, enamel, enamel.Light(0.6f), Pen.Fine);
            pen.Extrude(Outline.Rect(-19, -45, 38, 29, 5), 1.5f, enamel, enamel.Light(0.6f), Pen.Fine);
            pen.Tube("M-12 -31 V-21 M-12 -5 V10", p.Trim, 2);
            pen.Line("M8 -39 Q16 -39 16 -31", Cream, 2);
            // Three strokes of about equal length cross at (0, -27) and make a six-armed snowflake
            // on the upper door.
            pen.Line("M0 -32 v10 M-4.3 -29.5 l8.6 5 M-4.3 -24.5 l8.6 -5", p.Trim, 1.4f);
        }
    }

    private static void Microwave(Pen pen, Palette p)
    {
        pen.Shadow(0.7f, 0.2f, 2.2f, 1.3f, Worktop);
        pen.Box(0.7f, 0.2f, Worktop + 0.05f, 2.3f, 1.35f, 1.3f, Enamel(p), radius: 0.12f);
        // This is the middle of the box's front: 0.7 + 2.3 / 2 = 1.85 along, 0.2 + 1.35 = 1.55
        // out, and 0.05 + 1.3 / 2 = 0.7 up. Moving or resizing the box means working these out
        // again.
        using (pen.PinnedRight(1.85f, 1.55f, Worktop + 0.7f))
        {
            pen.Patterned(Outline.Rect(-17, -9, 24, 18, 3), Slate, () =>
            {
                pen.Glow(-5, 1, 16, Gold);
                pen.Line(Outline.Circle(-0.5f, 2.5f, 2), width: Pen.Fine);
                pen.Rect(-9, -1.5f, 8, 8, p.Cloth, 1.5f, 0.8f);
            }, Pen.Fine);
            pen.Rect(10, -8.5f, 7.5f, 4, Mint, 1, 0.8f);
            pen.Circle(13.7f, 0.5f, 2.6f, p.Trim, Pen.Fine);
            pen.Rect(10.5f, 5.5f, 6.5f, 2.6f, p.Cloth, 1, 0.8f);
        }
    }

    private static Pen.Scope AtKettle(Pen pen)
    {
        // The shadow lies on the worktop in room coordinates, so it must be drawn before the pen
        // moves to the kettle.
        pen.RoundShadow(KettleX, KettleY, 0.52f, Worktop);
        return pen.Standing(KettleX, KettleY, Worktop);
    }

    private static void Kettle(Pen pen, Palette p)
    {
        using (AtKettle(pen))
        {
            // Handle and spout go first, so that the body covers the ends where they join it.
            pen.Tube("M-7 -14 C-10 -29 10 -29 7 -14", p.Main, 1.8f);
            pen.Shape("M-9 -3 Q-15 -6 -17 -15 L-13.5 -16 Q-12 -11 -7 -11 Z", p.Cloth);
            pen.Plump("M-11.5 -1 C-12 -22 12 -22 11.5 -1 C9 5 -9 5 -11.5 -1 Z", p.Cloth);
            pen.Line("M-6 -14 Q0 -11 6 -14", width: Pen.Fine);
            pen.Circle(0, -18, 2, p.Trim, Pen.Fine);
            foreach (var (x, y) in new[] { (-6, -7), (0, -8), (6, -7), (-3, -2), (3, -2) })
                pen.Dot(x, y, 1.3f, p.Trim);
        }
    }

    private static void StandMixer(Pen pen, Palette p)
    {
        pen.RoundShadow(1, 5.85f, 0.6f, Worktop);
        using (pen.Standing(1, 5.85f, Worktop))
        {
            pen.Plump("M-11 -28 H-4 Q-6 -14 -3 -4 H9 Q14 0 9 3 H-9 Q-13 2 -12 -3 Z", p.Cloth, 2);
            // The whisk is drawn between the stand and the other parts. The bowl then hides its
            // lower end and the motor head its upper one, so it seems to hang from the head into
            // the bowl.
            pen.Line("M5 -24 V-14 M5 -21 Q0 -15 5 -12 Q10 -15 5 -21", width: Pen.Fine);
            pen.Plump("M-4 -14 Q5 -11 14 -14 Q14 -1 5 -1 T-4 -14 Z", Steel.Light(), 2.5f);
            pen.Plump("M-13 -27 Q-13 -34 -2 -34 H7 Q14 -33 14 -28 T8 -23 H-9 Q-13 -23 -13 -27 Z", p.Cloth, 2);
            pen.Line("M-11 -27 H12", p.Trim, 1.6f);
            pen.Circle(-7, -27, 2, p.Accent, 0.8f);
        }
    }

    private static void PedalBin(Pen pen, Palette p)
    {
        const float X = 10.95f, Y = 1.2f;
        pen.RoundShadow(X, Y, 0.82f);
        pen.Cylinder(X, Y, 0, 0.66f, 0.2f, Slate);
        // The can starts at 0.15, a little below the plinth's top at 0.2, to close the seam. It
        // widens from 0.64 to 0.7 towards the lid.
        pen.Cylinder(X, Y, 0.15f, 0.64f, 1.45f, p.Cloth, topRadius: 0.7f);
        using (pen.Standing(X, Y))
        {
            pen.Line("M-10 -17 V-2 M10 -17 V-2", p.Cloth.Shade(2), Pen.Fine);
            pen.Circle(0, -10, 6, p.Trim, Pen.Fine);
            pen.Leaf(-2.5f, -7, 8.5f, 40, Leaf);
            pen.Shape("M-6 5 H2 L3 10 Q-3 12 -9 10 Z", Steel, Pen.Fine);
            // The lid comes after the can and its markings because it hides the can's open top.
            pen.Plump("M-18 -31 C-17 -47 17 -47 18 -31 C16 -20 -16 -20 -18 -31 Z", p.Trim);
            pen.Tube("M-4 -37 V-40 H4 V-37", p.Accent, 1.2f);
        }
    }
}
