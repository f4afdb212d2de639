namespace Pellory.Tools.Gallery;

/// <summary>Every screen, upright and wide, reached through the real app.</summary>
public static partial class ScreenGallery
{
    /// <summary>The screens by feature; each feature's list is in a file of its own.</summary>
    public static IReadOnlyDictionary<string, ScreenScene[]> Features => new Dictionary<string, ScreenScene[]>
    {
        ["home"] = [new("home", "")],
        ["focus"] = Focus,
        ["outfits"] = Outfits,
        ["rooms"] = Rooms,
        ["backup"] = Backup,
        ["statistics"] = Statistics,
        ["settings"] = Settings,
        ["tutorial"] = Tutorial,
        ["bean"] = Bean,
        ["house"] = House,
    };

    public static void Write(string folder, string feature)
    {
        (string Name, Vector2 Size, int Columns, Vector2 Cell)[] shapes =
        [
            ("portrait", new(480, 854), 5, new(372, 672)),
            ("landscape", new(1280, 720), 3, new(652, 392)),
        ];
        foreach (var (shape, size, columns, cell) in shapes)
        {
            var pictures = Features[feature].Select(screen =>
            {
                var path = Path.Combine(folder, "screens", $"{screen.Name}-{shape}.png");
                screen.Visit(size, driver => driver.Shot(path));
                return (screen.Name, Sprite.FromImage(screen.Name, File.ReadAllBytes(path))!);
            });
            Picture.SaveSheet(Path.Combine(folder, "sheets", $"screens-{feature}-{shape}.png"), [.. pictures], columns, cell);
        }
    }
}
