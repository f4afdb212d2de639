/*
 * Draws the icons for time, sessions and breaks, and maps their names to drawing actions for the
 * shared table in All. The clock and the alarm are built on one Dial, which fits its face and
 * hands to the radius it gets. Elsewhere, parts that should look tucked in are painted before the
 * shape that covers them.
 */
namespace Pellory.Art.Interface;

// Sessions, breaks, reminders and their history.
internal static partial class Icons
{
    private static Dictionary<string, Action<Pen>> Time() => new()
    {
        ["clock"] = pen => Dial(pen, 16, 13.2f, Sky),
        ["alarm"] = Alarm,
        ["hourglass"] = Hourglass,
        ["calendar"] = Calendar,
        ["bell"] = Bell,
        ["moon"] = Moon,
        ["cup"] = Cup,
        ["stats"] = Bars,
    };

    private static void Dial(Pen pen, float y, float radius, Color rim)
    {
        pen.Circle(16, y, radius, rim);
        // The rim stays 3.4 wide at any size, so the radius must be larger than that.
        pen.Dot(16, y, radius - 3.4f, Cream);
        // The hands are drawn for a radius of 13: the alarm's 10.8 shrinks them to about 0.83.
        using (pen.At(16, y, radius / 13))
            pen.Line("M0 -6.3 V0 L4.5 3", Ink, 2.1f);
    }

    private static void Alarm(Pen pen)
    {
        foreach (var turn in new[] { -36, 36 })
        {
            // One turn places a foot below and a bell opposite it above. The pivot must match the
            // middle of the Dial drawn afterwards, which hides the inner ends of the feet.
            using (pen.At(16, 17.5f, turn: turn))
            {
                pen.Tube("M0 9 V13.2", Gold, 1.2f);
                pen.Shape("M-5 -11 a5 4.8 0 0 1 10 0 z", Gold);
            }
        }

        Dial(pen, 17.5f, 10.8f, Coral);
    }

    private static void Hourglass(Pen pen)
    {
        pen.Patterned("M8.5 6 C8.5 13 14 14 14 16 S8.5 19 8.5 26 H23.5 C23.5 19 18 18 18 16 S23.5 13 23.5 6 Z", Sky.Light(3), () =>
            pen.Fill("M6 10.5 H26 L16.7 16 V20 L25 26 H7 L15.3 20 V16 Z", Gold));
        pen.Rect(6, 2.5f, 20, 4.2f, Wood, 2.1f);
        pen.Rect(6, 25.3f, 20, 4.2f, Wood, 2.1f);
    }

    private static void Calendar(Pen pen)
    {
        pen.Patterned(Outline.Rect(4, 6, 24, 22.5f, 4), Cream, () => pen.Rect(0, 0, 32, 13, Coral, line: 1.4f));
        pen.Tube("M10.5 3.8 V7.5 M21.5 3.8 V7.5", Cream, 1.2f);
        // Three days to a row: day 4 falls in column 1 of row 1, at (14, 21.4), and is the one
        // marked in Berry.
        for (var day = 0; day < 6; day++)
            pen.Rect(8 + day % 3 * 6, 16.2f + day / 3 * 5.2f, 4, 3.5f, day == 4 ? Berry : Lilac, 1, 0);
    }

    private static void Bell(Pen pen)
    {
        pen.Circle(16, 25.8f, 3.6f, Coral);
        pen.Circle(16, 4.8f, 2.2f, Gold);
        pen.Plump("M5.5 24.5 Q3 24.3 4.7 22 Q7.5 19 7.5 14 a8.5 8.5 0 0 1 17 0 Q24.5 19 27.3 22 Q29 24.3 26.5 24.5 Z", Gold);
        pen.Line("M11 14 Q11.2 10.5 13.7 9.3", Cream);
    }

    private static void Moon(Pen pen)
    {
        // Cutting the second circle out of the first leaves the crescent. The star below sits in
        // the bite, and both craters keep clear of it.
        pen.Shape(Outline.Circle(15.5f, 16.5f, 12.5f) - Outline.Circle(22.5f, 10.5f, 10), Gold);
        pen.Dot(8.5f, 18, 1.6f, Gold.Shade());
        pen.Dot(14, 24, 2, Gold.Shade());
        pen.Star(23.5f, 9.5f, 5, Lilac, 1.3f);
    }

    private static void Cup(Pen pen)
    {
        pen.Line("M10.5 9 q-2 -1.7 0 -3.3 t0 -3.3 M17 9 q-2 -1.7 0 -3.3 t0 -3.3", Wood);
        pen.Tube("M22 15.5 C30.5 14.5 30.5 24.5 21 24", Sky, 1.8f);
        pen.Plump("M4.5 12 H23 V22 Q23 29 16 29 H11.5 Q4.5 29 4.5 22 Z", Sky);
        pen.Heart(13.3f, 20.3f, 4.6f, Cream, 0);
    }

    private static void Bars(Pen pen)
    {
        foreach (var (i, color) in new[] { Sky, Gold, Coral }.Index())
            pen.Rect(3 + i * 9.5f, 18 - i * 7, 7, 10 + i * 7, color, 2.2f);
    }
}
