/*
 * Draws the Bean's snacks and drinks as sprites named after their fields, each painted from back
 * to front so that straw, handle and chips are tucked behind the vessel that follows them.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

internal static partial class Props
{
    /// <summary>The tip of its straw is 18 above its middle.</summary>
    public static readonly Sprite Boba = Draw(pen =>
    {
        pen.Rect(-1.5f, -18, 3, 12, Plum.Light(), 0.8f, Detail);
        pen.Patterned("M-7.4 -7 H7.4 L5.8 8.6 Q5.6 10.4 3.8 10.4 H-3.8 Q-5.6 10.4 -5.8 8.6 Z", Blush, () =>
        {
            // T mirrors the last control point, from 4 -1 to -4 -5, so the surface dips on the
            // right and rises on the left.
            pen.Fill("M-8 -8 H8 V-3 Q4 -1 0 -3 T-8 -3 Z", Cream);
            foreach (var (x, y) in new[] { (-3.4f, 8f), (0, 8.3f), (3.4f, 8), (-1.8f, 5), (1.8f, 5.2f), (-0.2f, 1.8f) })
                pen.Dot(x, y, 1.4f, Ink);
        }, Edge);
        // The lid hides both the rim of the cup at -7 and the place where the straw goes in.
        pen.Rect(-8.4f, -9, 16.8f, 2.8f, White, 1.4f, Detail);
    });

    public static readonly Sprite Pearl = Draw(pen => pen.Dot(0, 0, 1.3f, Ink));

    public static readonly Sprite Mug = Draw(pen =>
    {
        // The ring is centred on the wall at 7.4, so the body drawn next hides its inner half.
        pen.Shape(Outline.Oval(7.4f, 0, 4.8f, 4.6f) - Outline.Oval(7.4f, 0, 2.4f, 2.2f), Sky, Detail);
        pen.Plump("M-7.4 -6 V3.4 C-7.4 9 7.4 9 7.4 3.4 V-6 Z", Sky, 2, Edge);
        pen.Oval(0, -6, 7.4f, 2.5f, Cream, Edge);
        pen.Fill(Outline.Oval(0, -5.8f, 5.6f, 1.5f), Cocoa.Shade());
        pen.Heart(-0.4f, 1.8f, 3.2f, Cream, 0);
    });

    /// <summary>Its neck is 14 above its middle.</summary>
    public static readonly Sprite Bottle = Draw(pen =>
    {
        pen.Patterned("M-2.2 -11 C-2.2 -8 -5.4 -8 -5.4 -4 V9 Q-5.4 11.4 -3 11.4 H3 Q5.4 11.4 5.4 9 V-4 C5.4 -8 2.2 -8 2.2 -11 Z", Sky, () =>
        {
            pen.Rect(-6, -2.6f, 12, 8, White, line: 0);
            pen.Fill("M0 -1.6 C3.2 2.4 1.8 4.2 0 4.2 C-1.8 4.2 -3.2 2.4 0 -1.6 Z", Ocean);
            pen.Line("M-3.4 -4.6 Q-3 -6.4 -1.4 -7.4", White, Detail);
        }, Edge);
        // The cap reaches down to -10.6 and so covers the top of the neck at -11.
        pen.Rect(-2.8f, -14, 5.6f, 3.4f, Ocean, 1, Detail);
    });

    public static readonly Sprite Chip = Draw(pen =>
    {
        pen.Shape("M-4.6 1 C-5 -4 1 -5 4.6 -2 C5.4 2 -1 5.4 -4.6 1 Z", Gold.Light(0.6f), Detail);
        pen.Line("M-2.2 -1.4 l0.8 2.8 M0.8 -2 l0.8 2.6", Wood, 0.6f);
    });

    public static readonly Sprite ChipBag = Draw(pen =>
    {
        pen.Oval(-3, -10.6f, 3.8f, 3, Gold.Light(0.6f), Detail);
        pen.Oval(2.8f, -11, 3.6f, 3.2f, Gold, Detail);
        // Six steps of 3 take the zigzag from -9 to 9. It comes after the two chips to hide their
        // lower parts.
        pen.Patterned(
            "M-9 -10 l3 1.4 l3 -1.4 l3 1.4 l3 -1.4 l3 1.4 l3 -1.4 Q7 -6 8.8 0 Q9.4 5 8 8 l1 3 H-9 l1 -3 Q-9.4 5 -8.8 0 Q-7 -6 -9 -10 Z",
            Berry, () => pen.Line(-9, 8, 9, 8, Gold, 1.4f), Edge);
        pen.Dot(0, 0, 5.2f, Cream);
        pen.Oval(0, 0, 3.4f, 2.4f, Gold, 0.6f);
    });
}
