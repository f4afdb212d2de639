/*
 * Lists the neck pieces and draws those that sit mainly round the collar. All pairs each name with
 * a drawing method, and Neck turns the pair into a Piece through Wardrobe.Worn; the method's back
 * flag picks the view. In front, ornaments hang at about x = -3, while knots and clasps at the
 * back sit near 0, so the two views are not mirror images.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>What goes round the neck, drawn about the middle of the collar. It dips in front, to keep clear of the mouth.</summary>
internal static partial class Neckwear
{
    /// <summary>
    /// The plain collar that several pieces build on, in both views. At the middle of its curves
    /// the top edge is at (-4.6 + 4) / 2 = -0.3 and the lower one at (-0.8 + 8.4) / 2 = 3.8, so
    /// clasps and knots are placed around 1.8.
    /// </summary>
    private const string Band = "M-22.6 -4.6 Q-1 4 24.6 -4.6 Q26 -3 24.8 -0.8 Q-1 8.4 -23.4 -0.8 Q-24.2 -3 -22.6 -4.6 Z";

    /// <summary>
    /// Builds new pieces on every read. The last three add a FarSide because part of them shows
    /// behind the body from the front.
    /// </summary>
    public static Piece[] All =>
    [
        Neck("scarf", Scarf),
        Neck("bow_tie", BowTie),
        Neck("bandana", Bandana),
        Neck("bell", Bell),
        Neck("necktie", Necktie),
        Neck("sailor", Sailor),
        Neck("pearls", Pearls),
        Neck("garland", Garland),
        Neck("medal", Medal),
        Neck("rucksack", Rucksack) with { FarSide = Bedroll },
        Neck("cape", Cape) with { FarSide = CapeLining },
        Neck("wings", WingHarness) with { FarSide = Wings },
    ];

    private static Piece Neck(string name, Action<Pen, bool> draw) => Wardrobe.Worn("neck/" + name, Attachments.Neck, draw);

    private static void Scarf(Pen pen, bool back)
    {
        // The hanging end is drawn first, in its own turned frame, so that the loop below covers
        // its top. The block closes before the loop, which must not be turned. The fringe starts
        // at 15, one unit under the end's lower edge at 16, so no gap shows.
        using (pen.At(back ? -9 : 8, 3, turn: back ? 6 : -5))
        {
            pen.Cord("M-3 15 v4 M0 15 v4.4 M3 15 v4", Cream, 0.9f);
            pen.Padded(Outline.Rect(-4.6f, 0, 9.2f, 16, 1.5f), Sky, () => pen.Line("M-5 8.4 h10 M-5 12.4 h10", Cream, 1.8f), 2);
        }

        pen.Padded("M-22.6 -5.6 Q-1 3 24.6 -5.6 Q28 -2 25.4 2.4 Q-1 12.6 -24.2 2.4"
            + " Q-26 -2 -22.6 -5.6 Z", Sky, () => pen.Ribs(8, Cream, 2.2f));
    }

    private static void BowTie(Pen pen, bool back)
    {
        pen.Shape(Band, Cream, 1.1f);
        if (back)
            pen.Rect(-2.4f, -0.6f, 4.8f, 4.8f, Gold, 1, Detail);
        else
            pen.Bow(-3, 3.6f, 0.86f, 0, Berry, Cream);
    }

    private static void Bandana(Pen pen, bool back)
    {
        var red = Color.Hex(0xE26D5F);
        if (back)
        {
            pen.Shape(Band, red, 1.2f);
            pen.Leaf(0, 2, 10.8f, 145, red);
            pen.Leaf(0, 2, 10.8f, 220, red);
            // The knot comes last, to hide where the two tails meet.
            pen.Circle(0, 2, 2.8f, red.Shade(0.6f), 1.1f);
            return;
        }

        pen.Padded("M-22.6 -4.8 Q-1 3.6 24.6 -4.8 L25 -0.6 Q12 11 -3 18 Q-16 10 -23.6 -0.6 Z", red, () =>
        {
            pen.Line("M-20 0 Q-14 8 -3 14.6 Q10 9 20 0.6", Cream, 0.7f);
            pen.Spots(Cream, (-3, 10, 1.3f), (-9, 5.4f, 1.1f), (3.6f, 6, 1.1f), (-3, 3.6f, 0.9f), (10, 2.6f, 0.9f), (-14, 1.4f, 0.8f));
        });
    }

    private static void Bell(Pen pen, bool back)
    {
        pen.Shape(Band, Berry, 1.2f);
        foreach (var (_, x, y) in Tailoring.Swag(6, 17, -1, 3))
            pen.Dot(x, y, 0.8f, Gold);
        if (back)
        {
            pen.Line(Outline.Rect(-3, -1, 6, 5.6f, 1), Gold, 1.3f);
            return;
        }

        pen.Plump(Outline.Circle(-3, 7.6f, 5), Gold, 1.5f, 1.2f);
        pen.Line("M-7.8 6.6 Q-3 5 1.8 6.6 M-3 9.6 v2.6", Ink, Detail);
        pen.Dot(-3, 9.2f, 1.1f, Ink);
    }

    private static void Necktie(Pen pen, bool back)
    {
        pen.Shape(Band, White, 1.1f);
        if (back)
            return;
        // Taken after the collar, so only the tie and the collar points are centred on -3. The
        // knot then covers the top of the blade, and the points cover the top of the knot.
        using var middle = pen.At(-3, 0);
        pen.Padded("M-1.8 4 H1.8 L5 17 L0 22 L-5 17 Z", Ocean, () =>
            pen.Line("M-6 11 l12 -5 M-6 16 l12 -5 M-6 21 l12 -5", Gold, 1.3f), 1.5f);
        pen.Shape("M-3.2 0.4 H3.2 L2 5.4 H-2 Z", Ocean.Shade(0.6f), 1.1f);
        pen.BothSides(() => pen.Shape("M0.6 -0.2 L11 -1.4 L7 6.6 Z", White, 1.1f));
    }

    private static void Sailor(Pen pen, bool back)
    {
        var navy = Ocean.Shade(1.2f);
        if (back)
        {
            pen.Padded("M-22.6 -4.8 Q0 2 24.6 -4.8 L19 14 Q1 17 -17.6 14 Z", navy, () =>
                pen.Line("M-19 -3 L-15 11.4 Q1 14 16.6 11.4 L21 -3", White, 1));
            pen.Line("M1 2.6 v7.4 M-1.2 4.6 h4.4 M-2.6 7.6 q3.6 5 7.2 0", Gold, 1);
            return;
        }

        pen.Leaf(-3, 9, 10, 158, Coral, 0.8f);
        pen.Leaf(-3, 9, 10, 205, Coral, 0.8f);
        pen.Padded("M-22.6 -4.8 Q-12 -1 -3 5 Q10 -1 24.6 -4.8 L25 2 Q10 8 -3 10 Q-14 8 -23.8 2 Z", navy, () =>
            pen.Line("M-24 -0.4 Q-14 5 -3 8 Q10 5 25 -0.4", White, 1));
        // Covers the point where the ribbon ends and the collar meet.
        pen.Circle(-3, 9, 2.4f, Coral, 1.1f);
    }

    private static void Pearls(Pen pen, bool back)
    {
        // The strand hangs deeper in front, 7.6 against 3.6, to leave room for the heart.
        foreach (var (_, x, y) in Tailoring.Swag(13, 22.4f, -3.4f, back ? 3.6f : 7.6f))
            pen.Plump(Outline.Circle(x + 0.6f, y, 2.2f), White, 0.8f, 0.8f);
        if (back)
        {
            // Follows from the strand's numbers: the same 0.6 shift, and -3.4 + 3.6 = 0.2 for the
            // height. Move them together.
            pen.Circle(0.6f, 0.2f, 2.3f, Gold, 0.8f);
            return;
        }

        pen.Heart(-2.6f, 10, 5.8f, Gold, Detail);
        pen.Heart(-2.6f, 10, 3.4f, Ocean, 0);
    }

    private static void Garland(Pen pen, bool back)
    {
        Color[] petals = [Coral, Cream, Blush, Gold];
        // Kept as a list because it is walked twice: all the leaves go down before any flower, so
        // no leaf covers a neighbour's petals.
        var flowers = Tailoring.Swag(8, 21, -2, back ? 4 : 9.6f).ToList();
        foreach (var (index, x, y) in flowers)
            pen.Leaf(x + 0.6f, y, 8.4f, 180 - (index - 3.5f) * 16, Leaf);
        // The four colours repeat, so indexes 3 and 7 have Gold petals. Those get a Clay centre,
        // as a Gold one would not show.
        foreach (var (index, x, y) in flowers)
            pen.Flower(x + 0.6f, y, 4.4f, petals[index % petals.Length], index % petals.Length == 3 ? Clay : Gold);
    }

    private static void Medal(Pen pen, bool back)
    {
        // In front the ribbon runs down to a point at 8, which the disc covers, since its top is
        // at 13 - 6.6 = 6.4.
        Outline ribbon = back ? "M-21.6 -3.4 Q0 4 23.4 -3.4" : "M-21.6 -3.4 Q-12 1 -3 8 Q10 1 23.4 -3.4";
        pen.Cord(ribbon, Ocean, 3.2f);
        pen.Line(ribbon, Cream, 1);
        if (back)
            return;
        pen.Plump(Outline.Circle(-3, 13, 6.6f), Gold, 1.6f, 1.2f);
        pen.Star(-3, 13.2f, 4.2f, Cream, 0.6f);
    }
}
