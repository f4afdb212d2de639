using System.Text;

namespace Pellory.Desktop.Agent;

/// <summary>The entry that starts the agent at login. It exists while the daily reminder is on and notifications are allowed.</summary>
public static class Autostart
{
    public static string PathFor(AgentHome home) => Path.Combine(home.Session.ConfigHome, "autostart", $"pellory-agent-{home.Tag}.desktop");

    public static void Update(AgentHome home, Orders orders, Consents consents)
    {
        var path = PathFor(home);
        var existing = File.Exists(path) ? File.ReadAllText(path) : null;
        if (!orders.StartsAtLogin || !consents.AllowsNotifications)
        {
            if (existing is not null)
                File.Delete(path);
            return;
        }

        // An entry that still runs the right command is left as it is: the user may have switched it off in the desktop's settings.
        var exec = $"Exec={string.Join(' ', home.AgentCommand(atLogin: true).Select(Quote))}\n";
        if (existing?.Contains(exec) is true)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WholeFile.Write(path, Encoding.UTF8.GetBytes($"""
            [Desktop Entry]
            Type=Application
            Name=Pellory reminders
            Comment=Shows the daily focus reminder
            {exec}
            """));
    }

    // The line is unescaped twice: once as the value of a key, and again as a command.
    private static string Quote(string argument)
    {
        if (argument.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '/' or '-' or '.' or '_' or '='))
            return argument;
        return $"\"{string.Concat(argument.Select(letter => letter switch
        {
            '"' or '`' or '$' => $@"\\{letter}",
            '\\' => @"\\\\",
            '%' => "%%",
            '\n' => @"\n",
            '\r' => @"\r",
            _ => $"{letter}",
        }))}\"";
    }
}
