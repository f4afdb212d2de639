/*
 * Draws the plain hats, with one method per hat for both views. The back flag picks what changes:
 * a badge or tag is dropped, a bow is added, a tilt is altered or the frame is mirrored. Propeller
 * takes no flag and looks the same from either side. Shapes are stacked from the far side to the
 * near, so a brim or band usually comes late to hide the edge of the crown. Many outlines are
 * centred on x 0.5 or 0.7, not 0.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

// Hats for working in.
internal static partial class Hats
{
    private static void Bobble(Pen pen, bool back)
    {
        // The pompom spans y -22 to -10 and is painted first, so the dome, which peaks at -12,
        // covers its foot.
        pen.Pompom(0.5f, -16, 6, Cream);
        pen.Padded("M-21 8 C-21 -5 -12 -12 0.5 -12 C13 -12 22 -5 22 8 Z", Plum, () =>
        {
            pen.Line("M-22 3 l4 -4.6 l4 3 l4 -4.4 l4 3.6 l3.4 -4 l3.4 4 l3.6 -4 l3.6 4.4 l4 -3.4 l4 4.6 l4 -2.6", Cream, 1.3f);
            pen.Spots(Gold, (-6, -7, 1), (0.8f, -7.8f, 1), (7.6f, -7, 1));
        });
        pen.Padded("M-22 6 Q0.5 0 23 6 Q25.4 10 23.6 15 Q0.5 9 -22.6 15 Q-24.4 10 -22 6 Z", Lilac, () => pen.Ribs(3.2f, Plum));
        if (!back)
            pen.Rect(9, 6, 6, 4.6f, Coral, 1, 0.7f);
    }

    private static void Ribbon(Pen pen, bool back)
    {
        // Mirroring the whole frame moves the bow from x 6.4 to -6.4, so it stays on the same side
        // of the wearer when seen from behind.
        using var side = pen.At(0, 0, mirror: back);
        pen.Shape("M5 0 l-6 9 l4 -0.6 l1.6 3.6 L8 1 Z M7 1 l6 12 l1.6 -3.8 l4.2 0.4 L9 0 Z", Coral.Shade(0.7f), 1.1f);
        pen.Bow(6.4f, -1.4f, 1.12f, 14, Coral, Cream);
    }

    private static void Beret(Pen pen, bool back)
    {
        using var tilt = pen.At(0.5f, 0, turn: back ? -2 : 6);
        // The stalk goes first so that the cap hides its lower end.
        pen.Cord("M0 -9 q0 -3 2 -4.6", Berry, 1.6f);
        pen.Shape("M-17 3 H20 Q22 7 20.6 10.4 Q0 6 -18.4 11 Q-19.6 7 -17 3 Z", Berry.Shade(1.2f), Line);
        pen.Padded("M-18 7 C-30 4 -22 -9.6 0 -9.6 C22 -9.6 32 4 21 7 Q0 2.6 -18 7 Z", Berry);
        pen.Line("M-17 -1.6 Q-13 -5.6 -6 -6.4", Berry.Light(1.6f), 1.5f);
        // What follows is the front badge. The tilted frame is still closed on this early return,
        // because using disposes it on every way out.
        if (back)
            return;
        pen.Shape("M8 -2 C10 -6 18 -4.6 17.6 0 C17 3 14 1 13 2.4 C11 4 6.6 1.6 8 -2 Z", Cream, 0.7f);
        pen.Dot(10.4f, -1, 0.9f, Ocean);
        pen.Dot(12.8f, -2.2f, 0.9f, Gold);
        pen.Dot(15.2f, -1, 0.9f, Leaf);
    }

    private static void Straw(Pen pen, bool back)
    {
        var straw = Color.Hex(0xF3D58E);
        pen.Padded(Outline.Oval(0.5f, 7, 32, 8), straw, () =>
        {
            pen.Line(Outline.Oval(0.5f, 6.4f, 27.4f, 6.2f), Wood, 0.7f);
            pen.Line(Outline.Oval(0.5f, 6, 22.6f, 4.4f), Wood, 0.7f);
        });
        pen.Padded("M-16.6 5 C-17 -8 -10 -12 0.5 -12 C11 -12 18 -8 17.6 5 Q0.5 11 -16.6 5 Z", straw, () =>
        {
            pen.Line("M-15 -6 Q0.5 -2 16 -6 M-11 -10 Q0.5 -6.6 12 -10", Wood, 0.7f);
            // The hatband runs from x -19 to 20, wider than the crown's -16.6 to 17.6, so it
            // belongs in the callback passed with the crown's outline.
            pen.Shape("M-19 -1.6 Q0.5 4.6 20 -1.6 V12 H-19 Z", Sky, Detail);
        });
        if (back)
        {
            pen.Cord("M0 5 q-4 7 -3 14 M1 5 q5 6 5 12", Sky, 2);
            pen.Bow(0.5f, 4.6f, 0.55f, 0, Sky);
            return;
        }

        // The leaf comes before the flower so that the bloom covers its base.
        pen.Leaf(12, 3, 9, 80, Leaf);
        pen.Flower(10, 2.4f, 5.4f, Gold, Cocoa, 8);
    }

    private static void Cap(Pen pen, bool back)
    {
        const string Peak = "M-20 8 C-28 9 -33 13 -32 15.6 C-22 19 -6 14 6 10.6 Z";
        // Seen from behind, the peak lies beyond the cap, so it is painted before the crown. In
        // front it is painted after, from the Peak outline.
        if (back)
            pen.Shape("M-18 4 C-26 2 -32 4 -31 7 Q-27 11 -20 12 Z", Leaf.Shade(), Line);
        pen.Padded("M-21.6 12 C-22 -2 -12 -7.6 0.5 -7.6 C13 -7.6 23.4 -2 22.6 13.4 Q0.5 9 -21.6 12 Z", Gold, () =>
        {
            pen.Shape("M0.5 -8 Q-13 -3 -13 14 H-26 V-9 Z", Coral, Detail);
            pen.Shape("M0.5 -8 Q10 -3 9 14 H26 V-9 Z", Sky, Detail);
        });
        if (back)
        {
            // The dark opening spans x -6.4 to 4, and the strap runs 1 past it at either end to
            // close it.
            pen.Shape("M-6.4 11 C-6.4 2 4 2 4 11 Z", Cocoa, Detail);
            pen.Rect(-7.4f, 8.6f, 12.4f, 2.8f, Cream, 1, Detail);
        }
        else
        {
            pen.Padded(Peak, Leaf, shade: 1.5f);
        }
    }

    private static void Propeller(Pen pen)
    {
        pen.Cord("M0.5 -6 V-14", Steel);
        pen.Shape("M0.5 -14 C-5 -19 -14 -18 -14 -15 C-14 -11.6 -5 -12 0.5 -14 Z", Coral, 1.1f);
        pen.Shape("M0.5 -14 C6 -9.6 15 -11 15 -14 C15 -17.4 6 -16.4 0.5 -14 Z", Sky, 1.1f);
        // Both blades meet at (0.5, -14), and the hub goes on last to cover the joint and the top
        // of the shaft.
        pen.Circle(0.5f, -14.2f, 2, Gold, Detail);
    }

    private static void Chef(Pen pen, bool back)
    {
        // Joining the circles and the rectangle gives one outline with no lines inside. The
        // rectangle fills the space under the circles down to y 4, where the headband painted next
        // covers its lower edge.
        var puff = Outline.Circle(-14, -11, 9.4f) + Outline.Circle(0.5f, -16, 11) + Outline.Circle(15, -11, 9.4f)
            + Outline.Rect(-16, -10, 33, 14);
        pen.Padded(puff, White, () => pen.Line("M-8 2 q0 -7 -2.6 -11 M0.5 2 v-10 M9 2 q0 -7 2.6 -11", Steel, 1.1f));
        pen.Padded("M-17.6 2 Q0.5 -1 18.6 2 L19.6 10.6 Q0.5 7 -18.6 10.6 Z", White, () => pen.Line("M-20 7.6 Q0.5 4 21 7.6", Coral, 1.3f));
        if (back)
            pen.Bow(0.5f, 6, 0.42f, 0, Coral);
        else
            pen.Heart(-2, 5, 3.2f, Coral, 0.7f);
    }

    private static void Nightcap(Pen pen, bool back)
    {
        // The drooping tip and its star are off to one side, so the frame is mirrored for the back
        // view to keep them on the same side of the wearer.
        using var side = pen.At(0.5f, 0, mirror: back);
        pen.Padded("M-21 9 C-20 -8 -7 -16 7 -15 C22 -14 30 -1 31 14 C26 9 23 4 19.6 1 L21 9 Z", Ocean, () =>
        {
            pen.Line("M-16 -10 Q-10 0 -11 10 M-4 -16 Q3 -4 1 8 M12 -16 Q14 -6 12 8 M26 -9 L18 1 M32 2 l-9 4", Sky.Light(), 3.6f);
            pen.Line("M19.6 1 Q17 -3 14 -4", Ink, Detail);
        });
        pen.Padded("M-21.6 7 Q0 1.6 21.6 7 Q24.4 10.6 22.4 14.6 Q0 9 -22.4 14.6 Q-24.4 10.6 -21.6 7 Z", Cream);
        pen.Star(31.4f, 17.6f, 5.4f, Gold);
    }

    private static void Headphones(Pen pen, bool back)
    {
        using var middle = pen.At(0.7f, 0);
        pen.Tube("M-24.6 16 C-24 2 -14 -2.4 0 -2.4 C14 -2.4 24 2 24.6 16", Coral, 2.2f);
        pen.Tube("M-10 -1.2 Q0 -4.4 10 -1.2", Cream, 4);
        pen.BothSides(() =>
        {
            // The cups start at y 12.4 and are drawn after the headband, hiding its ends at y 16.
            // The coral shell then overlaps the cushion from outside.
            pen.Oval(23.4f, 22, 5, 9.6f, Cream, Line);
            pen.Padded(Outline.Oval(26.6f, 22, 4.8f, 8), Coral, shade: 1.5f);
            if (!back)
                pen.Heart(27, 22, 2.8f, Cream, 0);
        });
    }

    private static void Paper(Pen pen, bool back)
    {
        pen.Padded("M-19 6 L0.5 -19 L20 6 Z", Cream, () =>
        {
            pen.Line("M3 -7 h6 M3 -4 h8 M3 -1 h10 M-10 -1 h8", Steel.Shade(), Detail);
            pen.Rect(-7, -8, 5.4f, 4.4f, back ? Steel : Sky, line: 0);
            pen.Line(0.5f, -19, 0.5f, 6, Ink, 0.6f);
        });
        // The folded brim starts at y 2.6 and so covers the base of the triangle at 6; drawn
        // earlier, it would be cut across by it.
        pen.Padded("M-26 2.6 H27 L21 12 Q0.5 9.6 -20 12 Z", Cream, () => pen.Line("M-17 6.6 h12 m3 0 h7 m3 0 h10", Slate.Light(), 1.5f));
    }
}
