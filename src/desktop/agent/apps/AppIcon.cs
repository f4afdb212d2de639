/*
 * Turns an entry's icon file, a plain picture or a sprite into the bytes of a square PNG. For an
 * entry, Load tries the paths from IconThemes in order and stops at the first that decodes;
 * DrawPlain steps in when none does or no icon is named. Each way of drawing ends in Render, which
 * owns the surface and the encoding.
 */
using SkiaSharp;

namespace Pellory.Desktop.Agent;

/// <summary>An app's icon as a square PNG file.</summary>
public static class AppIcon
{
    /// <summary>In pixels: a row's icon on a display of twice the usual density.</summary>
    public const int Size = 96;

    /// <summary>
    /// Checked against the size in the file's header, before memory for the pixels is taken.
    /// </summary>
    private const int LargestSide = 2048;

    /// <summary>
    /// The order and count decide which colour a package gets, so a change here recolours existing
    /// apps.
    /// </summary>
    private static readonly Color[] Tiles = [Colors.Coral, Colors.Sky, Colors.Leaf, Colors.Lilac, Colors.Gold, Colors.Blush];

    /// <summary>The first of its files that can be read, or else a plain one.</summary>
    public static byte[] Of(DesktopEntry entry, IconThemes themes) =>
        (entry.Icon is null ? null : themes.Find(entry.Icon).Select(Load).FirstOrDefault(png => png is not null)) ?? DrawPlain(entry.Id);

    /// <summary>A little window, in a colour that stays the same for the package.</summary>
    public static byte[] DrawPlain(string package) => Render(canvas =>
    {
        using var fill = new SKPaint { IsAntialias = true, Color = Colors.Cream.ToSkia() };
        using var ink = new SKPaint { IsAntialias = true, Color = Colors.Ink.ToSkia(), IsStroke = true, StrokeWidth = 4 };
        ink.StrokeCap = SKStrokeCap.Round;
        using var window = new SKRoundRect(new SKRect(8, 14, 88, 82), 14);
        canvas.DrawRoundRect(window, fill);
        canvas.Save();
        // Keeps the coloured band inside the rounded corners. The clip must be undone before the
        // outline, or the outer half of its stroke would be cut off.
        canvas.ClipRoundRect(window, antialias: true);
        // The letters' codes are summed, as string hash codes differ between runs: "ab" gives 97 +
        // 98 = 195, and 195 % 6 = 3 picks Lilac.
        fill.Color = Tiles[package.Sum(letter => letter) % Tiles.Length].ToSkia();
        canvas.DrawRect(0, 0, Size, 38, fill);
        canvas.Restore();
        canvas.DrawRoundRect(window, ink);
        canvas.DrawLine(8, 38, 88, 38, ink);
        canvas.DrawLine(22, 53, 72, 53, ink);
        canvas.DrawLine(22, 66, 54, 66, ink);
        ink.StrokeWidth = 6;
        canvas.DrawPoints(SKPointMode.Points, [new(23, 27), new(34, 27)], ink);
    });

    public static byte[] Of(Sprite sprite) => Render(canvas =>
    {
        canvas.Translate(Size / 2f, Size / 2f);
        // The longer side fills the square. A 48 by 24 sprite is doubled to 96 by 48 and centred,
        // with 24 pixels free above and below.
        canvas.Scale(Size / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height));
        canvas.Translate(-sprite.Bounds.X - sprite.Bounds.Width / 2, -sprite.Bounds.Y - sprite.Bounds.Height / 2);
        sprite.Paint(canvas);
    });

    private static byte[]? Load(string path)
    {
        using var data = Path.GetExtension(path) is ".svg" or ".xpm"
            ? Pixbuf.ToPng(path, Size) is { } png ? SKData.CreateCopy(png) : null
            : SKData.Create(path);
        using var codec = data is null ? null : SKCodec.Create(data);
        // A null codec fails this pattern too, so an unreadable file and an oversized one both
        // send Of to the next path.
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } })
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        using var image = SKImage.FromBitmap(bitmap);
        var place = new SKRect(0, 0, Size, Size).AspectFit(image.Info.Size);
        return Render(canvas => canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    private static byte[] Render(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
