/*
 * Lists the shoes and draws each as a single left-pointing shoe, which is worn on both feet. Shoe
 * turns a name and a drawing method into a Piece through Wardrobe.Worn, and the method's back flag
 * swaps or drops details such as laces and faces. Within a method the order of calls is the
 * layering, so cuffs and soles that hide an edge come after the upper. Slipper and Boot are
 * outlines shared by two shoes each.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>What goes on the feet: one shoe pointing left, about the middle of its sole. A bare foot is 15 long and 7 high.</summary>
internal static class Shoes
{
    /// <summary>
    /// Used by the bunny and the frog. The lower curve's control points are at 1.8, but the curve
    /// itself only reaches (-2.8 + 3 * 1.8) / 4 = 0.65, level with the soles of the other shoes.
    /// </summary>
    private const string Slipper = "M-9.4 -2.8 C-9.4 -7.4 -4 -8.6 0 -8.2 C5 -8.2 7.4 -6 7.4 -2.8 C7.4 1.8 -9.4 1.8 -9.4 -2.8 Z";
    /// <summary>
    /// Used by the wellies and the skates, so check both after a change. The top is at -13 and the
    /// sole at 0.6.
    /// </summary>
    private const string Boot = "M-3.4 -13 H6.6 L7 -1 Q7 0.6 5 0.6 H-6.6 C-11 0.6 -10.6 -6.4 -5.4 -6.8 Q-3.2 -7 -3.4 -13 Z";

    public static Piece[] All =>
    [
        Shoe("socks", Sock),
        Shoe("trainers", Trainer),
        Shoe("wellies", Wellie),
        Shoe("ballet", Ballet),
        Shoe("clogs", Clog),
        Shoe("duck", Duck),
        Shoe("cowboy", Cowboy),
        Shoe("bunny", Bunny),
        Shoe("elf", Elf),
        Shoe("frog", Frog),
        Shoe("skates", Skate),
    ];

    private static Piece Shoe(string name, Action<Pen, bool> draw) => Wardrobe.Worn("feet/" + name, Attachments.Foot, draw);

    private static void Sock(Pen pen, bool back)
    {
        pen.Patterned("M-2.8 -11 H6.2 L6.8 -3.6 Q6.8 0.6 2 0.6 H-5.4 C-10.4 0.6 -10 -6 -5.4 -6.4 Q-2.8 -6.8 -2.8 -11 Z", Coral, () =>
        {
            // The toe and heel patches. The heel is larger from behind, where more of it shows.
            pen.Spots(Cream, (-9, -2.4f, 3.8f), (7, 0, back ? 5 : 3.8f));
            pen.Line(-4, -6.6f, 8, -6.6f, Cream, 1.2f);
        }, Line);
        // Runs from -13 to -9 and so covers the sock's open top at -11.
        pen.Patterned(Outline.Rect(-3.8f, -13, 11, 4, 1.5f), Cream, () => pen.Ribs(2, Coral.Light(), 0.6f), 1.1f);
    }

    private static void Trainer(Pen pen, bool back)
    {
        pen.Patterned("M-9 -2 C-9.2 -7 -4 -6.4 -1.6 -11.4 Q2 -10 6 -11.4 Q7.2 -6 6.8 -2 Z", Ocean, () =>
        {
            pen.Circle(-9, -2, 4.2f, White, 0.7f);
            if (back)
                pen.Line(5.6f, -9, 5.6f, -2, Coral, 2);
            else
                pen.Line("M-4.4 -6.8 l1.6 1.6 M-2.4 -8.2 l1.6 1.6", White, 1);
            pen.Heart(2.8f, -6, 2.2f, Gold, 0);
        }, Line);
        // Drawn last, so its top at -2.4 covers the upper's lower edge at -2.
        pen.Rect(-9.6f, -2.4f, 17, 3.2f, White, 1.6f, 1.1f);
    }

    private static void Wellie(Pen pen, bool back)
    {
        // The sole line is 2.4 wide about -0.6, so it ends at 0.6, exactly where Boot does.
        pen.Padded(Boot, Color.Hex(0xFAD45A), () => pen.Line(-11, -0.6f, 8, -0.6f, Clay, 2.4f), 2);
        pen.Rect(-4.2f, -14.2f, 11.6f, 3, Cream, 1.4f, 1.1f);
        if (!back)
            pen.Fill("M1.8 -9.4 q3.6 4.6 0 5.2 q-3.6 -0.6 0 -5.2 Z", Ocean);
        pen.Shine("M-7.6 -3.6 q0.6 -1.4 2.4 -1.4", 1);
    }

    private static void Ballet(Pen pen, bool back)
    {
        // The ankle part goes first, so that the slipper covers its lower end.
        pen.Patterned("M-2 -12 H5.6 L6 -4 H-4 Z", Cream, () => pen.Line("M-3 -11 l9 4.6 M6 -11 l-9 4.6", Color.Hex(0xE98CA6), 1.2f), 1.1f);
        pen.Padded("M-9.6 -2 C-9 -6 -5 -7.4 -3 -6.6 Q1 -3.4 6.4 -6.8 C9 -1 5 0.6 0 0.6 C-5 0.6 -9.8 0.8 -9.6 -2 Z", Blush, shade: 1.5f);
        if (!back)
            pen.Pompom(-5, -5.4f, 2.5f, White);
    }

    private static void Clog(Pen pen, bool back)
    {
        // The callback adds the wooden sole as one thick line along the bottom.
        pen.Padded("M-10.6 -8.6 Q-6 -7 -1 -10.4 Q3 -8.6 6 -9.6 Q8 -4 6 0.6 H-3 C-8 0.6 -10.6 -3 -10.6 -8.6 Z", Berry, () =>
            pen.Line(-10, 0, 8, 0, Wood, 3), 1.5f);
        pen.BothSides(() => pen.Fill("M0.4 -2 q0.6 -3 4 -3 q-0.6 3 -4 3 Z", Mint));
        if (!back)
            pen.Fill("M-2 -8 l1 1.2 l1 -1.6 l1 1.6 l1 -1.2 C3.4 -2.2 -3.4 -2.2 -2 -8 Z", Gold.Light());
    }

    private static void Duck(Pen pen, bool back)
    {
        var web = Color.Hex(0xF7A04B);
        pen.Padded("M0 -8.6 Q5 -10 6.6 -6 Q7 -2 2.6 3 Q0 0.4 -4.6 3.4 Q-5.4 -0.4 -11.4 -0.6 Q-7 -6 0 -8.6 Z", web, () =>
            pen.Line("M1.6 -5 L-3.4 1 M0 -6 L-7.6 -1.6 M3.6 -4.4 L2 0.4", web.Shade(1.4f), 0.8f), 1.5f);
        // The trim round the ankle is left out from behind.
        if (!back)
            pen.Cord("M-1.6 -8.4 Q2 -6.4 6.4 -7.4", Gold.Light(), 2.2f);
    }

    private static void Cowboy(Pen pen, bool back)
    {
        // The spur goes down before the boot, which hides its inner points.
        pen.Star(7.8f, -3.6f, 2.8f, Gold, 0.6f);
        pen.Padded("M-3.6 -14.6 Q0 -14 1.4 -12 Q3 -14 6.6 -14.6 L6 0.6 H2 L1.4 -1.2 Q-1 0.6 -6 0.6"
            + " Q-10 0.4 -11 -4.6 Q-3 -4.4 -3.6 -14.6 Z", Clay, () =>
        {
            pen.Shape("M-12 -7 Q-2 -8 1.4 -5 Q4 -7 8 -6.6 V2 H-12 Z", Cocoa, 0.7f);
            if (!back)
                pen.Sparkle(1.4f, -9, 2.4f, Cream);
        }, 1.5f);
    }

    private static void Bunny(Pen pen, bool back)
    {
        // The ears come before the slipper, which covers their roots. Each turn is undone at the
        // end of its pass, so the second ear is turned by 14 and not by -16 + 14.
        foreach (var (x, turn) in new[] { (-5f, -16f), (-0.6f, 14f) })
        {
            using var ear = pen.At(x, -6.6f, turn: turn);
            pen.Oval(0, -4, 2.2f, 4.8f, White, 1.1f);
            pen.Fill(Outline.Oval(0, -4.2f, 0.9f, 3), Blush);
        }

        pen.Padded(Slipper, White, shade: 2);
        // The tail sits at the heel, and moves in from 7 to 4 when seen from behind.
        pen.Pompom(back ? 4 : 7, -3.6f, 2.4f, Blush);
        if (back)
            return;
        pen.Spots(Ink, (-6.2f, -4.4f, 0.8f), (-1, -4.4f, 0.8f));
        pen.Heart(-3.7f, -2.6f, 1.5f, Coral, 0);
    }

    private static void Elf(Pen pen, bool back)
    {
        pen.Padded("M-2.6 -10 H6 Q8.4 -4 6 0.6 H-4 C-11 0.6 -13.6 -6 -10.6 -9.6 C-10 -5 -4 -4.4 -2.6 -10 Z", Leaf, shade: 2);
        pen.Shape("M-3.4 -12.4 H6.8 L8 -6.6 L4.4 -8.6 L1.8 -5.6 L-0.8 -8.6 L-4.4 -6.6 Z", back ? Berry.Shade(0.5f) : Berry, 1.1f);
        // Hangs on the curled toe, whose tip is at (-10.6, -9.6), so it moves with that point.
        pen.Circle(-10, -10.4f, 1.9f, Gold, 0.8f);
    }

    private static void Frog(Pen pen, bool back)
    {
        var skin = Color.Hex(0x93CB7C);
        // Bumps and slipper form one outline, and the callback adds the pale sole. The whites
        // below reuse the bumps' centres, so move them together.
        pen.Padded(Outline.Circle(-6, -8, 3) + Outline.Circle(1.2f, -8.4f, 3) + Slipper, skin, () =>
            pen.Fill(Outline.Oval(-2, 1.4f, 9, 3), Cream), 2);
        if (back)
        {
            pen.Spots(Pine, (0, -3.6f, 1), (4, -3, 0.8f));
            return;
        }

        pen.Spots(White, (-6, -8, 1.9f), (1.2f, -8.4f, 1.9f));
        pen.Spots(Ink, (-6.2f, -8, 1.1f), (0.9f, -8.4f, 1.1f));
        pen.Line("M-5.4 -4.2 Q-2.4 -1.6 0.8 -4.4", Ink, Detail);
        pen.Dot(3.2f, -4, 1.2f, Coral);
    }

    private static void Skate(Pen pen, bool back)
    {
        // Lifts the boot by 3, which puts its sole at 0.6 - 3 = -2.4 and makes room for the
        // wheels. The block ends before the wheels, which are placed from the ground.
        using (pen.At(0, -3))
        {
            pen.Padded(Boot, White, () =>
            {
                pen.Line("M1 1 Q1 -6 8 -7", Coral, 1.5f);
                pen.Line("M2.6 1 Q2.6 -4.6 8 -5.4", Gold, 1.5f);
                pen.Line("M4.2 1 Q4.2 -3.2 8 -3.8", Sky, 1.5f);
            }, 1.5f);
            // Laces, for the front view only; they stay inside the block to be lifted with the
            // boot.
            if (!back)
                pen.Line("M-3 -11 h2.4 M-3.2 -8.8 h2.4 M-4.4 -6.8 l2 1", Plum, 0.9f);
        }

        // Drawn after the boot, so the wheels overlap its sole: their tops are at -1.2 - 2.6 =
        // -3.8, above the sole at -2.4.
        foreach (var x in new[] { -5.4f, 3.8f })
        {
            pen.Circle(x, -1.2f, 2.6f, Blush.Shade(0.3f), 1.1f);
            pen.Dot(x, -1.2f, 0.8f, Ink);
        }
    }
}
