namespace Pellory.Art.Beans;

/// <summary>Each body skin's two icons in the statistics: <c>portraits/NAME/focus</c> and <c>portraits/NAME/deepFocus</c>.</summary>
internal static class Portraits
{
    private static readonly Rect Frame = Rect.FromEdges(-34, -84, 34, -16);

    public static Sprite? Find(string key) =>
        key.Split('/') is [_, var name, var kind and ("focus" or "deepFocus")] && Coats.All.FirstOrDefault(c => c.Name == name) is { } coat
            ? Pen.Sprite(key, Frame, pen => pen.Shape(Anatomy.Silhouette, kind == "focus" ? coat.Color : coat.Color.Shade()))
            : null;
}
