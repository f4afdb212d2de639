using System.Diagnostics;

namespace Pellory.Desktop.Agent;

/// <summary>The desktop that the user is logged in to, as its environment variables describe it.</summary>
public sealed class DesktopSession(IReadOnlyDictionary<string, string?> variables)
{
    public static DesktopSession Current => new(new ProcessStartInfo().Environment.AsReadOnly());

    public string? Display => this["DISPLAY"];

    public string? BusAddress =>
        this["DBUS_SESSION_BUS_ADDRESS"] ?? (this["XDG_RUNTIME_DIR"] is { } folder ? $"unix:path={Path.Combine(folder, "bus")}" : null);

    /// <summary>Under Wayland an X server may run too, but it knows only the few windows that go through it.</summary>
    public bool IsX11 => Display is not null && this["WAYLAND_DISPLAY"] is null && this["XDG_SESSION_TYPE"] != "wayland";

    public string Home => this["HOME"] ?? "/";

    public string ConfigHome => this["XDG_CONFIG_HOME"] ?? Path.Combine(Home, ".config");

    /// <summary>Where applications and icons are installed, the user's own folder first.</summary>
    public string[] DataFolders =>
        [this["XDG_DATA_HOME"] ?? Path.Combine(Home, ".local", "share"), .. Split(this["XDG_DATA_DIRS"] ?? "/usr/local/share:/usr/share")];

    public string[] ProgramFolders => Split(this["PATH"]);

    public string[] DesktopNames => Split(this["XDG_CURRENT_DESKTOP"]);

    /// <summary>Such as <c>pt_BR</c>.</summary>
    public string Locale => (this["LC_ALL"] ?? this["LC_MESSAGES"] ?? this["LANG"] ?? "C").Split('.', '@')[0];

    /// <summary>Differs from one login to the next wherever an agent left over from the last could no longer reach the desktop.</summary>
    public string Signature => $"{Display} {this["XAUTHORITY"]} {BusAddress}";

    private string? this[string name] => variables.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;

    public void ApplyTo(ProcessStartInfo start)
    {
        start.Environment.Clear();
        foreach (var (name, value) in variables.Where(variable => variable.Value is not null))
            start.Environment[name] = value;
    }

    private static string[] Split(string? list) => list?.Split(':', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
