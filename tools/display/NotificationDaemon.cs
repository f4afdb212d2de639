using System.Text.Json;

namespace Pellory.Tools.Display;

/// <summary>A private session bus with dunst on it, for whatever is started on the display from now on.</summary>
public sealed class NotificationDaemon
{
    // Without the system's folders of services, so that the bus starts nothing by itself.
    private const string BusConfiguration = """
        <busconfig>
          <type>session</type>
          <listen>unix:tmpdir=/tmp</listen>
          <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/></policy>
        </busconfig>
        """;

    private readonly VirtualDisplay _display;

    public NotificationDaemon(VirtualDisplay display)
    {
        _display = display;
        var configuration = Path.Combine(display.NewFolder(), "bus.conf");
        File.WriteAllText(configuration, BusConfiguration);
        var bus = display.Start("dbus-daemon", "--nofork", "--print-address", $"--config-file={configuration}");
        bus.WaitUntil(() => bus.Output.Length > 0, "the session bus");
        display.Variables["DBUS_SESSION_BUS_ADDRESS"] = bus.Output.Trim();
        display.Start("dunst").WaitUntil(() => Shown == 0, "the notification server");
    }

    /// <summary>How many notifications are on the screen; nothing while the server does not answer.</summary>
    public int? Shown => int.TryParse(_display.Run("dunstctl", "count", "displayed"), out var count) ? count : null;

    /// <summary>The bodies of those that have left the screen, as they were sent.</summary>
    public string[] Past
    {
        get
        {
            using var history = JsonDocument.Parse(_display.Run("dunstctl", "history"));
            var past = history.RootElement.GetProperty("data")[0];
            return [.. past.EnumerateArray().Select(it => $"{it.GetProperty("body").GetProperty("data")}")];
        }
    }

    public void ClickFirst() => _display.Run("dunstctl", "action", "0");
}
