/*
 * Paints the room's walls and floor, the tiles over them and the mat, and holds the tiling helpers
 * that the other looks share. Wall tiles pass through Left or Right, which return a Design that
 * sets the wall plane and hands over to TileWall; that draws the tiles, a border and then a shade.
 * Floor tiles pass through TileFloor, which sets the floor plane and runs the given pattern inside
 * a border. The tile methods themselves set no plane and depend on these wrappers.
 */
namespace Pellory.Art.House;

// The walls and floor, the tiles laid over them, and the mat.
internal static partial class Bathroom
{
    // Round patches of the floor that neither the mat nor any furniture hides.
    private static readonly (float X, float Y, float Radius)[] FloorSpots =
        [(9.5f, 4.6f, 0.7f), (9.3f, 9.4f, 0.9f), (7.5f, 9.9f, 0.5f), (4, 9.5f, 0.75f), (9.9f, 7.2f, 0.45f)];

    /// <summary>Boards, panelling and a wallpaper of ducklings.</summary>
    private static void WallsFloor(Pen pen, Palette p) => Shell.Room(pen, p.Floor, () => Shell.Boards(pen, p.Floor), p.Wall, () =>
    {
        var print = p.Wall.Mix(p.Panel, 0.7f);
        Shell.Wallpaper(pen, 1.7f, 3.3f, () =>
        {
            pen.Fill(Outline.Circle(-2, -4, 2.6f) + "M-6.5 -3.6 L-3 -5 V-2 L1 -1.5 Q3 -1 5 -3.5 Q6 4 0 4 Q-6 4 -3.5 -2 Z", print);
            pen.Dot(15, 0, 1.3f, print);
        });
        Shell.Wainscot(pen, p.Panel, 2.2f);
    });

    private static void FloorTiles(Pen pen, Palette p) => TileFloor(pen, p.Panel.Light(5), p.Panel, () =>
    {
        const float Tile = 1.35f;
        ForEachTile(Tile, (x, y) =>
        {
            pen.Line(Outline.Rect(x, y, Tile, Tile), p.Panel.Light(), Pen.Fine);
            // The star is centred on the tile's first corner and spills over its neighbours. Of
            // the four tiles that meet there, this one is drawn last, so their lines do not cross
            // the star.
            pen.Fill(Outline.Star(x, y, 0.3f, 4, 0.7f), p.Panel.Shade());
            pen.Dot(x + Tile / 2, y + Tile / 2, 0.08f, p.Cloth.Light());
        });
    });

    private static void TileFloor(Pen pen, Color ground, Color border, Action pattern)
    {
        // The field starts at the walls and stops 0.45 short of the tiled edge, so the border
        // shows along the two open sides only, half a border tile wide.
        const float Field = TiledFloor - 0.45f;
        using (pen.OnFloor())
        {
            pen.Patterned(Outline.Rect(0, 0, TiledFloor, TiledFloor), border, () =>
            {
                ForEachTile(0.9f, (x, y) => pen.Line(Outline.Rect(x, y, 0.9f, 0.9f), border.Shade(), Pen.Fine));
                pen.Patterned(Outline.Rect(0, 0, Field, Field), ground, pattern, 0);
                pen.Line(Outline.Rect(0, 0, Field, Field), border.Shade(2), Pen.Fine);
            });
        }
    }

    /// <summary>A floor of small square tiles in two colours, the second scattered among the first, with white grout.</summary>
    private static void Mosaic(Pen pen, float tile, Color color, Color scattered)
    {
        var count = (int)MathF.Ceiling(Shell.Size / tile);
        // Two passes build one outline per colour. Each cell passes the test in exactly one of
        // them and gives null in the other.
        foreach (var (sort, paint) in new[] { (false, color), (true, scattered) })
        {
            pen.Fill(Shell.Cells(count, count, (x, y) =>
                (x * 7 + y * 11) % 5 == 0 == sort ? Shell.Square(x * tile, y * tile, tile, 0.04f) : null), paint);
        }
    }

    /// <summary>
    /// Visits tiles row by row from the corner. A tile counts if it starts inside TiledFloor, so
    /// the last may overhang and the caller must cut it off. The size must be above zero, or the
    /// loops would not end.
    /// </summary>
    private static void ForEachTile(float size, Action<float, float> draw)
    {
        for (var row = 0; row * size < TiledFloor; row++)
        {
            for (var column = 0; column * size < TiledFloor; column++)
                draw(column * size, row * size);
        }
    }

    private static Design Left(Design tiles) => (pen, p) =>
    {
        using (pen.OnLeftWall())
            TileWall(pen, p, tiles, Dusk.WithAlpha(0.1f));
    };

    private static Design Right(Design tiles) => (pen, p) =>
    {
        using (pen.OnRightWall())
            TileWall(pen, p, tiles, Clear);
    };

    private static void TileWall(Pen pen, Palette p, Design tiles, Color shade)
    {
        var tiled = Outline.Rect(0, 0, Shell.Size, TiledHeight);
        pen.Patterned(tiled, p.Panel, () =>
        {
            tiles(pen, p);
            pen.Rect(-1, TiledHeight - 0.3f, Shell.Size + 2, 1, p.Panel.Light(4), line: Pen.Fine);
            // Last, so that it tints the border as well as the tiles.
            pen.Fill(tiled, shade);
        });
    }

    private static void BrickTiles(Pen pen, Palette p)
    {
        const float Width = 1.2f, Height = 0.575f;
        for (var row = 0; row < 6; row++)
        {
            for (var column = 0; column <= 10; column++)
            {
                // Odd rows move back by half a brick, 0.6. The eleventh column keeps them filled,
                // as they still reach 12.6.
                var tile = Outline.Rect((column - row % 2 * 0.5f) * Width, row * Height, Width, Height, 0.08f);
                pen.Fill(tile, p.Panel.Light((column * 5 + row * 3) % 4 * 0.4f));
                pen.Line(tile, p.Panel.Light(4), Pen.Fine);
            }
        }
    }

    private static void ScaleTiles(Pen pen, Palette p)
    {
        for (var row = 0; row < 9; row++)
        {
            for (var column = 0; column <= 12; column++)
            {
                // Rows are 0.45 apart but the circles are 1 across, so each row covers the upper
                // part of the one below it. Drawn from the top down, the scales would point the
                // other way.
                var scale = Outline.Circle(column + row % 2 * 0.5f, row * 0.45f, 0.5f);
                pen.Fill(scale, p.Panel.Mix(p.Accent, (column * 5 + row * 3) % 4 * 0.14f));
                pen.Line(scale, p.Panel.Light(4), Pen.Fine);
            }
        }
    }

    /// <summary>Lays the pen on the floor beside the tub, about the middle of the mat.</summary>
    private static void OnMat(Pen pen, Action draw)
    {
        using (pen.OnFloor())
        using (pen.At(5.9f, 5.9f))
            draw();
    }

    private static void Mat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        // Seven strands, from -1.1 to 1.12, each longer than the mat by 0.35 at both ends. The mat
        // covers the middle and leaves the fringe.
        for (var y = -1.1f; y < 1.2f; y += 0.37f)
            pen.Tube(Outline.Polyline(new(-2.65f, y), new(2.65f, y)), Cream, 1.4f);
        pen.Extrude(Outline.Rect(-2.3f, -1.45f, 4.6f, 2.9f, 0.45f), 0.1f, p.Cloth, p.Cloth);
        // The mat is 0.1 thick, so the picture is shifted to sit on its raised face.
        using (pen.At(-0.11f, -0.11f))
        {
            pen.Line(Outline.Rect(-2, -1.15f, 4, 2.3f, 0.3f), p.Cloth.Light(3), 2.2f);
            var fish = Outline.Oval(-0.2f, 0, 0.95f, 0.62f) + "M0.5 0 L1.4 -0.6 Q1.15 0 1.4 0.6 Z";
            pen.Shape(fish, Cream, Pen.Fine);
            pen.Line("M-0.25 -0.45 q0.3 0.45 0 0.9 M0.15 -0.38 q0.25 0.38 0 0.76", p.Accent.Shade(), 2);
            pen.Dot(-0.7f, -0.12f, 0.09f, Ink);
            pen.Dot(-1.45f, -0.35f, 0.11f, Cream);
            pen.Dot(-1.55f, -0.72f, 0.08f, Cream);
        }
    });
}
