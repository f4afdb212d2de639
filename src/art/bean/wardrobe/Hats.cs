using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>What goes on the head, drawn about its top. The head is 28 wide at 3 below that, and 40 wide at 11.</summary>
internal static class Hats
{
    public static readonly Piece[] All =
    [
        new("hats/stem_base", Attachments.Hat, null, null) { Swaying = Sprout },
    ];

    private static void Sprout(Pen pen)
    {
        const string Stem = "M0 0.4 C-0.6 -3.5 -0.4 -7 1.6 -10.5";
        pen.Line(Stem, Ink, 3.3f);
        pen.Shape("M0 -7.4 C-5 -5.4 -11 -7.6 -12.6 -13.6 C-6.6 -15.6 -1 -13 0 -7.4 Z", Leaf.Shade(0.6f), Line);
        pen.Line("M-2.2 -8.6 Q-5.4 -10.8 -8.6 -11.8", Leaf.Light(1.2f), 0.7f);
        pen.Shape("M1.4 -10 C2.2 -17 9.4 -20.4 17 -18.6 C16 -11 8.6 -7.6 1.4 -10 Z", Leaf, Line);
        pen.Line("M3.8 -11.4 Q8 -14.6 12.6 -16", Leaf.Light(2), 0.7f);
        pen.Line("M-0.1 -0.6 C-0.6 -3.8 -0.3 -7 1.6 -10.3", Pine, 1.1f);
    }
}
