/*
 * Builds the cat and dog skins as Coat values whose delegates draw on the Pen they are given.
 * Reading a property draws nothing; the shapes run when a delegate is called, later ones over
 * earlier ones. The cat paints Stripes on front and back, while the dog takes its speckles from
 * Dapples, which Pinto uses too.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

// The two skins with ears that hats make room for.
internal static partial class Coats
{
    /// <summary>
    /// One outline for both views keeps the silhouette the same: Tabby with a smaller Blush shape
    /// over it from the front, plain Stripe from behind.
    /// </summary>
    private const string CatEar = "M-8 -3 Q-1 -12 8 -15.4 Q10.6 -16 11 -13 Q12 -2 6 9 Z";

    private static readonly Color Tabby = Color.Hex(0xAFAABB), Stripe = Color.Hex(0x7E7891), Patch = Color.Hex(0xB97C52);

    private static Coat Cat => new("cat", Tabby)
    {
        Belly = Cream,
        Feet = Cream,
        Iris = Color.Hex(0xBFDD7E),
        EyeSize = new(3.3f, 3.6f),
        Smile = "M-4.2 0.2 Q-2.2 3.2 0 0 Q2.2 3.2 4.2 0.2",
        Ear = pen =>
        {
            pen.Shape(CatEar, Tabby, Line);
            pen.Fill("M-2 -3 Q2 -9 7.6 -11.4 Q8.6 -4 5 3 Z", Blush);
        },
        EarFromBehind = pen => pen.Shape(CatEar, Stripe, Line),
        Muzzle = pen =>
        {
            pen.Fill(Outline.Oval(0, 7, 7, 4.8f), Cream);
            pen.Shape("M-1.8 3 h3.6 L0 5.2 Z", Coral, 0.7f);
            pen.BothSides(() => pen.Line("M13 4.4 l8.4 -1.6 M13 7 l8.4 1.2", Ink, 0.7f));
        },
        Markings = Stripes,
        BackMarkings = pen =>
        {
            Stripes(pen);
            pen.Fill("M-13 -54 Q0 -57 14 -54 Q0 -49 -13 -54 Z M-15 -44 Q0 -47 16 -44 Q0 -39 -15 -44 Z M-13 -34"
                + " Q0 -37 14 -34 Q0 -29 -13 -34 Z", Stripe);
        },
        Tail = pen =>
        {
            const string Curl = "M0 2 C12 7 21 2 20 -7 C19.4 -12 19 -16 23 -19";
            pen.Tube(Curl, Tabby, 4.6f);
            pen.Line("M12.4 1 l1 3.4 M17 -2.6 l3.4 1.6 M18 -9 l3.6 -0.4", Stripe, 1.6f);
            // The tip goes on last and ends where Curl does, at (23, -19), with the tube's own
            // width of 4.6, so change them together.
            pen.Line("M20.6 -16.2 Q21.4 -17.8 23 -19", Cream, 4.6f);
        },
    };

    private static Coat Dog => new("dog", Color.Hex(0xF6E3C3))
    {
        Belly = White,
        Feet = Patch,
        EyeSize = new(3, 3.3f),
        Smile = "M-4.8 0.6 Q-2.4 4 0 1 Q2.4 4 4.8 0.6 M0 1 v-1.6",
        HasFloppyEars = true,
        Ear = pen => pen.Padded("M-3 -4 C4 -8 12 -1 14.6 10 C16.4 19 10 23 6.6 18 C3.6 13 3 3 -3 -4 Z", Cocoa, shade: 2.5f),
        Muzzle = pen =>
        {
            // This one-sided eye patch spans x 3.2 to 15.6 and overlaps the white muzzle, which
            // reaches 7.6. It is filled first so that the muzzle, nose, highlight and brow spots
            // stay on top.
            pen.Fill(Outline.Oval(9.4f, -1, 6.2f, 6.8f), Wood);
            pen.Fill(Outline.Oval(0, 7, 7.6f, 5.4f), White);
            pen.Fill("M-3 2.6 Q0 1.2 3 2.6 Q2.6 5.4 0 5.8 Q-2.6 5.4 -3 2.6 Z", Ink);
            pen.Spots(Cream, (-1, 2.9f, 0.6f));
            pen.Spots(Patch, (-8.4f, -7, 1.3f), (8.4f, -7, 1.3f));
        },
        Markings = pen => pen.Spots(Wood, (20, -16, 8), (-21, -15, 4.6f)),
        BackMarkings = pen => Dapples(pen, Wood, (3, -42, 2.3f), (-13, -21, 1.2f), (5, -63, 0.8f)),
        Tail = pen => pen.Padded("M-1 0 C10 2 15 -3 18 -12 C25 -3 17 11 -1 6 Z", Patch, () => pen.Dot(19, -11, 6, White), 1.5f),
    };

    private static void Stripes(Pen pen)
    {
        pen.Fill("M-4.6 -73 q0 8 2 13 q2 -5 2 -13 Z M2 -73 q0 6 1.4 10 q2.4 -4 2.6 -10 Z M-11 -72 q0.4 6 2.6 9 q1.4 -4 1.4 -10 Z", Stripe);
        pen.BothSides(() => pen.Fill("M26 -24 q-7 0 -12 3 q6 2 12 1 Z M24 -16 q-7 0 -12 3 q5 2 10 1 Z", Stripe));
    }
}
