using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>
/// Where a film's frame differs from the one before it, at the same scale: a few rectangles about the graphic's origin. The
/// Bean sways as it knits, so the box about what differs is the whole Bean, and yet most of its inside is flat colour that
/// stays as it was: the pixels are compared in tiles, and the tiles that differ are joined into a few bands.
/// </summary>
/// <param name="Since">The look of the frame before.</param>
/// <param name="Areas">Rectangles outside which the two frames' pixels are the same.</param>
internal readonly record struct Changes(Look Since, Rect[] Areas)
{
    private const int Tile = 8;

    // Each area is painted and sent to the display on its own, which costs about as much as this many pixels do.
    private const int PixelsWorthAnArea = 1536;
    private const int MostAreas = 8;

    // In pixels. Below this, what comparing would spare each time the pair comes round is less than the comparing costs once.
    private const float SmallestCompared = 20_000;

    /// <summary>The same, between the two frames flipped left to right.</summary>
    public Changes Mirrored()
    {
        var areas = new Rect[Areas.Length];
        for (var i = 0; i < areas.Length; i++)
            areas[i] = Raster.Mirror(Areas[i]);
        return this with { Areas = areas };
    }

    /// <summary>Compares two frames' pixels, which must both be at hand.</summary>
    public static Changes Between(Raster earlier, Raster later)
    {
        var (before, after) = (earlier.Area, later.Area);
        var all = before.Union(after);
        if (all.Width * all.Height < SmallestCompared)
            return new(earlier.Look, [all]);
        using var first = earlier.Image!.PeekPixels();
        using var second = later.Image!.PeekPixels();
        if (first is null || second is null || first.ColorType != second.ColorType)
            return new(earlier.Look, [all]);

        var (columns, rows) = ((int)MathF.Ceiling(all.Width / Tile), (int)MathF.Ceiling(all.Height / Tile));
        var differs = new bool[columns * rows];
        var width = (int)all.Width;
        var (lineBefore, lineAfter) = (new uint[width], new uint[width]);
        for (var y = 0; y < (int)all.Height; y++)
        {
            Line(first, before, all, y, lineBefore);
            Line(second, after, all, y, lineAfter);
            if (lineBefore.AsSpan().SequenceEqual(lineAfter))
                continue;
            var row = differs.AsSpan(y / Tile * columns, columns);
            for (var column = 0; column < columns; column++)
            {
                var (start, length) = (column * Tile, Math.Min(Tile, width - column * Tile));
                row[column] |= !lineBefore.AsSpan(start, length).SequenceEqual(lineAfter.AsSpan(start, length));
            }
        }

        var areas = Join(Bands(differs, columns, rows));
        for (var i = 0; i < areas.Count; i++)
        {
            var (x, y, w, h) = areas[i];
            areas[i] = new Rect(all.X + x * Tile, all.Y + y * Tile, w * Tile, h * Tile).Intersect(all);
        }

        return new(earlier.Look, [.. areas]);
    }

    // A row of a frame's pixels laid over the rectangle that holds both frames, clear where the frame does not reach.
    private static void Line(SKPixmap pixmap, Rect area, Rect all, int y, Span<uint> line)
    {
        line.Clear();
        var row = (int)(all.Y - area.Y) + y;
        if (row < 0 || row >= (int)area.Height)
            return;
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan()).Slice(row * pixmap.RowBytes / 4, (int)area.Width);
        pixels.CopyTo(line[(int)(area.X - all.X)..]);
    }

    // The tiles that differ, in runs along each row over gaps of a tile or two, and each run within a band above it joined to
    // it. A run that reaches past the band above starts a band of its own, which may overlap that one: the damage joins any
    // areas that overlap.
    private static List<Rect> Bands(ReadOnlySpan<bool> differs, int columns, int rows)
    {
        const int longestGap = 2;
        var (bands, open, stillOpen) = (new List<Rect>(), new List<int>(), new List<int>());
        for (var y = 0; y < rows; y++)
        {
            var row = differs.Slice(y * columns, columns);
            for (var x = row.IndexOf(true); x >= 0;)
            {
                var end = x;
                for (int next; end < columns && (next = row[end..].IndexOf(false)) != 0;)
                {
                    end = next < 0 ? columns : end + next;
                    var gap = end < columns ? row[end..].IndexOf(true) : -1;
                    if (gap < 0 || gap > longestGap)
                        break;
                    end += gap;
                }

                var above = open.FindIndex(i => bands[i].X <= x && bands[i].Right >= end);
                if (above < 0)
                {
                    stillOpen.Add(bands.Count);
                    bands.Add(new Rect(x, y, end - x, 1));
                }
                else if (bands[open[above]].Bottom == y)
                {
                    bands[open[above]] = bands[open[above]] with { Height = bands[open[above]].Height + 1 };
                    stillOpen.Add(open[above]);
                }

                x = end < columns && row[end..].IndexOf(true) is var gapAfter and >= 0 ? end + gapAfter : -1;
            }

            (open, stillOpen) = (stillOpen, open);
            stillOpen.Clear();
        }

        return bands;
    }

    // What a box about both covers beyond what the two cover.
    private static float Waste(Rect a, Rect b)
    {
        var union = a.Union(b);
        return union.Width * union.Height - a.Width * a.Height - b.Width * b.Height;
    }

    // Joins the two whose box wastes the fewest pixels, while there are too many or the waste costs less than an area. A box
    // takes in whatever else it overlaps, so that the areas stay apart, and what that wastes counts too.
    private static List<Rect> Join(List<Rect> areas)
    {
        while (areas.Count > 1)
        {
            var (best, waste) = (default(Rect), float.MaxValue);
            for (var i = 0; i < areas.Count; i++)
            {
                for (var j = i + 1; j < areas.Count; j++)
                {
                    if (Waste(areas[i], areas[j]) >= waste)
                        continue;
                    var (joined, covered) = Absorbing(areas, areas[i].Union(areas[j]));
                    if (joined.Width * joined.Height - covered is var wasted && wasted < waste)
                        (best, waste) = (joined, wasted);
                }
            }

            if (areas.Count <= MostAreas && waste * Tile * Tile > PixelsWorthAnArea)
                break;
            areas.RemoveAll(best.Overlaps);
            areas.Add(best);
        }

        return areas;
    }

    // The box that holds this one and every area that it comes to overlap, and how much of it those areas cover.
    private static (Rect Box, float Covered) Absorbing(List<Rect> areas, Rect box)
    {
        for (var isGrowing = true; isGrowing;)
        {
            isGrowing = false;
            foreach (var area in areas)
            {
                if (box.Overlaps(area) && box.Union(area) != box)
                    (box, isGrowing) = (box.Union(area), true);
            }
        }

        var covered = 0f;
        foreach (var area in areas)
            covered += box.Overlaps(area) ? area.Width * area.Height : 0;
        return (box, covered);
    }
}
