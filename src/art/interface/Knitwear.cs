/*
 * Draws socks, scarves and balls of yarn for icons and larger pictures, as extensions of Pen. Each
 * moves and scales the pen for its own drawing and puts it back on return. At scales shapes but
 * not line widths, so widths that should grow with the piece are multiplied by the scale here.
 * From StitchedFrom upwards, Sock and Scarf also lay Stitches inside their patterns.
 */
namespace Pellory.Art.Interface;

/// <summary>Wool, about its middle. At a scale of 1 a piece fills an icon; drawn large, it shows its stitches.</summary>
internal static class Knitwear
{
    private const float StitchedFrom = 1.8f;

    public static void Sock(this Pen pen, float x, float y, float scale, Color wool, float turn = 0, float line = Pen.Bold)
    {
        using var placed = pen.At(x, y, scale, turn);
        pen.Patterned("M-3 -9 V1 L-8.3 4.8 C-13 8.5 -8.5 15.5 -3 12.6 L6 7.8 Q9 6 9 2 V-9 Z", wool, () =>
        {
            pen.Line("M-4 -4.2 H10", Cream, 1.7f * scale);
            pen.Dot(9.5f, 7.5f, 5.4f, wool.Light(3));
            pen.Dot(-10.5f, 12, 6.2f, wool.Light(3));
            if (scale >= StitchedFrom)
                pen.Stitches(new Rect(-12, -9, 22, 24), 4 / MathF.Sqrt(scale), wool);
        }, line);
        pen.Rect(-4, -13.5f, 14, 5.6f, Cream, 1.6f, line);
        if (scale >= StitchedFrom)
            pen.Line("M-1.6 -12.3 v3.2 m2.3 0 v-3.2 m2.3 0 v3.2 m2.3 0 v-3.2 m2.3 0 v3.2", Sand.Shade(), Pen.Fine);
    }

    public static void Scarf(this Pen pen, float x, float y, float scale, Color wool, float turn = 0)
    {
        using var placed = pen.At(x, y, scale, turn);
        void Knit(Outline piece, Color color, Outline stripes) => pen.Patterned(piece, color, () =>
        {
            pen.Line(stripes, Cream, 1.7f * scale);
            if (scale >= StitchedFrom)
                pen.Stitches(new Rect(-14, -12, 28, 24), 4 / MathF.Sqrt(scale), wool);
        });

        void End(float left, float length, float swing, Color color)
        {
            // The length cancels out of the top edge, which lies at y -5 before the swing,
            // whatever the length. Only the lower edge moves: to 7.5 for 13, and 11.5 for 17.
            using var hung = pen.At(left, length - 15, turn: swing);
            pen.Tube("M1.2 9 v3.3 M4.2 9 v3.3 M7.2 9 v3.3", wool.Light(2), 1.1f * scale);
            Knit(Outline.Rect(0, 10 - length, 8.4f, length - 0.5f, 0.8f), color, "M0 2.4 h9 M0 6 h9");
        }

        // The order is the depth: the darker end, the front end, the inside of the loop, and last
        // the wrap that hides the tops of both ends.
        End(-7, 13, 14, wool.Shade());
        End(1.5f, 17, -7, wool);
        pen.Oval(0, -9.5f, 11, 3.5f, wool.Shade(2.5f));
        Knit("M-11.3 -10 Q0 -4.5 11.3 -10 Q14 -6.5 12 -3 Q0 3 -12 -3 Q-14 -6.5 -11.3 -10 Z", wool, "M-6 -9 l-1 9 M6 -9 l1 9");
    }

    public static void Yarn(this Pen pen, float x, float y, float radius, Color wool, float turn = 0, float line = Pen.Bold)
    {
        using var placed = pen.At(x, y, radius / 10, turn);
        // Strands thin out with a fine outline but stop at 1.3: a line of 1.2 gives 0.84.
        var strand = Math.Min(1.3f, line * 0.7f);
        pen.Patterned(Outline.Circle(0, 0, 10), wool, () =>
        {
            pen.Line("M-10 -1 Q-5 -1 0 3 M-10 3.5 Q-6 3 -2 7 M-8 -5.5 Q-3 -5 2 -1", wool.Shade(2.5f), strand);
            // Covers the right side of the first strands, so that the next ones seem to be wound
            // over them.
            pen.Fill("M5 -11 Q-4 -2 -3 11 H12 V-11 Z", wool.Shade(0.5f));
            pen.Line("M5 -11 Q-4 -2 -3 11 M8.5 -8 Q0.5 0 1.3 11 M11 -4 Q5 2 5.4 10", wool.Shade(2.5f), strand);
        }, line);
    }

    /// <summary>Rows of stocking stitch over an area.</summary>
    public static void Stitches(this Pen pen, Rect area, float pitch, Color wool)
    {
        var color = wool.Shade(3).WithAlpha(0.4f);
        // The pitch must be above zero, since both loops advance by it. Halving it makes about
        // four times as many stitches. Those at the far edges can hang over the area, so callers
        // draw within a pattern.
        for (var y = area.Y; y < area.Y + area.Height; y += pitch)
        {
            for (var x = area.X; x < area.X + area.Width; x += pitch * 1.2f)
            {
                using (pen.At(x, y, pitch))
                    pen.Line("M-0.3 0 L0 0.45 L0.3 0", color, 1);
            }
        }
    }
}
