namespace Pellory.Art.Interface;

/// <summary>The small pictures on buttons and rows, under <c>icons/name</c>. Each is drawn on a square from 0 to 32.</summary>
internal static partial class Icons
{
    private static readonly Rect Frame = new(-16, -16, 32, 32);

    private static readonly Dictionary<string, Action<Pen>> All =
        new[] { Controls(), Settings(), Time(), Wardrobe(), Social(), Files() }.SelectMany(theme => theme).ToDictionary();

    public static IEnumerable<string> Names => All.Keys;

    public static Sprite? Find(string key) =>
        key.Split('/') is [_, var name] && All.ContainsKey(name) ? Pen.Sprite(key, Frame, pen => pen.Icon(name, 0, 0)) : null;

    /// <summary>Draws an icon about its middle, as a part of something else.</summary>
    public static void Icon(this Pen pen, string name, float x, float y, float scale = 1, float turn = 0)
    {
        using (pen.At(x, y, scale, turn))
        using (pen.At(Frame.X, Frame.Y))
            All[name](pen);
    }

    // A bare ink sign. Its cream rim is lost on a cream button and keeps it readable at night.
    private static void Sign(Pen pen, Outline strokes, float width = 3.8f)
    {
        pen.Line(strokes, Cream, width + 2);
        pen.Line(strokes, Ink, width);
    }

    private static void Badge(Pen pen, Color color, Outline strokes)
    {
        pen.Circle(16, 16, 13, color);
        pen.Line(strokes, Ink, 2.8f);
    }
}
