/*
 * Maps the names of the control icons to the actions that draw them. Controls builds a new
 * dictionary on each call and draws nothing itself; an icon appears only when its action is run
 * with a Pen. Plain glyphs are a path handed to Sign or Badge, and the rest have a method of their
 * own. The shapes are laid out around a centre of 16, 16, with y growing downwards.
 */
namespace Pellory.Art.Interface;

// Arrows, ticks and the tools that every screen uses.
internal static partial class Icons
{
    /// <summary>
    /// Shared by the round badge and the ticked box, so a change shows in both.
    /// </summary>
    private const string Tick = "M10 16.5 L14.3 20.8 L22 11.8";

    /// <summary>
    /// Names are set through the indexer, so a repeated name would silently replace the earlier
    /// entry instead of throwing.
    /// </summary>
    private static Dictionary<string, Action<Pen>> Controls() => new()
    {
        ["close"] = pen => Sign(pen, "M9 9 L23 23 M23 9 L9 23"),
        ["back"] = pen => Sign(pen, "M19.5 7 L10.5 16 L19.5 25"),
        ["next"] = pen => Sign(pen, "M12.5 7 L21.5 16 L12.5 25"),
        ["chevron-down"] = pen => Sign(pen, "M7.5 12.5 L16 21 L24.5 12.5"),
        ["arrow-up"] = pen => Sign(pen, "M16 26 V7 M8 14.5 L16 6.5 L24 14.5"),
        ["arrow-down"] = pen => Sign(pen, "M16 6 V25 M8 17.5 L16 25.5 L24 17.5"),
        ["plus"] = pen => Sign(pen, "M16 7 V25 M7 16 H25"),
        ["minus"] = pen => Sign(pen, "M7 16 H25"),
        ["check"] = pen => Sign(pen, "M6.5 17 L13 23.5 L25.5 9.5"),
        ["check-circle"] = pen => Badge(pen, Leaf, Tick),
        ["empty-circle"] = pen => pen.Circle(16, 16, 13, Cream),
        ["checkbox-on"] = TickedBox,
        ["checkbox-off"] = pen => pen.Rect(4, 4, 24, 24, Cream, 7),
        ["none"] = SlashedCircle,
        ["question"] = pen => Badge(pen, Lilac, "M12 12.5 C12 7.5 20.3 7.5 20.3 12.5 C20.3 15.6 16 15.3 16 18.3 M16 23.2 v0.2"),
        ["info"] = pen => Badge(pen, Sky, "M16 15 V23 M16 9.6 v0.2"),
        ["warning"] = Warning,
        ["trash"] = Bin,
        ["tag"] = Tag,
        ["lock"] = Padlock,
        ["pencil"] = Pencil,
        ["eye"] = Eye,
        ["search"] = Magnifier,
        ["spinner"] = Spinner,
    };

    private static void TickedBox(Pen pen)
    {
        // The same box as checkbox-off, so the icon doesn't shift when it is toggled.
        pen.Rect(4, 4, 24, 24, Leaf, 7);
        pen.Line(Tick, Ink, 2.8f);
    }

    private static void SlashedCircle(Pen pen)
    {
        pen.Dot(16, 16, 11, Cream);
        // The ring is two half arcs, since a single arc that ends where it starts draws nothing.
        // The slash ends on the ring, about 7.7 from the centre each way.
        pen.Tube("M5 16 a11 11 0 0 0 22 0 a11 11 0 0 0 -22 0 M8.3 23.7 L23.7 8.3", Coral, 2.8f);
    }

    private static void Warning(Pen pen)
    {
        pen.Shape("M13.4 5 Q16 1.2 18.6 5 L29.3 23.5 Q31.2 27.5 26.7 27.5 H5.3 Q0.8 27.5 2.7 23.5 Z", Gold);
        // The dot is a stroke 0.2 long and 2.8 wide.
        pen.Line("M16 11 V17.8 M16 22.6 v0.2", Ink, 2.8f);
    }

    private static void Bin(Pen pen)
    {
        pen.Rect(12, 3, 8, 6, Cream, 2.5f);
        pen.Plump("M7.5 11 L9 26.5 Q9.3 29 12 29 H20 Q22.7 29 23 26.5 L24.5 11 Z", Steel);
        pen.Line("M13.3 16 l0.4 8.5 M18.7 16 l-0.4 8.5", Ink, 1.5f);
        // The lid goes last, from y 7 to 12, covering the bottom of the handle and the bin's rim
        // at 11.
        pen.Rect(5, 7, 22, 5, Coral, 2.5f);
    }

    private static void Tag(Pen pen)
    {
        pen.Plump("M4 6.5 Q4 4 6.5 4 H15 Q16 4 17 5 L28 16 Q29.7 17.8 28 19.6 L19.6 28 Q17.8 29.7 16 28 L5 17 Q4 16 4 15 Z", Gold, 2);
        pen.Circle(10.3f, 10.3f, 2.3f, Cream, 1.4f);
        pen.Line("M14 18.5 l4 4 M18 14.5 l4.5 4.5", Cream);
    }

    private static void Padlock(Pen pen)
    {
        pen.Tube("M10.5 15 V10 a5.5 5.5 0 0 1 11 0 V15", Steel, 2.2f);
        // Covers the ends of the shackle, which run down to y 15 behind a body that starts at
        // 13.5.
        pen.Plump(Outline.Rect(5.5f, 13.5f, 21, 15.5f, 4), Gold);
        pen.Dot(16, 19.8f, 2.3f, Ink);
        pen.Line(16, 20, 16, 24.2f, Ink, 2.2f);
    }

    private static void Pencil(Pen pen)
    {
        // The pencil is written upright around 0, 0 and turned as a whole; its parts meet at y -9
        // and 8.
        using (pen.At(16, 16, turn: 45))
        {
            pen.Shape("M-4.5 -9 V-12.5 Q-4.5 -15 -2 -15 H2 Q4.5 -15 4.5 -12.5 V-9 Z", Blush);
            pen.Plump("M-4.5 -9 H4.5 V8 H-4.5 Z", Gold);
            pen.Shape("M-4.5 8 H4.5 L0 16.5 Z", Cream);
            pen.Fill("M-2 13 H2 L0 16.5 Z", Ink);
        }
    }

    private static void Eye(Pen pen) => pen.Patterned("M2 16 C9 4.5 23 4.5 30 16 C23 27.5 9 27.5 2 16 Z", White, () =>
    {
        pen.Circle(16, 16, 6, Sky, 1.4f);
        pen.Dot(16, 16, 3.1f, Ink);
        pen.Dot(14.5f, 14.5f, 1.2f, White);
    });

    private static void Magnifier(Pen pen)
    {
        pen.Tube("M20 20 L27 27", Wood, 3);
        // The rim reaches about 20.4 on the diagonal, so it hides the start of the handle at 20,
        // 20.
        pen.Circle(13.5f, 13.5f, 9.8f, Sky.Light(), 2.2f);
        pen.Line("M7.8 13 Q8.3 8.3 13 7.8", White, 2);
    }

    // A ball of yarn that runs round the ring, unwinding a strand behind it that thins and pales as it goes.
    private static void Spinner(Pen pen)
    {
        const int Pieces = 18;
        const float Radius = 11, Sweep = 250;
        // Runs from the tail to the head, so that thicker, darker pieces cover the ends of thinner
        // ones.
        for (var i = Pieces - 1; i >= 0; i--)
        {
            // Without the cast this would be integer division, and t would be 0 for every piece.
            var t = i / (float)Pieces;
            // With y downwards, -90 degrees is the top. The strand starts at -108 and ends at
            // -358, each piece covering about 13.9 degrees and ending where the next index begins.
            var from = float.DegreesToRadians(-90 - 18 - t * Sweep);
            var to = float.DegreesToRadians(-90 - 18 - (i + 1) / (float)Pieces * Sweep);
            pen.Line(16 + Radius * MathF.Cos(from), 16 + Radius * MathF.Sin(from), 16 + Radius * MathF.Cos(to), 16 + Radius * MathF.Sin(to),
                Plum.Mix(Lilac, t * 0.9f), 3.6f - t * 2.6f);
        }

        // Sits at the top of the ring and comes last, to cover the head of the strand 18 degrees
        // away, about 3.5 along the ring.
        pen.Yarn(16, 16 - Radius, 5, Coral, -20, 1.4f);
    }
}
