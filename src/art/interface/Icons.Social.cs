/*
 * Draws the icons about people, rooms and contact, and maps each name to its action for the shared
 * table in All. The simple ones paint straight into the 0 to 32 square, while Key and Megaphone
 * first move and turn the pen, so their numbers count from a point near the middle. Friends
 * borrows its figures from Mascot.
 */
namespace Pellory.Art.Interface;

// Friends, rooms and ways to get in touch.
internal static partial class Icons
{
    private static Dictionary<string, Action<Pen>> Social() => new()
    {
        ["friends"] = Friends,
        ["heart"] = Heart,
        ["crown"] = Crown,
        ["door"] = Door,
        ["key"] = Key,
        ["feedback"] = Envelope,
        ["credits"] = Rosette,
        ["megaphone"] = Megaphone,
    };

    private static void Friends(Pen pen)
    {
        pen.Bean(9.3f, 27.5f, 0.82f, Mint, 1.4f);
        // Stands two units lower and is painted second, so this Bean is the nearer one. At 30
        // times 0.82, each is about 24.6 tall.
        pen.Bean(22.6f, 29.5f, 0.82f, Tan, 1.4f);
    }

    private static void Heart(Pen pen)
    {
        // The control points at x -6 and 38 lie outside the icon, but the curve itself only
        // reaches from about 3.6 to 28.4.
        pen.Plump("M16 28 C-6 14 6 -3 16 9.5 C26 -3 38 14 16 28 Z", Coral, 2.5f);
        pen.Line("M7 13 Q7 9.5 10 9.2", Cream);
    }

    private static void Crown(Pen pen)
    {
        pen.Plump("M6.5 24 L4 10.5 L11 16 L16 7 L21 16 L28 10.5 L25.5 24 Z", Gold, 2);
        pen.Rect(5.5f, 23, 21, 4.5f, Gold.Light(), 2);
        foreach (var (x, y) in new[] { (4f, 10f), (16f, 6f), (28f, 10f) })
            pen.Circle(x, y, 2.2f, Coral, 1.4f);
        pen.Circle(16, 18.3f, 1.9f, Sky, Pen.Fine);
    }

    private static void Door(Pen pen)
    {
        pen.Rect(4, 3.5f, 17.5f, 24, Cream, 2);
        // The free edge of the leaf ends at y 30, below the frame's 27.5, which makes the door
        // seem to swing towards the viewer.
        pen.Shape("M4 4 L14.5 7.5 V30 L4 27.3 Z", Wood);
        pen.Dot(11.3f, 18.5f, 1.3f, Ink);
        pen.Shape("M18 14 H24 V10 L30.5 16.5 L24 23 V19 H18 Z", Coral, 1.6f);
    }

    private static void Key(Pen pen)
    {
        // The key is drawn lying flat along the x axis, and the turn sets it on the diagonal.
        using (pen.At(15.5f, 16.5f, turn: -45))
        {
            pen.Shape(Outline.Circle(-7, 0, 7.8f) + "M-2 -2.4 H15 Q16.5 -2.4 16.5 -1 V7 H12.7 V2.4 H9.7 V6 H6 V2.4 H-2 Z", Gold);
            pen.Circle(-8, 0, 2.6f, Cream, 1.5f);
        }
    }

    private static void Envelope(Pen pen)
    {
        pen.Patterned(Outline.Rect(2.5f, 6.5f, 27, 19.5f, 3.5f), Sand, () =>
        {
            pen.Line("M3 26 L13 16 M29 26 L19 16", Ink, 1.2f);
            // Painted after the folds to cover their upper ends; its corners overshoot the
            // envelope and are cut off by the pattern.
            pen.Shape("M1.5 6 L16 19 L30.5 6 Z", Cream, 1.5f);
        });
        pen.Heart(16, 17.5f, 4.8f, Coral, 1.3f);
    }

    private static void Rosette(Pen pen)
    {
        pen.Shape("M10.5 18 L6.5 28 L11 27 L13.5 30.3 L16 22 L18.5 30.3 L21 27 L25.5 28 L21.5 18 Z", Coral, 1.6f);
        pen.Shape(Outline.Star(16, 12.7f, 11, 12, 0.86f), Gold, 1.6f);
        pen.Star(16, 13, 6, Cream);
    }

    private static void Megaphone(Pen pen)
    {
        using (pen.At(14, 16.5f, turn: -14))
        {
            pen.Rect(-7, 2, 5, 9.5f, Wood, 2);
            pen.Rect(-11.5f, -4, 9, 8, Cream, 3);
            pen.Shape("M-4 -4 Q3 -4.5 8 -9.5 V9.5 Q3 4.5 -4 4 Z", Coral);
            // Covers the horn's open edge at x 8 and stands one unit past it above and below.
            pen.Rect(6.5f, -10.5f, 3.8f, 21, Gold, 1.9f);
            pen.Line("M13.5 0 h2.3 M13.3 -5 l2 -1.3 M13.3 5 l2 1.3", Wood);
        }
    }
}
