using SkiaSharp;

namespace Pellory.Tools.StandIns;

/// <summary>A made-up application.</summary>
public sealed record StandInApp(string Name, string Package)
{
    private static readonly Color[] Tiles = [Colors.Coral, Colors.Ocean, Colors.Pine, Colors.Plum, Colors.Clay, Colors.Slate, Colors.Berry];

    // On a tile of 64 pixels.
    private static readonly string[] Emblems =
    [
        "M16 21H48V43H16Z M16 22L32 34L48 22",
        "M25 19L46 32L25 45Z",
        "M32 16A16 16 0 1 0 32.1 16Z M16 32H48 M32 16Q20 32 32 48Q44 32 32 16",
        "M20 21H44 M20 32H44 M20 43H34",
        "M17 19H47V39H31L23 47V39H17Z",
        "M18 22L29 32L18 42 M34 43H46",
        "M15 45L27 27L35 38L40 32L49 45Z M43 20H43.1",
        "M20 45V34 M32 45V19 M44 45V27",
    ];

    /// <summary>What a computer might hold, in no order, and with the app itself among them.</summary>
    public static IEnumerable<StandInApp> Installed => new[]
    {
        "Pigeon Mail", "Matinee", "Wander Browser", "Notes", "Natter", "Terminal", "Photo Drawer", "Tally Sheets", "Postbox", "Hum Radio",
        "Atlas Maps", "Quill Writer", "Huddle Calls", "byteSmith", "Easel", "Calculator", "Calendar", "Moon Miner", "Weather Vane",
        "Dictionary", "Gossip Garden", "Disk Tidy", "Screenshot", "Piggy Bank", "Files", "Solitaire", "Morning Paper", "Flash Cards",
        "Recipe Tin", "Presentation and Slide Show Designer",
    }.Select(name => new StandInApp(name, $"org.example.{name.Replace(" ", "")}")).Append(new("Pellory", AppIdentity.Package));

    public static string DrawIcon(int index)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var paint = new SKPaint { IsAntialias = true, Color = Tiles[index % Tiles.Length].ToSkia() };
        surface.Canvas.DrawRoundRect(2, 2, 60, 60, 14, 14, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Colors.Cream.ToSkia(), true, 4);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var emblem = SKPath.ParseSvgPathData(Emblems[index % Emblems.Length]);
        surface.Canvas.DrawPath(emblem, paint);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return Convert.ToBase64String(png.AsSpan());
    }
}
