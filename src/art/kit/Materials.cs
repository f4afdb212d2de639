namespace Pellory.Art.Kit;

/// <summary>Stuffs that keep their colour in every theme.</summary>
public static class Materials
{
    public static readonly Color Cane = Color.Hex(0xE6C288);
    public static readonly Color Glazing = Color.Hex(0xD2EADF);
    public static readonly Color NeonPink = Color.Hex(0xFF8FC0);
    public static readonly Color NeonBlue = Color.Hex(0x8FF0E6);

    /// <summary>A lit glass tube along a path.</summary>
    public static void Neon(this Pen pen, Outline tube, Color gas)
    {
        pen.Line(tube, gas.WithAlpha(0.3f), 6.5f);
        pen.Line(tube, gas, 2.8f);
        pen.Line(tube, White, 0.9f);
    }

    /// <summary>A panel of woven cane, with its strands <paramref name="gap"/> apart.</summary>
    public static void Wicker(this Pen pen, Outline panel, float gap, float line = Pen.Fine) => pen.Patterned(panel, Cane.Light(), () =>
    {
        var box = panel.Path.Bounds;
        for (var x = box.Left - box.Height; x < box.Right; x += gap)
        {
            pen.Line(x, box.Top, x + box.Height, box.Bottom, Cane.Shade(1.4f), 0.9f);
            pen.Line(x, box.Bottom, x + box.Height, box.Top, Cane.Shade(1.4f), 0.9f);
        }
    }, line);
}
