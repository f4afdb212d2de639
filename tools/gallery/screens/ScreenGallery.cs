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

    /// <summary>The two shapes that every screen is laid out for.</summary>
    public static readonly (string Name, Vector2 Size)[] Shapes = [("portrait", new(480, 854)), ("landscape", new(1280, 720))];

    public static void Write(string folder, string feature, IEnumerable<(string Name, Vector2 Size)> shapes)
    {
        foreach (var (shape, size) in shapes)
        {
            var pictures = Features[feature].Select(screen =>
            {
                var path = Path.Combine(folder, "screens", $"{screen.Name}-{shape}.png");
                screen.Visit(size, driver => driver.Shot(path));
                return (screen.Name, Sprite.FromImage(screen.Name, File.ReadAllBytes(path))!);
            });
            // Sheets of about the same size, whatever the shape: five upright pictures a row, or three wide ones.
            var (columns, width) = size.X < size.Y ? (5, 372f) : (3, 652f);
            var cell = new Vector2(width, width * size.Y / size.X + 20);
            Picture.SaveSheet(Path.Combine(folder, "sheets", $"screens-{feature}-{shape}.png"), [.. pictures], columns, cell);
        }
    }
}
