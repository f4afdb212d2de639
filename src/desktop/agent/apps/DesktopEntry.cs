namespace Pellory.Desktop.Agent;

/// <summary>An installed application, as its XDG desktop entry describes it.</summary>
/// <param name="Id">The file's name without its extension. It is the app's package name.</param>
/// <param name="Program">The file name of what it runs. It only helps to recognise the app's windows, and is never run.</param>
public sealed record DesktopEntry(string Id, string Name, string? Icon, string? WindowClass, string? Program)
{
    /// <summary>Gives nothing for an entry that is malformed, or that is not an application with a window in this desktop's menu.</summary>
    public static DesktopEntry? Parse(string id, IEnumerable<string> lines, DesktopSession session)
    {
        var keys = ReadMainGroup(lines);
        string? Text(string key) => keys.GetValueOrDefault(key) is { Length: > 0 } value ? value.Replace(@"\s", " ") : null;
        bool? NamesThisDesktop(string key) => Text(key)?.Split(';').Intersect(session.DesktopNames).Any();
        bool IsInstalled(string program) => session.ProgramFolders.Append("/").Any(folder => File.Exists(Path.Combine(folder, program)));

        var name = Text($"Name[{session.Locale}]") ?? Text($"Name[{session.Locale.Split('_')[0]}]") ?? Text("Name");
        var isListed = Text("Type") == "Application"
            && Text("NoDisplay") != "true" && Text("Hidden") != "true" && Text("Terminal") != "true"
            && NamesThisDesktop("OnlyShowIn") is not false && NamesThisDesktop("NotShowIn") is not true
            && (Text("TryExec") is not { } program || IsInstalled(program));

        // A comma would split the package in two in the allow list's text form.
        return isListed && name is not null && !name.Any(char.IsControl) && !id.Contains(',')
            ? new DesktopEntry(id, name, Text("Icon"), Text("StartupWMClass"), ProgramOf(Text("Exec")))
            : null;
    }

    /// <summary>How surely a window is this app's; 0 for not at all.</summary>
    public int Likeness(FrontWindow window)
    {
        // Best evidence first. An instance name comes before a guess, as a web app shares its class with its browser.
        ReadOnlySpan<(string? Own, string Seen)> clues =
        [
            (WindowClass, window.Class), (WindowClass, window.Instance), (Id, window.Class), (Id, window.Instance),
            (Id[(Id.LastIndexOf('.') + 1)..], window.Class), (Program, window.Class), (Program, window.Instance),
        ];
        for (var i = 0; i < clues.Length; i++)
        {
            if (clues[i].Seen.Length > 0 && clues[i].Seen.Equals(clues[i].Own, StringComparison.OrdinalIgnoreCase))
                return clues.Length - i;
        }

        return 0;
    }

    private static Dictionary<string, string> ReadMainGroup(IEnumerable<string> lines)
    {
        Dictionary<string, string> keys = [];
        var group = lines.Select(line => line.Trim()).SkipWhile(line => line != "[Desktop Entry]").Skip(1);
        foreach (var line in group.TakeWhile(line => !line.StartsWith('[')))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                keys.TryAdd(key, value);
        }

        return keys;
    }

    private static string? ProgramOf(string? exec) => Path.GetFileName(exec is ['"', ..]
        ? exec.Split('"')[1]
        : exec?.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(word => word != "env" && !word.Contains('=')));
}
