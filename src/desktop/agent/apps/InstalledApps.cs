namespace Pellory.Desktop.Agent;

public static class InstalledApps
{
    private const int LargestEntry = 256 * 1024;

    /// <summary>The apps of the desktop's menu, by name. Of two entries with one id the user's own counts, even if it hides.</summary>
    public static IReadOnlyList<DesktopEntry> Scan(DesktopSession session) =>
    [
        .. session.DataFolders.SelectMany(folder => EntryFiles(Path.Combine(folder, "applications")))
            .DistinctBy(file => file.Id)
            .Select(file => Read(file.Id, file.Path, session))
            .OfType<DesktopEntry>()
            .OrderBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase).ThenBy(entry => entry.Id, StringComparer.Ordinal),
    ];

    /// <summary>Whether a path leads to a file of a sensible size. A pipe or a device, which could be read for ever, has none.</summary>
    internal static bool IsPlainFile(string path, int mostBytes)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && (file.ResolveLinkTarget(returnFinalTarget: true) ?? file) is FileInfo { Length: > 0 } target
                && target.Length <= mostBytes;
        }
        catch (Exception failure) when (failure is ArgumentException || failure.IsFileFailure())
        {
            return false;
        }
    }

    private static IEnumerable<(string Id, string Path)> EntryFiles(string folder) => !Directory.Exists(folder) ? [] : Directory
        .EnumerateFiles(folder, "*.desktop", new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 4 })
        .Select(path => (Path.GetRelativePath(folder, path)[..^".desktop".Length].Replace('/', '-'), path));

    private static DesktopEntry? Read(string id, string path, DesktopSession session)
    {
        try
        {
            return IsPlainFile(path, LargestEntry) ? DesktopEntry.Parse(id, File.ReadLines(path), session) : null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return null;
        }
    }
}
