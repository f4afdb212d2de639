namespace Pellory.Engine.Storage;

/// <summary>A file that cannot be read may still be rescued by hand, so it is never overwritten.</summary>
public static class DamagedFile
{
    /// <summary>Renames it to a name that is free, and returns its new path.</summary>
    public static string SetAside(string path, Exception reason)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}: {reason.Message}");
        return aside;
    }
}
