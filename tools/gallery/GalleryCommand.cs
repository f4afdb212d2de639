/*
 * Defines the gallery command: its folder, its options and the checks on them. Sections pairs each
 * name with the code that writes that part of the gallery. Create reads the names to limit --only,
 * and its action later asks for the sections again with the real folder and window sizes, and runs
 * the wanted ones in parallel.
 */
using System.CommandLine;
using Pellory.Decorations;

namespace Pellory.Tools.Gallery;

/// <summary><c>./dev gallery DIR</c>: all the art as PNG files, to be looked at.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Writes just these sections.", AllowMultipleArgumentsPerToken = true };
        // Only the names are read and no section is run, so the arguments passed here don't
        // matter.
        only.AcceptOnlyFromAmong([.. Sections("", []).Select(section => section.Name)]);
        var sizes = new Option<string[]>("--sizes")
        {
            Description = "Photographs the screens at these window sizes, such as 360x640 or 960x1708, instead of upright and wide.",
            AllowMultipleArgumentsPerToken = true,
        };
        sizes.Validators.Add(result =>
        {
            // Names the first size that can't be read; null means that all of them can.
            if (result.GetValueOrDefault<string[]>()?.FirstOrDefault(size => SizeOf(size) is null) is { } wrong)
                result.AddError($"{wrong} is no size; give it as WIDTHxHEIGHT.");
        });

        var command = new Command("gallery", "Writes every drawing, animation, room and screen as PNG.") { folder, only, sizes };
        command.SetAction(line =>
        {
            var wanted = line.GetValue(only) ?? [];
            // The validator has already refused sizes that SizeOf turns into null. The text of
            // each size also serves as the name of its shape.
            var shapes = line.GetValue(sizes) is { Length: > 0 } given
                ? [.. given.Select(size => (size, SizeOf(size)!.Value))]
                : ScreenGallery.Shapes;
            var sections = Sections(line.GetRequiredValue(folder), shapes).Where(section => wanted.Length == 0 || wanted.Contains(section.Name));
            // Sections run at the same time, so they must not share state that changes or write
            // the same file. Failures come back together in an AggregateException.
            Parallel.ForEach(sections, section => section.Write());
        });
        return command;
    }

    /// <summary>
    /// Gives null for anything but two positive whole numbers: 360x640 passes, while 360, 0x640 and
    /// 1x2x3 don't.
    /// </summary>
    private static Vector2? SizeOf(string size) =>
        size.Split('x') is [var width, var height] && int.TryParse(width, out var x) && int.TryParse(height, out var y) && x > 0 && y > 0
            ? new Vector2(x, y)
            : null;

    /// <summary>
    /// Listing the sections is cheap, because each gallery is made only when its Write is called.
    /// </summary>
    private static IEnumerable<(string Name, Action Write)> Sections(string folder, (string, Vector2)[] shapes)
    {
        foreach (var room in Enum.GetValues<RoomType>())
            yield return (room.ToString(), () => new HouseGallery(folder).Write(HousePlan.Of(room)));
        yield return ("house", () => new HouseGallery(folder).WriteBuilding());
        yield return ("interface", () => new InterfaceGallery(folder).Write());
        yield return ("animations", () => new BeanGallery(folder).Write());
        yield return ("cosmetics", () => new WardrobeGallery(folder).Write());
        yield return ("life", () => HomeLifeGallery.Write(folder));
        yield return ("full-room", () => RoomGallery.Write(folder));
        foreach (var feature in ScreenGallery.Features.Keys)
            yield return ($"screens-{feature}", () => ScreenGallery.Write(folder, feature, shapes));
    }
}
