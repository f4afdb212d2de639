/*
 * Draws the hats that are plants, fruit or animals, each as layered pen calls in which later
 * strokes cover earlier ones. The list in All wires them up in two ways: Sprout, Daisy, PeaShoot
 * and Duckling are swaying parts and take no view, because a piece shows the same swaying drawing
 * from the front and from behind, while the others take a back flag that picks the view. Offsets
 * are from the crown with y growing downwards, so what stands above it has a negative y.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

// What grows, or lives, on a Bean's head.
internal static partial class Hats
{
    /// <summary>
    /// Shared by the strawberry, the ear pockets that match it and the toadstool's cap, so a new
    /// value recolours all three.
    /// </summary>
    private static readonly Color Ripe = Color.Hex(0xE8646A);

    private static void Sprout(Pen pen)
    {
        // The stem goes down twice, first in Ink 3.3 wide and last in Pine 1.1 wide, which leaves
        // an edge of (3.3 - 1.1) / 2 = 1.1 on each side. The leaves come between, so the Pine line
        // runs over their joints.
        const string Stem = "M0 0.4 C-0.6 -3.5 -0.4 -7 1.6 -10.5";
        pen.Line(Stem, Ink, 3.3f);
        pen.Shape("M0 -7.4 C-5 -5.4 -11 -7.6 -12.6 -13.6 C-6.6 -15.6 -1 -13 0 -7.4 Z", Leaf.Shade(0.6f), Line);
        pen.Line("M-2.2 -8.6 Q-5.4 -10.8 -8.6 -11.8", Leaf.Light(1.2f), 0.7f);
        pen.Shape("M1.4 -10 C2.2 -17 9.4 -20.4 17 -18.6 C16 -11 8.6 -7.6 1.4 -10 Z", Leaf, Line);
        pen.Line("M3.8 -11.4 Q8 -14.6 12.6 -16", Leaf.Light(2), 0.7f);
        pen.Line("M-0.1 -0.6 C-0.6 -3.8 -0.3 -7 1.6 -10.3", Pine, 1.1f);
    }

    private static void Daisy(Pen pen)
    {
        pen.Cord("M0 0.4 C-2 -5 0 -10 2.6 -14", Pine, 1.3f);
        pen.Leaf(-0.6f, -4, 10, -62, Leaf);
        // Nine petals 40 apart close the circle, 9 * 40 = 360, so a new count needs a new step.
        // Each reaches in to 6 - 3.9 = 2.1 from the pivot, under the disc of radius 3.7, which
        // therefore has to be drawn after them.
        for (var petal = 0; petal < 9; petal++)
        {
            using (pen.At(3.4f, -18, turn: petal * 40))
                pen.Oval(0, -6, 2.4f, 3.9f, White, Detail);
        }

        pen.Plump(Outline.Circle(3.4f, -18, 3.7f), Gold, 1.2f, Detail);
    }

    private static void PeaShoot(Pen pen)
    {
        pen.Cord("M0 0.4 C1 -6 -1 -12 -5 -15 C-11 -19 -15 -12 -11 -10 C-8 -9 -7 -12 -9 -13 M0 -5 Q1 -13 4 -16", Leaf, 1.2f);
        // The pod's turned frame lasts to the end of the method, so the peas are placed along the
        // pod and not along the head.
        using var pod = pen.At(3, -16, turn: -14);
        pen.Shape("M0 0 C4 -7 15 -7 21 -2 C16 7 5 7 0 0 Z", Pine, 1.2f);
        foreach (var x in new[] { 5.8f, 10.4f, 15 })
            pen.Circle(x, -0.6f, 2.4f, Mint, 0.7f);
    }

    /// <summary>
    /// The swaying half of the nest hat. It is painted under the nest, whose rim starts near -6.6
    /// and so hides the bottom of this body, which reaches down to -2.
    /// </summary>
    private static void Duckling(Pen pen)
    {
        var down = Color.Hex(0xFBDD74);
        pen.Shape("M-8 -19 q-5 -0.6 -6 1.4 q2 2.4 6.4 1.4 Z", Coral, Detail);
        pen.Padded(Outline.Circle(-2.6f, -18.6f, 6.2f) + "M-8 -12 Q0 -17 6 -13 Q9 -13 11.6 -16 C13 -6 8 -2 0 -2"
            + " C-7 -2 -10 -7 -8 -12 Z", down, shade: 2);
        pen.Line("M-2.6 -24.8 q-0.4 -2.4 -2 -3 M-2.2 -24.8 q1 -2.2 2.8 -2.4 M0.6 -11 q3 4 6.4 0", Ink, Detail);
        pen.Dot(-4.6f, -19.6f, 1.1f, Ink);
        pen.Dot(-1.8f, -16.8f, 1.4f, Coral.WithAlpha(0.7f));
    }

    private static void Nest(Pen pen, bool back)
    {
        pen.Padded("M-14 -6.6 Q0 -3.4 14 -6.6 C15 2 8 4.4 0 4.4 C-8 4.4 -15 2 -14 -6.6 Z", Wood, () =>
            pen.Line("M-14 -4 Q-4 2 8 -3 M-10 1 Q2 3 14 -4 M-6 -4 Q2 0 11 2 M-13 -1 l8 4", Cocoa, 0.8f));
        pen.Line("M-13.6 -4 l-3.4 -1.4 M13.6 -3 l3.6 -0.4 M13 -5.6 l2.6 -2.4", Cocoa, Detail);
        // Side and turn both change sign with the view, so the leaf stays on the same side of the
        // head when the Bean is seen from behind.
        pen.Leaf(back ? -9 : 9, -1, 7, back ? -110 : 110, Leaf);
    }

    private static void FlowerCrown(Pen pen, bool back)
    {
        // Colours are picked by index with no wrap, so this list must be as long as the number of
        // flowers asked for below. In front the even flowers are larger, 5.8 against 4.6, which
        // makes the Cream ones the small ones.
        Color[] petals = [Blush, Cream, Coral, Cream, Lilac];
        if (back)
            pen.Cord("M0 12 q-5 6 -3 14 M0 12 q6 5 5 12", Blush, 1.8f);
        // Turns fan out about 2.5, the middle of indexes 0 to 5: the first leaf is at -2.5 * 27 =
        // -67.5 and the last at 67.5.
        foreach (var (index, x, y) in Tailoring.Swag(6, 17, 9, 2))
            pen.Leaf(x, y, 9, (index - 2.5f) * 27, index % 2 == 0 ? Leaf : Pine);
        foreach (var (index, x, y) in Tailoring.Swag(5, 18, 10.4f, 1.4f))
            pen.Flower(x, y, back ? 4.8f : index % 2 == 0 ? 5.8f : 4.6f, petals[index]);
    }

    private static void Strawberry(Pen pen, bool back)
    {
        pen.Padded("M-22.4 14 C-25 -2 -14 -10 0.5 -10 C15 -10 26 -2 23.6 14 Q18 16 15 12.6 Q8 15 0.5 11.6"
            + " Q-7 15 -14 12.6 Q-17 16 -22.4 14 Z", Ripe, () =>
        {
            foreach (var (_, x, y) in Tailoring.Swag(6, 18, 9, -1.4f).Concat(Tailoring.Swag(back ? 3 : 5, 15, 2.6f, -0.6f)))
                pen.Fill(Outline.Oval(x, y, 0.8f, 1.3f), Gold.Light(2));
        });
        pen.Cord("M0.5 -10 q-0.4 -5 3.4 -7.6", Pine, 1.8f);
        pen.Shape("M0.5 -11.6 Q-8 -13 -14 -5.6 Q-10 -5 -7 -6.4 Q-8 -3 -7 -1 Q-3 -2 0.5 -5.4 Q4 -2 8 -1"
            + " Q9 -3 8 -6.4 Q11 -5 15 -5.6 Q9 -13 0.5 -11.6 Z", Leaf, 1.2f);
        // The hat's middle is at 0.5, so 14 and -13 are the same spot, 13.5 out, in the two views.
        pen.Flower(back ? -13 : 14, -4, 4, White);
    }

    private static void Acorn(Pen pen, bool back)
    {
        pen.Cord("M0.5 -8 q-1 -6 4 -9", Cocoa, 2.6f);
        using (pen.At(1, -10, turn: back ? 66 : -66))
        {
            pen.Shape("M0 0 q-5 -2 -3 -5 q-4 -3 -0.6 -5.6 q-1.6 -4 3.6 -6.4 q5.2 2.4 3.6 6.4 q3.4 2.6 -0.6 5.6 q2 3 -3 5 Z", Gold, 1.1f);
            pen.Line(0, -1, 0, -12, Clay, 0.7f);
        }

        // All passes this same Cocoa.Light(0.6f) as the cloth of the ear pockets, so change the
        // two together.
        pen.Padded("M-23 13 C-27 -1 -14 -9 0.5 -9 C15 -9 28 -1 24 13 Q0.5 9 -23 13 Z", Cocoa.Light(0.6f), () =>
        {
            // Four rows of nine, with integer division giving the row and the remainder the
            // column. Odd rows shift by 3.2, half the 6.4 pitch, so the scales interlock. Scale 13
            // is column 4 of row 1: x = 25.6 - 27 + 3.2 = 1.8 and y = 4.2 - 7 = -2.8.
            for (var scale = 0; scale < 36; scale++)
            {
                using (pen.At(scale % 9 * 6.4f - 27 + scale / 9 % 2 * 3.2f, scale / 9 * 4.2f - 7))
                    pen.Line("M-3.2 0 q3.2 5 6.4 0", Cocoa.Shade(1.5f), 0.8f);
            }
        });
        pen.Cord("M-22 13 Q0.5 8.6 23 13", Wood, 2.6f);
    }

    private static void Toadstool(Pen pen, bool back)
    {
        // The ribbed underside comes first, so that the cap's lower edge covers its top.
        pen.Patterned("M-29 9 Q0 0 30 9 Q28 15 21 15.4 Q0 9 -20.6 15.4 Q-27 15 -29 9 Z", Sand, () => pen.Ribs(3.2f, Wood), Line);
        pen.Padded("M-30 8 C-29 -8 -14 -17 0.5 -17 C15 -17 30 -8 31 8 Q31 11.6 26 10.6 Q0.5 5 -25 10.6 Q-30 11.6 -30 8 Z", Ripe, () =>
        {
            using (pen.At(0, 0, mirror: back))
                pen.Spots(Cream, (-13, -5, 4.8f), (4, -12, 3.6f), (15, -1, 5), (-25, 5, 3), (0, 1, 2.4f), (26, -2, 2.6f), (-9, -15, 2.2f));
        }, 4.5f);
    }

    private static void Pumpkin(Pen pen, bool back)
    {
        var rind = Color.Hex(0xF29A4E);
        pen.Shape("M-2.6 -10 q1 -5 -1 -8 l5 -1.4 q2 5 2 9.4 Z", Pine, 1.2f);
        pen.Cord(back ? "M-2 -12 c-6 -6 -12 -4 -10 -1" : "M3 -12 c6 -7 13 -4 10 -1", Leaf, 0.8f);
        pen.Padded("M-20 13 C-30 2 -20 -14 -8 -10.6 Q0.5 -14 9 -10.6 C21 -14 31 2 21 13 Q0.5 10 -20 13 Z", rind, () =>
            pen.BothSides(() => pen.Line("M8.6 -10.6 Q20 -2 14 13 M2 -12 Q7 0 5 12", rind.Shade(1.5f), Detail)));
        if (back)
            return;
        // Shifts the whole face 2 to the left until the method ends. It comes after the return, so
        // the rind and stem stay centred in both views.
        using var face = pen.At(-2, 0);
        pen.BothSides(() => pen.Shape("M3.6 -0.6 L7 -6 L10.4 -0.6 Z", Gold.Light(2), Detail));
        pen.Shape("M-8 2.6 l3.6 1.2 l1.4 1.8 l1.6 -1.4 h2.8 l1.6 1.4 l1.4 -1.8 l3.6 -1.2 C5 10.6 -5 10.6 -8 2.6 Z", Gold.Light(2), Detail);
    }

    private static void Frog(Pen pen, bool back)
    {
        var skin = Color.Hex(0x93CB7C);
        using var face = pen.At(back ? 0.5f : -0.5f, 0);
        // The eye bumps are joined to the head as one outline, so they are padded as a single
        // shape.
        pen.Padded(Outline.Circle(-10, -10, 7) + Outline.Circle(10, -10, 7) + "M-21 9 C-21 -4 -13 -9 0 -9 C13 -9 22 -4 22 9 Z", skin);
        pen.Padded("M-21 6 Q0.5 2.6 22 6 Q27 10 29.6 15.6 Q0.5 9.6 -28.6 15.6 Q-26 10 -21 6 Z", skin.Shade(0.6f), () =>
            pen.Line("M-24 12 Q0.5 6.6 25 12", Mint, 0.7f));
        if (back)
        {
            pen.Spots(skin.Shade(1.4f), (-6, -2, 2.2f), (3, -4, 1.5f), (9, 0, 1.9f));
            return;
        }

        pen.BothSides(() => pen.Spots(White, (10, -10.4f, 4.6f)));
        // The pupils are placed one by one, not with BothSides, because both look left: they sit
        // 0.4 and 0.8 left of the whites at -10 and 10. Mirrored pupils would look in opposite
        // directions. The glints below keep 0.8 left of each pupil.
        pen.Spots(Ink, (-10.4f, -10.2f, 2.7f), (9.2f, -10.2f, 2.7f));
        pen.Spots(White, (-11.2f, -11.2f, 1), (8.4f, -11.2f, 1));
        pen.Smile(-0.5f, -1.6f, 22);
    }
}
