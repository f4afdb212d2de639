namespace Pellory.Art.House;

/// <summary>
/// What joins the rooms into one house, under <c>building/Room</c>: lawn, roofs and chimneys. Each piece has its room's origin
/// and is drawn behind every room, in the order of unlocking. A roof lies wholly under the room that is later built on it.
/// </summary>
internal static partial class Building
{
    // The corners of a room's hexagon, in art pixels.
    private const float HalfWidth = (Shell.Size + Shell.WallThickness) * Iso.Unit;
    private const float Peak = -Shell.WallThickness * Iso.Unit - Shell.WallHeight * Iso.Rise;
    private const float Shoulder = Peak + HalfWidth / 2;

    private const float Course = 8, Overhang = 6, SoilDepth = 7;

    private static readonly Color Tile = Color.Hex(0xE0866F);

    private static readonly Dictionary<string, Action<Pen>> Pieces = new()
    {
        ["Office"] = AroundOffice,
        ["LivingRoom"] = AroundLivingRoom,
        ["Kitchen"] = AroundKitchen,
        ["Bedroom"] = AroundBedroom,
        ["Garden"] = pen => Lawn(pen, rooms: 3),
        ["Bathroom"] = AroundBathroom,
        ["locked"] = LockedRoom,
        ["locked-garden"] = LockedGarden,
    };

    public static Sprite? Find(string key) =>
        key.Split('/') is [_, var name] && Pieces.TryGetValue(name, out var draw) ? Pen.Sprite(key, draw) : null;

    private static void AroundOffice(Pen pen)
    {
        Lawn(pen, rooms: 1);
        Roof(pen);
    }

    private static void AroundLivingRoom(Pen pen)
    {
        Lawn(pen, rooms: 2);
        JoiningRoof(pen);
    }

    private static void AroundKitchen(Pen pen)
    {
        Chimney(pen, -120, Peak + 60, 62);
        Roof(pen);
    }

    private static void AroundBedroom(Pen pen)
    {
        pen.Shifted(Shell.Size + Shell.WallThickness, 0, -Shell.WallHeight - Shell.SlabThickness, () => EndWall(pen));
        JoiningRoof(pen);
        Garden.Bird(pen, 150, Peak + 75 - 2 * Course - 2, Ocean.Light(), Cream);
    }

    private static void AroundBathroom(Pen pen)
    {
        Chimney(pen, 110, Peak + 55, 74);
        WeatherVane(pen, Peak - 4 * Course);
        Roof(pen, courses: 4);
    }

    // The roof of the unseen back of the house, along the tops of both walls.
    private static void Roof(Pen pen, int courses = 2)
    {
        const float Reach = HalfWidth + Overhang;
        var rise = courses * Course;
        foreach (var side in new[] { -1, 1 })
        {
            Vector2 eaves = new(side * Reach, Peak + Reach / 2), up = new(0, -rise);
            Tiled(pen, side, Outline.Polygon(new(0, Peak + 1), eaves, eaves + up, new(0, Peak - rise)));
        }

        var ridge = Outline.Polyline(new(-Reach + 1, Peak + Reach / 2), new(0, Peak), new(Reach - 1, Peak + Reach / 2));
        pen.Tube(ridge.Moved(0, -rise), Cream, 2.4f);
    }

    // A room's own roof, and a hipped one over the gap between it and its neighbour on the left.
    private static void JoiningRoof(Pen pen)
    {
        using (pen.At(-HalfWidth, Shoulder - 2 * Course - Peak))
        {
            Vector2 valley = new(0, Peak), apex = new(0, Peak - 205);
            Chimney(pen, 84, Peak - 150, 54);
            foreach (var side in new[] { -1, 1 })
            {
                Vector2 corner = new(side * HalfWidth, Peak - HalfWidth / 2);
                Tiled(pen, -side, Outline.Polygon(valley, corner, apex));
                pen.Tube(Outline.Polyline(corner + new Vector2(-side * 4, 0), apex), Cream, 2.4f);
            }

            pen.Tube(Outline.Polyline(valley, apex), Cream, 2.4f);
            pen.Circle(apex.X, apex.Y - 3, 5, Gold);
            using (pen.At(-78, Peak - 92))
                Skylight(pen);
        }

        using (pen.At(-2 * HalfWidth, 0))
            Roof(pen);
        using (pen.Clip(Outline.Rect(-HalfWidth, 2 * Peak, 3 * HalfWidth, -2 * Peak)))
            Roof(pen);
    }

    // Scalloped courses that run parallel to the top of the left wall (-1) or the right wall (1).
    private static void Tiled(Pen pen, int wall, Outline slope)
    {
        const float Width = 14;
        var color = wall > 0 ? Tile : Tile.Shade();
        var bounds = slope.Path.Bounds;
        var scallops = string.Concat(Enumerable.Repeat(FormattableString.Invariant($"q{Width / 2} 7 {Width} 0"), 19));
        var course = ((Outline)$"M0 0 {scallops}").Transformed(new Matrix3x2(1, wall * 0.5f, 0, 1, 0, 0));
        pen.Patterned(slope, color, () =>
        {
            for (var row = 1; row * Course <= bounds.Height + 1; row++)
            {
                var x = MathF.Floor(bounds.Left / Width) * Width - row % 2 * Width / 2;
                var y = Peak + wall * x / 2 - row * Course + 2;
                pen.Line(course.Moved(x, y), color.Shade(2), Pen.Fine);
            }
        });
    }

    private static void Skylight(Pen pen)
    {
        pen.Shape("M-26 0 L14 20 L30 -22 L-10 -42 Z", Cream);
        pen.Shape("M-19 -2 L11 13 L23 -20 L-7 -35 Z", Sky, Pen.Fine);
        pen.Line("M-8 -8 L2 -24 M0 -4 L6 -14", White, 2);
    }

    private static void Chimney(Pen pen, float x, float y, float height)
    {
        using (pen.At(x, y))
        {
            pen.Plump(Outline.Rect(-14, -height, 28, height + 10), Sand, 10);
            using (pen.At(0, -height))
            {
                pen.Line("M-10 9 h7 M-5 17 h8 M5 11 h6 M-11 25 h6 M4 27 h7", Clay, 2.6f);
                pen.Plump("M-6 -5 L-5 -17 H5 L6 -5 Z", Clay, 3);
                pen.Rect(-17, -6, 34, 7, Cream, 2);
            }
        }
    }

    // A sock shows the wind.
    private static void WeatherVane(Pen pen, float y)
    {
        using (pen.At(0, y))
        {
            pen.Line("M0 0 V-30 M-15 -20 H15 M10 -24 L15 -20 L10 -16 M-15 -20 l-3 -4 m3 4 l-3 4");
            pen.Circle(0, -10, 3.5f, Gold, 1.4f);
            pen.Shape("M-4 -50 H7 V-36 Q7 -29 0 -29 H-8 C-15 -29 -14 -38 -4 -39 Z", Gold);
            pen.Rect(-5, -53, 13, 6, Cream, 1.5f, 1.4f);
        }
    }

    // The wall that carries the bedroom. It stands exactly where the garden's own wall will.
    private static void EndWall(Pen pen)
    {
        const float Out = -Shell.WallThickness;
        const string Verge = "M-374 208 Q-310 178 -230 166 Q-200 162 -176 150 L44 40 Q58 32 44 24 L0 2";
        var p = Palette.Base;
        using (pen.Standing(0, 0))
        {
            // The lawn runs on round the corner; its end is left without a line, so that it joins the living room's.
            foreach (var (drop, color) in new[] { (SoilDepth, Cocoa.Light()), (0, Garden.Grass) })
            {
                using (pen.At(0, drop))
                {
                    pen.Fill(Verge + " L-217 100 L-374 190 Z", color);
                    pen.Line(Verge);
                }
            }
        }

        pen.Box(Out, 0, -Shell.SlabThickness, -Out, Shell.Size, Shell.SlabThickness, Shell.Frame);
        Garden.HouseWall(pen, p.Wall, () => Garden.Weatherboards(pen, p.Wall, Tile));
        using (pen.PinnedLeft(0, 6, 5.6f))
        {
            pen.Circle(0, 0, 22, Cream);
            pen.Patterned(Outline.Circle(0, 0, 17), Sky, () => pen.Tube("M0 -18 V18 M-18 0 H18", Cream, 1.6f), 1.4f);
        }

        foreach (var (y, radius) in new[] { (2.6f, 17), (4, 13), (9.6f, 15) })
        {
            using (pen.Standing(0.8f, y, -Shell.SlabThickness))
                Garden.Bush(pen, 0, -radius * 0.6f, radius, Leaf);
        }
    }

    // One lawn under this room and those to its left, so that it covers the smaller lawn before it without a seam.
    private static void Lawn(Pen pen, int rooms)
    {
        const string Tip = "l208 106 q16 8 32 0", Bay = "l44 -22 q157 -70 314 0 l44 22 q16 8 32 0";
        using (pen.At(-2 * HalfWidth * (rooms - 1), 0))
        {
            var bays = string.Concat(Enumerable.Repeat(Bay, rooms - 1));
            Outline turf = $"M-214 104 Q-224 108 -224 116 v8 {Tip} {bays} l208 -106 v-8 q0 -8 -10 -12 Z";
            pen.Shape(turf.Moved(0, SoilDepth), Cocoa.Light());
            pen.Shape(turf, Garden.Grass);
            for (var room = 0; room < rooms; room++)
            {
                using (pen.At(2 * HalfWidth * room, 0))
                {
                    foreach (var x in new[] { -180, -110, -44, 30, 96, 170 })
                        Garden.Tuft(pen, x, 233 - Math.Abs(x) / 2, Garden.Grass);
                    if (room > 0)
                        Shrubbery(pen);
                }
            }
        }
    }

    // Fills the bay between two ground-floor rooms.
    private static void Shrubbery(Pen pen)
    {
        using (pen.At(-HalfWidth, 150))
        {
            pen.Fill(Outline.Oval(-4, 13, 32, 6), Garden.Grass.Shade());
            Garden.Bush(pen, -19, 4, 13, Leaf.Light());
            Garden.Bush(pen, 2, -2, 19, Leaf);
            foreach (var (i, (x, y)) in new[] { (-5, -8), (9, -3), (-1, 6), (34, 13), (48, 19), (-46, 18) }.Index())
                pen.Flower(x, y, 3.8f, i % 2 == 0 ? Blush : Cream);
        }
    }
}
