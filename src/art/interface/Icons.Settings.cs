/*
 * Draws icons for sound, power, privacy and windows, and maps their names to drawing actions. All
 * calls Settings once, when the class is initialised, and merges the result with the other themes;
 * a name that another theme already uses makes ToDictionary throw there. The actions run later,
 * through Icon, with the pen moved so that 0 to 32 spans the picture. Pairs of on and off icons
 * share one drawing that takes its colour as a parameter.
 */
namespace Pellory.Art.Interface;

// Sound, power and the apps that Deep Focus keeps away.
internal static partial class Icons
{
    private static Dictionary<string, Action<Pen>> Settings() => new()
    {
        ["gear"] = Gear,
        ["music-on"] = pen => Notes(pen, Plum),
        ["music-off"] = pen => StruckOut(pen, Notes),
        ["sound-on"] = SoundOn,
        ["sound-off"] = SoundOff,
        ["music-always-on"] = pen => Record(pen, Plum),
        ["music-always-off"] = pen => StruckOut(pen, Record),
        ["shield"] = Shield,
        ["privacy"] = Privacy,
        ["apps"] = AppGrid,
        ["window"] = AppWindow,
        ["layers"] = Layers,
        ["battery"] = Battery,
        ["sun"] = Sun,
        ["leaf"] = SingleLeaf,
    };

    private static void Gear(Pen pen)
    {
        // The wheel is built about (0, 0) because CreateRotation turns about that point, and is
        // moved to the middle afterwards. Each bar is 27 long and sticks out of the circle at both
        // ends, so four bars at 0, 45, 90 and 135 degrees make eight teeth, each 13.5 - 10 = 3.5
        // high.
        var wheel = Outline.Circle(0, 0, 10);
        for (var i = 0; i < 4; i++)
            wheel += Outline.Rect(-2.9f, -13.5f, 5.8f, 27, 1.8f).Transformed(Matrix3x2.CreateRotation(i * MathF.PI / 4));
        pen.Shape(wheel.Moved(16, 16), Lilac);
        pen.Circle(16, 16, 4.4f, Cream);
    }

    /// <summary>
    /// Works with a drawing that takes a colour, which is why Notes and Record do. The stroke must
    /// come last to lie over the greyed picture.
    /// </summary>
    private static void StruckOut(Pen pen, Action<Pen, Color> draw)
    {
        draw(pen, Steel);
        pen.Tube("M5 5 L27 27", Coral, 2.2f);
    }

    private static void Notes(Pen pen, Color color)
    {
        Outline stems = "M10 7.5 L28 3.5 V21.5 H24.2 V10.5 L13.8 12.8 V24.5 H10 Z";
        pen.Shape(stems + Outline.Oval(8.6f, 24.5f, 5.2f, 4.3f) + Outline.Oval(22.8f, 21.5f, 5.2f, 4.3f), color);
        pen.Line("M6.3 24 q0.6 -1.3 2 -1.4 M20.5 21 q0.6 -1.3 2 -1.4", color.Light(3), 1.3f);
    }

    // Music that goes round and round: one fat note inside a loop that chases its own tail.
    private static void Record(Pen pen, Color color)
    {
        // The flags 1 0 take the long way round the circle, from upper right over the top and left
        // to the lower right. The arrowhead below then covers the start of this arc.
        pen.Tube("M25.5 8.6 A12.2 12.2 0 1 0 28.2 17.6", color, 2.6f);
        pen.Shape("M30.5 3.4 L29.6 13.6 L20.4 9.6 Z", color, 1.5f);
        pen.Shape((Outline)"M14.6 8.4 Q21.4 9.4 21.6 14.6 L17.6 13.6 V20.6 H14.6 Z" + Outline.Oval(13.2f, 20.8f, 4.2f, 3.5f), Gold, 1.5f);
    }

    private static void Speaker(Pen pen, Color color)
    {
        pen.Rect(2.5f, 11.5f, 8, 9, color.Shade(), 2);
        pen.Shape("M8.5 11.5 L15 5.7 Q17 4.5 17 7 V25 Q17 27.5 15 26.3 L8.5 20.5 Z", color);
    }

    private static void SoundOn(Pen pen)
    {
        Speaker(pen, Sky);
        Sign(pen, "M21.3 12 Q24 16 21.3 20 M25.5 8 Q31.5 16 25.5 24", 2.1f);
    }

    private static void SoundOff(Pen pen)
    {
        Speaker(pen, Steel);
        pen.Tube("M20.6 11 l8.6 8.6 M29.2 11 l-8.6 8.6", Coral, 2.4f);
    }

    private static void Escutcheon(Pen pen, Color color) =>
        pen.Patterned("M16 2.8 Q21 6.5 27.5 6.5 C28.5 19 24.5 25.5 16 29.5 C7.5 25.5 3.5 19 4.5 6.5 Q11 6.5 16 2.8 Z", color, () =>
            pen.Fill(Outline.Rect(16, 0, 16, 32), color.Shade(0.7f)));

    private static void Shield(Pen pen)
    {
        Escutcheon(pen, Sky);
        pen.Line("M11 16 L14.8 19.8 L21.3 12", Ink, 2.6f);
    }

    // A shield with a keyhole cut big enough to be seen on a row of settings.
    private static void Privacy(Pen pen)
    {
        Escutcheon(pen, Leaf);
        pen.Fill(Outline.Circle(16, 13, 4.6f) + "M14 14.4 H18 L20 23.4 H12 Z", Ink);
        pen.Dot(14.8f, 11.8f, 1.2f, Leaf.Light(2));
    }

    private static void AppGrid(Pen pen)
    {
        // The remainder gives the column and the whole division the row: colour 2, Sky, lands at
        // (4, 17.5). A fifth colour would start at y 31 and run out of the icon.
        foreach (var (i, color) in new[] { Coral, Gold, Sky, Leaf }.Index())
            pen.Rect(4 + i % 2 * 13.5f, 4 + i / 2 * 13.5f, 10.5f, 10.5f, color, 3.2f);
    }

    private static void AppWindow(Pen pen) => pen.Patterned(Outline.Rect(3, 5, 26, 22, 4), Cream, () =>
    {
        // Wider than the window on purpose, so that only its lower edge shows as a line.
        pen.Rect(0, 0, 32, 12, Sky, line: 1.4f);
        pen.Line("M7.5 8.7 h0.1 M11 8.7 h0.1", Ink, 2);
        pen.Rect(7, 16, 6.5f, 7, Coral, 1.5f, 0);
        pen.Line("M17 17.3 h7.5 M17 21.7 h5", Wood);
    });

    private static void Layers(Pen pen)
    {
        foreach (var (i, color) in new[] { Plum, Sky, Gold }.Index())
        {
            // Counts up from the bottom: the middles are at y 21.5, 16 and 10.5, and each sheet
            // overlaps the one before.
            using (pen.At(16, 21.5f - i * 5.5f))
                pen.Shape("M-1.5 -6.8 Q0 -7.5 1.5 -6.8 L12.5 -1 Q14 0 12.5 1 L1.5 6.8 Q0 7.5 -1.5 6.8 L-12.5 1 Q-14 0 -12.5 -1 Z", color);
        }
    }

    private static void Battery(Pen pen)
    {
        pen.Rect(24, 12.5f, 6, 7, Steel, 2);
        pen.Patterned(Outline.Rect(2, 8, 24.5f, 16, 4), Cream, () => pen.Fill(Outline.Rect(0, 0, 20, 32), Leaf));
        // The bolt reaches from y 5 to 27, beyond the case at 8 to 24, so it is drawn outside the
        // pattern.
        pen.Shape("M16.5 5 L8.5 17.8 H13.5 L12 27 L20 14.2 H15 Z", Gold, 1.4f);
    }

    private static void Sun(Pen pen)
    {
        for (var i = 0; i < 8; i++)
        {
            // At takes its turn in degrees, unlike the radians in Gear; eight steps of 45 close
            // the circle.
            using (pen.At(16, 16, turn: i * 45))
                pen.Tube("M0 -11 V-13.2", Gold, 1.5f);
        }

        pen.Plump(Outline.Circle(16, 16, 7.2f), Gold, 2);
    }

    private static void SingleLeaf(Pen pen)
    {
        pen.Plump("M8 24 C1 11 13 3.5 28 4 C28.5 19 21 31 8 24 Z", Leaf);
        pen.Line("M4 28.5 Q11 19.5 21 11 M12.3 19 V13.5 M15 16.7 H20.5", Ink, 1.6f);
    }
}
