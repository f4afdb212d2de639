/*
 * Renders drawings into memory and saves them as PNG files. The Save overloads lead to the one
 * that takes a surface, which encodes and writes the file. SaveSheet arranges captioned sprites in
 * a grid and goes the same way.
 */
using Pellory.Engine.Rendering;
using SkiaSharp;

namespace Pellory.Tools.Gallery;

/// <summary>Writes PNG files.</summary>
public static class Picture
{
    /// <summary>The paper that sheets are printed on.</summary>
    public static readonly Color Paper = Color.Hex(0xF1EAE0);

    /// <summary>Saves the part of a drawing that lies in <paramref name="area"/>.</summary>
    public static void Save(string path, Rect area, float scale, Color ground, Action<SKCanvas> draw)
    {
        // Rounds up so the edge isn't cut: 456 units at a scale of 2.4 take 1095 pixels.
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale)));
        surface.Canvas.Clear(ground.ToSkia());
        // Scaling comes first, so the move below is in drawing units and the corner of the area
        // lands on pixel zero.
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-area.X, -area.Y);
        draw(surface.Canvas);
        Save(path, surface);
    }

    public static void Save(string path, Sprite sprite, float scale) => Save(path, sprite.Bounds.Inflate(2), scale, Colors.Clear, sprite.Paint);

    public static void Save(string path, SKSurface surface)
    {
        // The full path is taken first, because a bare file name has no folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // These are the surface's own pixels, so it must stay alive until they are encoded.
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>A contact sheet: every sprite fitted into a cell above its caption.</summary>
    public static void SaveSheet(
        string path, IReadOnlyList<(string Caption, Sprite Sprite)> entries, int columns, Vector2 cell, float maxScale = 3, Color? ground = null)
    {
        const float CaptionHeight = 20, Margin = 6;
        // Nine entries in four columns need three rows; an empty sheet still gets one.
        var rows = Math.Max(1, (entries.Count + columns - 1) / columns);
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 12);
        using var ink = new SKPaint { Color = Colors.Ink.ToSkia(), IsAntialias = true };
        Save(path, new Rect(0, 0, columns * cell.X, rows * cell.Y), 1, ground ?? Paper, canvas =>
        {
            foreach (var (index, (caption, sprite)) in entries.Index())
            {
                // A cell of 200 by 200 leaves 188 by 168 for the sprite.
                var room = cell - new Vector2(2 * Margin, 2 * Margin + CaptionHeight);
                var bounds = sprite.Bounds;
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate((index % columns + 0.5f) * cell.X, index / columns * cell.Y);
                // Written before the scaling, so captions are the same size in every cell.
                canvas.DrawText(caption, 0, cell.Y - 2 * Margin, SKTextAlign.Center, font, ink);
                canvas.Translate(0, Margin + room.Y / 2);
                // The smaller ratio keeps the proportions: a sprite of 94 by 42 in 188 by 168 is
                // doubled, not enlarged four times. The limit keeps tiny sprites from filling the
                // cell.
                canvas.Scale(Math.Min(maxScale, Math.Min(room.X / bounds.Width, room.Y / bounds.Height)));
                // Centres the sprite by its bounds, wherever its own origin lies.
                canvas.Translate(-bounds.Center.X, -bounds.Center.Y);
                sprite.Paint(canvas);
            }
        });
    }
}
