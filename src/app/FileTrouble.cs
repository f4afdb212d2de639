namespace Pellory.App;

/// <summary>What went wrong with a file, in a few words for the person who can mend it, rather than the runtime's.</summary>
internal static class FileTrouble
{
    // The codes that the runtime keeps of the system's answer on Linux and its relatives.
    private const int ReadOnly = 30, Full = 28, QuotaExceeded = 122;

    /// <param name="path">The file or folder that could not be made or used.</param>
    public static string Describe(Exception exception, string path) => exception switch
    {
        UnauthorizedAccessException => "Pellory is not allowed to write there",
        PathTooLongException => "its path is too long",
        FileNotFoundException or DirectoryNotFoundException => Existing(path) is { } file && File.Exists(file)
            ? $"'{file}' is a file, not a folder"
            : "the system takes no new files or folders there",
        IOException { HResult: ReadOnly } => "it is on a read-only disk",
        IOException { HResult: Full or QuotaExceeded } => "the disk is full",
        _ => "the system gave no reason that Pellory knows",
    };

    private static string? Existing(string path)
    {
        var step = Path.GetDirectoryName(path);
        while (step is not null && !Path.Exists(step))
            step = Path.GetDirectoryName(step);
        return step;
    }
}
