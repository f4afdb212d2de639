/*
 * Puts the interface art on contact sheets, one for each shelf, and adds a sheet of the icons at
 * the sizes they are used in. Shelf looks up the sprites for both. The real-size sheet does its
 * own layout, because Picture.SaveSheet scales sprites to fit their cells.
 */
using Pellory.Art;
using Pellory.Art.Interface;
using Pellory.Engine.Rendering;
using SkiaSharp;

namespace Pellory.Tools.Gallery;

/// <summary>The icons, pictures and scenery of the screens.</summary>
public sealed class InterfaceGallery(string folder)
{
    private static readonly Color[] Grounds = [Colors.Cream, Colors.Coral, Colors.Night];
    private static readonly float[] IconSizes = [24, 40];

    private readonly ArtLibrary _art = new();

    public void Write()
    {
        Picture.SaveSheet(PathOf("icons"), Shelf("icons"), 13, new Vector2(116, 128));
        Picture.SaveSheet(PathOf("pictures"), Shelf("pictures"), 5, new Vector2(300, 270), maxScale: 1.5f);
        Picture.SaveSheet(PathOf("scenery"), Shelf("scenery"), 5, new Vector2(300, 300), maxScale: 2, Colors.Plum);
        WriteIconsAtRealSize();
    }

    // A band for each size on each ground that an icon may meet.
    private void WriteIconsAtRealSize()
    {
        const int Columns = 28;
        const float Cell = 48;
        var icons = Shelf("icons");
        // Three grounds and two sizes make six bands, with both sizes on one ground next to each
        // other.
        var bands = Grounds.SelectMany(ground => IconSizes.Select(size => (ground, size))).ToList();
        // The division rounds up: 30 icons need two rows, which makes a band of 1344 by 96.
        var band = new Vector2(Columns, (icons.Count + Columns - 1) / Columns) * Cell;
        Picture.Save(PathOf("icons-real-size"), new Rect(0, 0, band.X, band.Y * bands.Count), 1, Picture.Paper, canvas =>
        {
            foreach (var (ground, size) in bands)
            {
                using var paint = new SKPaint { Color = ground.ToSkia() };
                canvas.DrawRect(0, 0, band.X, band.Y, paint);
                foreach (var (index, (_, icon)) in icons.Index())
                {
                    using var restore = new SKAutoCanvasRestore(canvas);
                    // Whole division gives the row: icon 30 falls in column 2 of row 1, with its
                    // centre at 120, 72.
                    canvas.Translate((index % Columns + 0.5f) * Cell, (index / Columns + 0.5f) * Cell);
                    // Fits the width to 24 or 40, and the height follows. The icon's own origin
                    // lands on the centre of the cell.
                    canvas.Scale(size / icon.Bounds.Width);
                    icon.Paint(canvas);
                }

                // Moves down for good, outside the restore of the icons, so each band can be drawn
                // from zero.
                canvas.Translate(0, band.Y);
            }
        });
    }

    private List<(string Caption, Sprite Sprite)> Shelf(string shelf) =>
        [.. InterfaceArt.NamesOn(shelf).Select(name => (name, (Sprite)_art.Create($"{shelf}/{name}")!))];

    private string PathOf(string name) => Path.Combine(folder, "sheets", name + ".png");
}
