/*
 * Draws the dressier hats, again with one method for the front and back of each. Tilts and side
 * ornaments are turned over for the back, either by mirroring the frame or by choosing opposite
 * numbers, and some trims are left out there. Far shapes are painted before near ones. Steam takes
 * no flag and draws just the vapour, apart from Teacup.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

// Hats for an occasion.
internal static partial class Hats
{
    private static void Party(Pen pen, bool back)
    {
        // The two offsets lie 2 to either side of x 0.5 and the turns are opposite, so the back is
        // a mirror image of the front's lean.
        using var tilt = pen.At(back ? -1.5f : 2.5f, 1, turn: back ? -9 : 9);
        pen.Padded("M-11 1 L0 -25 L11 1 Q0 5 -11 1 Z", Sky, () =>
        {
            pen.Line("M-12 -1 L12 -9 M-9 -10 L9 -16 M-6 -18 L6 -22", Coral, 2.8f);
            pen.Spots(Cream, (-2, -8.4f, 0.9f), (3, -10, 0.9f), (0, -16.6f, 0.8f), (5, -2.6f, 0.9f));
        }, 2.5f);
        foreach (var (_, x, y) in Tailoring.Swag(6, 10, 1, 2))
            pen.Circle(x, y, 2.4f, Cream, Detail);
        pen.Pompom(0, -26, 3.9f, Gold);
    }

    private static void Teacup(Pen pen, bool back)
    {
        pen.Padded(Outline.Oval(0.5f, 0.4f, 15, 3.6f), Cream, shade: 2);
        // The back handle is the front one reflected about x 0.5: a start of 10 becomes -9. It is
        // drawn before the cup, which hides both its ends.
        pen.Cord(back ? "M-9 -11 c-9 -2 -9 8 1 7" : "M10 -11 c9 -2 9 8 -1 7", Cream, 1.6f);
        pen.Padded("M-11 -13 C-11 -3 -6 0.6 0.5 0.6 C7 0.6 12 -3 12 -13 Z", Sky, () =>
            pen.Spots(Cream, (-6, -7.6f, 1.3f), (0, -7, 1.3f), (6, -7.6f, 1.3f), (-3, -3, 1.2f), (3.4f, -3, 1.2f)), 2.5f);
        pen.Oval(0.5f, -13, 11.5f, 2.9f, Cream, Line);
        pen.Fill(Outline.Oval(0.5f, -12.6f, 9, 1.6f), Clay);
        if (back)
            return;
        pen.Line("M-6 -12 q-5 -1 -7 5", Ink, 0.6f);
        pen.Rect(-15.4f, -7.4f, 4.4f, 4.8f, Gold, 0.8f, 0.7f);
    }

    /// <summary>
    /// The wisps start at y -18, clear of the cup's rim, whose top is at -15.9.
    /// </summary>
    private static void Steam(Pen pen) => pen.Line("M-3 -18 c-4 -4 3 -5 0 -10 M4 -18 c-3 -3 3 -4 0.6 -7.6", Steel, 1.6f);

    private static void TopHat(Pen pen, bool back)
    {
        using var tilt = pen.At(0.5f, 0, turn: back ? 5 : -5);
        pen.Padded("M-25 2 Q-22 0 -15 2 H15 Q22 0 25 2 C25 13 -25 13 -25 2 Z", Slate);
        pen.Padded("M-13.6 3 Q-13 -10 -16 -22 H16 Q13 -10 13.6 3 Q0 8 -13.6 3 Z", Slate, () =>
        {
            pen.Shape("M-16 -4.6 Q0 0.4 16 -4.6 V9 H-16 Z", Berry, Detail);
            pen.Line("M-10 -16 Q-9 -11 -9 -7", Slate.Light(1.4f), 1.8f);
        });
        // The flat top is as wide as the crown's upper edge, 16 to either side of the middle, and
        // covers that edge, so resize both together.
        pen.Oval(0, -22, 16, 3.4f, Slate.Light(0.7f), Line);
        pen.Leaf(back ? -10 : 10, 1, 17, back ? -24 : 24, Cream, 0.6f);
        // The pin covers the foot of the feather, and is left out from behind.
        if (!back)
            pen.Circle(9.6f, 1.2f, 2.2f, Gold, Detail);
    }

    private static void Wizard(Pen pen, bool back)
    {
        var felt = Color.Hex(0x6A64B0);
        using var side = pen.At(0.5f, 0, mirror: back);
        pen.Padded("M-32 10 C-26 0 26 -1 32 8 C26 15.6 -22 17 -32 10 Z", felt.Shade(0.5f));
        // The thread hangs from the hat's tip at (23, -24). The star hides its lower end, and the
        // cone, painted later, its upper one.
        pen.Line(23, -24, 23, -18, Ink, 0.7f);
        pen.Star(23, -15.4f, 3.8f, Gold, Detail);
        pen.Padded("M-17 6 C-12 -6 -9 -23 1 -30 C8 -35 18 -31 23 -24 C17 -26 12 -26 10 -22 C10 -12 14 -3 17 6 Q0 12 -17 6 Z", felt, () =>
        {
            pen.Shape("M-19 0.6 Q0 6.6 19 0.6 V14 H-19 Z", Gold, Detail);
            pen.Sparkles(Gold.Light(), (3, -23, 2.6f), (7, -4, 2.4f), (-9, -3, 1.8f));
            // Subtracting a smaller circle set up and to the right leaves a crescent about 4
            // thick. The moon is on the front alone, although the frame around it is mirrored for
            // the back.
            if (!back)
                pen.Fill(Outline.Circle(-0.6f, -10.6f, 5) - Outline.Circle(2, -12.2f, 4.1f), Gold.Light());
        });
    }

    private static void Crown(Pen pen, bool back)
    {
        using var middle = pen.At(0.5f, 0);
        pen.Circle(0, -17, 2.6f, Gold, Detail);
        // The velvet covers the foot of the orb, and the gold band then covers the foot of the
        // velvet.
        pen.Padded("M-16 2 C-19 -20 19 -20 16 2 Z", Berry);
        pen.Padded("M-17 7 L-21 -11 L-12 -3 L-7.4 -12 L0 -3.6 L7.4 -12 L12 -3 L21 -11 L17 7 Z", Gold, () => pen.Shine("M-17.4 -4 l1.2 5"));
        pen.BothSides(() =>
        {
            // The pearls sit 1 above the band's points at (21, -11) and (7.4, -12), so move them
            // when the points move.
            pen.Circle(21, -12, 2, Cream, Detail);
            pen.Circle(7.4f, -13, 2, Cream, Detail);
        });
        if (!back)
        {
            // The middle jewel lies on the centre line and is drawn once, outside BothSides; its
            // neighbours are mirrored.
            pen.Shape("M0 -2.4 l3 3.4 l-3 3.4 l-3 -3.4 Z", Ripe, 0.7f);
            pen.BothSides(() => pen.Circle(9, 0.6f, 1.6f, Sky, 0.7f));
        }

        // The fur goes on last to hide the band's lower edge at y 7.
        pen.Padded("M-18 5 Q0 3 18 5 C22 6 22 12 18 11.6 Q0 9.6 -18 11.6 C-22 12 -22 6 -18 5 Z", White, () =>
            pen.Line("M-14 7.6 v1.2 M-7 6.8 v1.2 M0 6.6 v1.2 M7 6.8 v1.2 M14 7.6 v1.2", Ink, 1.1f));
    }
}
