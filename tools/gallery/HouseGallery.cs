/*
 * Draws the house plan with the art library: single decorations, rooms in several looks, and the
 * building as its rooms open up. Write covers one room and WriteBuilding the whole house. Both
 * build rooms with Furnished, which picks an option for each spot and paints the things in depth
 * order, while Find fetches the art by key. The sprites only hold paint code, which runs when a
 * picture or sheet is saved.
 */
using Pellory.Art;
using Pellory.Art.Kit;
using Pellory.Decorations;
using Pellory.Engine.Rendering;
using SkiaSharp;

namespace Pellory.Tools.Gallery;

/// <summary>Every decoration alone, and every room furnished in each look and with its plan drawn over it.</summary>
public sealed class HouseGallery(string folder)
{
    /// <summary>
    /// In art units around the room's origin. All room sprites share this area, so the looks can be
    /// compared at one scale.
    /// </summary>
    private static readonly Rect RoomArea = new(-228, -204, 456, 438);
    private static readonly Rect BuildingArea = new(-260, -900, 1400, 1180);

    // A look takes, for each spot, the first option that starts with one of its words.
    private static readonly Dictionary<string, string[]> Looks = new()
    {
        ["Base"] = ["Base"],
        ["White"] = ["White"],
        ["Pink"] = ["Pink"],
        ["Neutral"] = ["Neutral"],
        ["Green"] = ["Green"],
        ["Dark"] = ["Dark"],
        ["Lo-fi"] = ["GenZ", "Pink"],
        ["Greenhouse"] = ["Plant", "Green"],
        ["Frog"] = ["Frog", "Green"],
        ["Space"] = ["Space", "Dark"],
    };

    private readonly ArtLibrary _art = new();

    public void Write(RoomPlan room)
    {
        foreach (var spot in room.Spots)
        {
            foreach (var option in spot.Options)
                Picture.Save(PathOf($"decorations/{spot.Placement}/{spot.KeyOf(option)}"), SpriteOf(spot, option), 2);
        }

        // Each of these sprites is painted twice, large into its own file and small onto the
        // sheet.
        var looks = Looks.Keys.Select(look => (Caption: look, Sprite: Furnished(room, spot => OptionFor(spot, look)))).ToList();
        // A spot may have no default, in which case Furnished leaves it empty.
        looks.Add(("New", Furnished(room, spot => spot.Default)));
        looks.Add(("Plan", Furnished(room, spot => OptionFor(spot, "Base"), withPlan: true)));
        foreach (var (look, sprite) in looks)
            Picture.Save(PathOf($"rooms/{room.Room}-{look}"), RoomArea, 2.4f, Picture.Paper, sprite.Paint);
        Picture.SaveSheet(PathOf($"sheets/rooms-{room.Room}"), looks, 4, new Vector2(468, 470));

        // One cell for each shape; the plain themes are seen in the rooms.
        var shapes = room.Spots.SelectMany(spot => spot.Options
            .DistinctBy(option => option is "Frog" or "Space" ? option : SpotPlan.ParseOption(option).Set.ToString())
            .Select(option => ($"{spot.Name}: {option}", SpriteOf(spot, option))));
        Picture.SaveSheet(PathOf($"sheets/decorations-{room.Room}"), [.. shapes], 9, new Vector2(200, 200));
    }

    /// <summary>The house after each unlock, and as decorate mode shows it while only the office is open.</summary>
    public void WriteBuilding()
    {
        var rooms = HousePlan.Rooms;
        // Step three, for example, shows the first three rooms, all open, and is named after the
        // third.
        for (var open = 1; open <= rooms.Count; open++)
            WriteHouse($"house/{open}-{rooms[open - 1].Room}", [.. rooms.Take(open)], open);
        // Shows every room with just the first one open, so the others get their locked pictures.
        WriteHouse("house/locked", rooms, open: 1);
        WriteHouse("sheets/house", rooms, rooms.Count);
    }

    /// <summary>
    /// The shown rooms decide what appears, and the open count decides which of them are furnished.
    /// That count is compared with the RoomType value, so the values must run from zero in the
    /// order of the plan: with two open, values 0 and 1 are furnished.
    /// </summary>
    private void WriteHouse(string name, IReadOnlyList<RoomPlan> shown, int open)
    {
        var behind = shown.Select(room => (room.Origin, Sprite: Find($"building/{room.Room}")));
        var rooms = shown.Reverse().Select(room => (room.Origin, Sprite: (int)room.Room < open
            ? Furnished(room, spot => OptionFor(spot, "Base"))
            : Find(room.Room == RoomType.Garden ? "building/locked-garden" : "building/locked")));
        Picture.Save(PathOf(name), BuildingArea, 1.3f, Picture.Paper, canvas =>
        {
            // All the building parts come first, so that no room is hidden by one. The rooms
            // follow in reverse, which lets an earlier room cover a later one.
            foreach (var (origin, sprite) in behind.Concat(rooms))
            {
                // Each sprite is moved from the same starting point; without the restore the
                // origins would add up.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(ArtPoint(origin).ToSkia());
                sprite.Paint(canvas);
            }
        });
    }

    public Sprite Furnished(RoomPlan room) => Furnished(room, spot => OptionFor(spot, "Base"));

    /// <summary>
    /// The words are tried in order: the Frog look takes an option that starts with Frog, else one
    /// with Green, else the spot's first option. Case counts, and a look missing from the table
    /// throws.
    /// </summary>
    private static string OptionFor(SpotPlan spot, string look) =>
        Looks[look].SelectMany(word => spot.Options.Where(option => option.StartsWith(word, StringComparison.Ordinal))).FirstOrDefault()
        ?? spot.Options[0];

    /// <summary>
    /// The choice is made when the sprite is painted, not when it is created. A null choice leaves
    /// the spot out.
    /// </summary>
    private Sprite Furnished(RoomPlan room, Func<SpotPlan, string?> choose, bool withPlan = false) => new(room.Room.ToString(), RoomArea, canvas =>
    {
        var pen = new Pen(canvas);
        var things = room.Spots
            .Where(spot => choose(spot) is not null)
            .Select(spot => (Order: room.OrderOf(spot), Draw: (Action)(() => SpriteOf(spot, choose(spot)!).Paint(canvas))))
            .ToList();
        if (withPlan)
        {
            things.AddRange(room.Workstations.Select(point => (room.OrderAt(point), StandIn(pen, point, Colors.Tan))));
            things.AddRange(room.FurnitureSpots.Values.Select(point => (room.OrderAt(point), StandIn(pen, point, Colors.Lilac))));
        }

        // Lower orders are painted first and end up behind. Things of equal order keep their place
        // in the list.
        foreach (var thing in things.OrderBy(thing => thing.Order))
            thing.Draw();
        // Drawn after the sorted things, so no furniture hides the lines and marks.
        if (withPlan)
            DrawPlan(pen, room);
    });

    // The outline of a Bean, to judge sizes and what it is drawn in front of.
    private static Action StandIn(Pen pen, PlanPoint point, Color color) => () =>
    {
        // The point lies in the middle of the bottom edge: the outline reaches 24 to each side and
        // 72 up.
        using (pen.Standing(point.X, point.Y, point.Z))
            pen.Rect(-24, -72, 48, 72, color.WithAlpha(0.75f), 22, Pen.Fine);
    };

    private static void DrawPlan(Pen pen, RoomPlan room)
    {
        // An edge holds indexes into the room's graph, which are looked up before the points are
        // turned into art coordinates.
        foreach (var edge in room.Edges)
            pen.Line(Outline.Polyline(edge.Select(index => ArtPoint(room.Graph[index]))), Colors.Ocean);
        foreach (var point in room.Waypoints.Select(ArtPoint))
            pen.Oval(point.X, point.Y, 8, 4, Colors.Pine, Pen.Fine);
        foreach (var point in room.Spots.Select(spot => ArtPoint(spot.At)))
            pen.Circle(point.X, point.Y, 9, Colors.White.WithAlpha(0.5f), Pen.Fine);
    }

    private static Vector2 ArtPoint(PlanPoint point) => Iso.ToArt(point.X, point.Y, point.Z);

    private Sprite SpriteOf(SpotPlan spot, string option) => Find(spot.SpriteKey(option));

    /// <summary>
    /// Null and art that isn't a Sprite both end in the same exception, which names the key.
    /// </summary>
    private Sprite Find(string key) => _art.Create(key) as Sprite ?? throw new KeyNotFoundException($"Nothing is drawn for {key}.");

    private string PathOf(string name) => Path.Combine(folder, name + ".png");
}
