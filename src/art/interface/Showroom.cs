using Pellory.Art.House;

namespace Pellory.Art.Interface;

/// <summary>The office as it could look one day, with a Bean on its rug.</summary>
internal static class Showroom
{
    public const string Name = "office";

    // From back to front.
    private static readonly string[] Furniture =
    [
        "WallsFloor", "Rug", "Window", "WallLeftDecoration", "WallRightDecoration", "LongLeftDecoration", "LongRightDecoration",
        "CeilingDecoration", "CornerPlant", "Shelf", "UnderWindowDecoration", "Desk", "DeskDecoration", "Chair",
    ];

    public static Sprite Create(string key) => new(key, new Rect(-228, -204, 456, 438), canvas =>
    {
        foreach (var placement in Furniture)
            HouseArt.Find($"decorations/{placement}/Basic-Base")!.Paint(canvas);
        var pen = new Pen(canvas);
        using (pen.Standing(7.2f, 8.4f))
            pen.Bean(0, 0, 3.3f, Tan);
    });
}
