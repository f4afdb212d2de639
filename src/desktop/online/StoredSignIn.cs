namespace Pellory.Desktop.Online;

/// <summary>
/// The anonymous sign-in, kept in the data folder so that an app relaunched after a crash is still the member that it was, and finds
/// its seat at once. It is a password to the seats it holds: readable by the user alone, never logged, and shown to no service but
/// the one that gave it, whose address is kept on the line above it.
/// </summary>
internal static class StoredSignIn
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Null when there is none from <paramref name="service"/>, or it cannot be read.</summary>
    public static string? Load(string? path, Uri service)
    {
        try
        {
            string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
            return lines is [var from, { Length: > 0 } token] && from == service.AbsoluteUri && IsToken(token) ? token : null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps it, if it can. Without it the next launch signs in anew.</summary>
    public static void Save(string? path, Uri service, string token)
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
                text.Write($"{service.AbsoluteUri}\n{token}\n");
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
