using System.ComponentModel;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Pellory.Desktop;

/// <summary>
/// Speaks through speech-dispatcher while the desktop's screen reader is switched on. The switch is read off the frame loop, each
/// time there is something to say, so it can be flipped while the app runs and costs nothing at launch.
/// </summary>
public sealed class DesktopScreenReader(ILogSink log) : IScreenReader
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private int _latest;
    private bool _hasWarned;

    public void Speak(string text)
    {
        var turn = Interlocked.Increment(ref _latest);
        _ = Task.Run(async () =>
        {
            if (await IsSwitchedOnAsync() && turn == Volatile.Read(ref _latest))
                Say(text);
        });
    }

    private static async Task<bool> IsSwitchedOnAsync()
    {
        if (DBusAddress.Session is not { } address)
            return false;
        try
        {
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            return await bus.CallMethodAsync(Question(bus), static (reply, _) => reply.GetBodyReader().ReadVariantValue().GetBool())
                .WaitAsync(Patience);
        }
        catch (Exception exception) when (exception is DBusExceptionBase or TimeoutException)
        {
            return false;
        }
    }

    private static MessageBuffer Question(DBusConnection bus)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader("org.a11y.Bus", "/org/a11y/bus", "org.freedesktop.DBus.Properties", "Get", "ss");
        writer.WriteString("org.a11y.Status");
        writer.WriteString("ScreenReaderEnabled");
        return writer.CreateMessage();
    }

    private void Say(string text)
    {
        try
        {
            // At this priority each text cuts off the one before.
            Process.Start("spd-say", ["--application-name", "pellory", "--priority", "text", "--", text]).Dispose();
        }
        catch (Win32Exception exception)
        {
            if (!_hasWarned)
                log.Write(LogLevel.Warning, $"The screen reader is on, but speech-dispatcher is missing: {exception.Message}");
            _hasWarned = true;
        }
    }
}
