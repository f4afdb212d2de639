namespace Pellory.Desktop.Online;

/// <summary>
/// The anonymous sign-in, kept in the data folder so that an app relaunched after a crash is still the member that it was, and finds
/// its seat at once. It is a password to the seats it holds: readable by the user alone, and never logged.
/// </summary>
internal static class StoredSignIn
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Null when there is none, or it cannot be read.</summary>
    public static string? Load(string? path)
    {
        try
        {
            return File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } token && IsToken(token) ? token : null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps it, if it can. Without it the next launch signs in anew.</summary>
    public static void Save(string? path, string token)
    {
        if (path is null)
            return;
        var written = path + ".new";
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly;
            using (var text = new StreamWriter(written, options))
                text.Write(token);
            File.Move(written, path, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sign-in to the room service could not be kept: {problem.Message}");
        }
    }

    /// <summary>What a header may carry.</summary>
    public static bool IsToken(string text) => text.All(letter => letter is > ' ' and <= '~');
}
