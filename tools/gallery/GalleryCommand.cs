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
        only.AcceptOnlyFromAmong([.. Sections("").Select(section => section.Name)]);

        var command = new Command("gallery", "Writes every drawing, animation, room and screen as PNG.") { folder, only };
        command.SetAction(line =>
        {
            var wanted = line.GetValue(only) ?? [];
            var sections = Sections(line.GetRequiredValue(folder)).Where(section => wanted.Length == 0 || wanted.Contains(section.Name));
            Parallel.ForEach(sections, section => section.Write());
        });
        return command;
    }

    private static IEnumerable<(string Name, Action Write)> Sections(string folder)
    {
        foreach (var room in Enum.GetValues<RoomType>())
            yield return (room.ToString(), () => new HouseGallery(folder).Write(HousePlan.Of(room)));
        yield return ("house", () => new HouseGallery(folder).WriteBuilding());
        yield return ("interface", () => new InterfaceGallery(folder).Write());
        yield return ("animations", () => new BeanGallery(folder).Write());
        yield return ("cosmetics", () => new WardrobeGallery(folder).Write());
        yield return ("life", () => HomeLifeGallery.Write(folder));
        foreach (var feature in ScreenGallery.Features.Keys)
            yield return ($"screens-{feature}", () => ScreenGallery.Write(folder, feature));
    }
}
