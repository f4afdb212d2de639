namespace Pellory.Desktop.Agent;

/// <summary>Finds icon files by name: in the theme that apps install into, then in any other, then among the loose pixmaps.</summary>
public sealed class IconThemes
{
    private const int LargestFile = 4 * 1024 * 1024;

    private static readonly string[] Extensions = [".png", ".svg", ".xpm"];

    private readonly string[] _folders;

    public IconThemes(DesktopSession session)
    {
        var themes = session.DataFolders.Select(folder => Path.Combine(folder, "icons")).Prepend(Path.Combine(session.Home, ".icons"))
            .SelectMany(Subfolders).OrderBy(theme => Path.GetFileName(theme) != "hicolor");

        // Themes file their icons as size/kind or as kind/size.
        _folders =
        [
            .. themes.SelectMany(theme => Subfolders(theme).SelectMany(Subfolders).OrderBy(folder => Misfit(folder[theme.Length..]))),
            .. session.DataFolders.Select(folder => Path.Combine(folder, "pixmaps")),
        ];
    }

    /// <summary>The files that an entry's icon could be, the best first.</summary>
    public IEnumerable<string> Find(string icon)
    {
        var names = Extensions.Contains(Path.GetExtension(icon)) ? [icon] : Extensions.Select(extension => icon + extension).ToArray();
        var paths = Path.IsPathRooted(icon) ? [icon] : _folders.SelectMany(folder => names.Select(name => Path.Combine(folder, name)));
        return paths.Where(path => InstalledApps.IsPlainFile(path, LargestFile));
    }

    private static IEnumerable<string> Subfolders(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateDirectories(folder, "*", new EnumerationOptions()) : [];

    // Scaling down is better than drawing a vector, which is better than scaling up.
    private static int Misfit(string sizeAndKind) =>
        sizeAndKind.Split('/', 'x', '@').Select(part => int.TryParse(part, out var size) ? size : 0).Max() switch
        {
            0 => 1000,
            >= AppIcon.Size and var size => size,
            var size => 2000 - size,
        };
}
