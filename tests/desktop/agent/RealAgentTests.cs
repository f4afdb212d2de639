/*
 * Runs the agent as a separate process on a virtual display and watches it from outside, through
 * its files, its socket, the windows and a notification daemon. Connect sets up the data folder
 * with its consents and opens the link and bridge that play the app; each test calls it before
 * using them, and Dispose relies on it too. Disposing the link plays the app's exit, after which
 * the agent has to finish the work alone. As the processes run at their own pace, most outcomes
 * are polled for with Eventually.
 */
using System.Runtime.CompilerServices;
using Pellory.Desktop.Agent;
using Pellory.Tools.Display;
using Pellory.Tools.StandIns;

namespace Pellory.Tests.Desktop;

/// <summary>The agent as it is shipped, on a real desktop. Each test stands in for the app's end of it.</summary>
public sealed class RealAgentTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly StandInLog _log = new();
    private RunningAgent _agent = null!;
    private AgentLink _link = null!;
    private TestBridge _bridge = null!;

    public void Dispose()
    {
        _link.Dispose();
        _agent.Dispose();
        _display.Dispose();
    }

    [Fact]
    public void A_notification_arrives_with_the_window_closed_and_a_click_opens_the_app()
    {
        var notifications = new NotificationDaemon(_display);
        Connect();
        var window = _display.LaunchApp(_agent.Home.DataFolder);
        window.Process.Terminate();
        window.Process.WaitForExit();
        // With nothing ordered, no agent stays behind once the window is gone.
        Assert.False(_agent.HasSocket);

        new DesktopNotifications(_agent.Home, _link, new PageOpener(_agent.Home))
            .Send(1001, "timers", new LocalNotification("Pellory", "See what <b>M&o\0 made!", _link.Now.AddSeconds(2)));
        _link.Dispose();
        Eventually(() => notifications.Shown == 1);

        notifications.ClickFirst();
        // Three pieces mean the words were logged twice: by the first launch and by the one the
        // click caused.
        Eventually(() => window.Log.Split("is on screen").Length == 3);
        // The test holds no handle on the app that the click opened, so its process is found
        // through its window.
        _display.Run("kill", _display.Run("xdotool", "search", "--sync", "--onlyvisible", "--class", "pellory", "getwindowpid"));
        // Markup arrives escaped, and the NUL character is dropped.
        Assert.Equal(["See what &lt;b&gt;M&amp;o made!"], notifications.Past);
        Eventually(() => !_agent.HasSocket);
    }

    [Fact]
    public void An_app_is_put_aside_then_allowed_and_is_free_at_the_timers_end_with_no_session_bus_and_the_window_closed()
    {
        Connect();
        var xterm = _display.Start("xterm");
        var window = _display.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{xterm.Id}");
        bool IsMinimised() => _display.Run("xprop", "-id", window, "WM_STATE").Contains("Iconic");
        bool StaysInFront()
        {
            _display.Run("xdotool", "windowactivate", window);
            Eventually(() => !IsMinimised());
            // SpinUntil returns false when time runs out, so true here means the window was not
            // put aside for a second and a half.
            return !SpinWait.SpinUntil(IsMinimised, TimeSpan.FromSeconds(1.5));
        }

        _bridge.startAllowlistBlocking();
        _bridge.startTimerService(600, "Focus with Mo", "Time remaining");
        Eventually(IsMinimised);
        Assert.NotEmpty(_display.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "Deep Focus - Pellory"));

        _bridge.setAppAllowed("debian-xterm", true);
        // The order reaches the file some time after the call, so wait for it, then give the agent
        // half a second to act on it.
        Eventually(() => _agent.Home.Orders.Read().Allowed is [_] && _agent.ProcessId is not null);
        Thread.Sleep(500);
        Assert.True(StaysInFront());
        _bridge.setAppAllowed("debian-xterm", false);
        Eventually(IsMinimised);

        _bridge.startTimerService(2, "Focus with Mo", "Time remaining");
        _link.Dispose();
        // The disposed link is asked only for the time and the orders it holds; the agent alone
        // must free the window.
        Eventually(() => _link.Now > _link.Orders.BlockUntil);
        Assert.True(StaysInFront());
        Eventually(() => !_agent.HasSocket);
    }

    [Theory]
    [InlineData("-KILL")]
    [InlineData("-STOP")]
    public void An_agent_that_dies_or_hangs_is_replaced_and_the_next_takes_over_its_notifications(string signal)
    {
        var notifications = new NotificationDaemon(_display);
        Connect();
        _bridge.startTimerService(600, "Focus with Mo", "Time remaining");
        // The next agent needs this record to take over the notification, so the first may not be
        // stopped before it is written.
        Eventually(() => _agent.Home.Deliveries.Read() is [_]);
        var first = _agent.ProcessId;

        _display.Run("kill", signal, $"{first}");
        Eventually(() => _agent.ProcessId is { } id && id != first);
        Assert.Equal(1, notifications.Shown);
        _bridge.stopTimerService();
        Eventually(() => notifications.Shown == 0);
    }

    [Fact]
    public void The_running_timer_leaves_the_screen_at_its_end_though_the_app_and_the_agent_are_gone()
    {
        var notifications = new NotificationDaemon(_display);
        Connect();
        _bridge.startTimerService(4, "Focus with Mo", "Time remaining");
        Eventually(() => notifications.Shown == 1);

        var agent = _agent.ProcessId;
        // An open link would replace the killed agent. With both gone, only the expiry sent with
        // the notification can remove it.
        _link.Dispose();
        _display.Run("kill", "-KILL", $"{agent}");
        Eventually(() => notifications.Shown == 0);
    }

    [Fact]
    public void Music_plays_on_in_one_private_agent_until_it_is_switched_off()
    {
        var sound = Path.Combine(_display.NewFolder(), "sound.raw");
        (_display.Variables["SDL_AUDIO_DRIVER"], _display.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", sound);
        Connect();
        var music = Path.Combine(AudioClip.Folder, "Pellory Music_v2_Loop.wav");
        _bridge.startBackgroundMusic(music, music);
        _link.Dispose();
        // SDL's disk driver writes what would be heard to the file. It differs from /dev/zero only
        // once a byte that isn't silence has come.
        Eventually(() => File.Exists(sound) && _display.Run("cmp", sound, "/dev/zero").Contains("differ"));

        var only = _agent.ProcessId;
        // A second agent on the same data folder must leave by itself, without an error, and not
        // displace the first.
        Assert.Equal(0, _display.Start(RunningApp.Executable, "agent", "--data", _agent.Home.DataFolder).WaitForExit());
        Assert.Equal(only, _agent.ProcessId);
        Assert.Equal("700\n600", _display.Run("stat", "-c", "%a", _agent.Home.Folder, Path.Combine(_agent.Home.Folder, "socket")));

        OpenLink();
        _bridge.stopBackgroundMusic();
        Eventually(() => !_agent.HasSocket);
    }

    private void Connect()
    {
        // A socket path below a folder with a 120-letter name exceeds the 108 bytes Linux allows
        // in a socket address, so each connection here has to cope with that.
        _agent = new RunningAgent(_display, Path.Combine(_display.NewFolder(), new string('d', 120)));
        _agent.Home.Consents.Write(new Consents(true, true, true, true));
        OpenLink();
    }

    private void OpenLink()
    {
        _link = new AgentLink(_agent.Home, _log, TimeProvider.System);
        _bridge = new TestBridge(_agent.Home, _link, new PageOpener(_agent.Home), _log);
        _link.Start();
    }

    private static void Eventually(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // Gives up after 300 pauses of 100 ms, about 30 seconds plus the time the checks take, and
        // names the condition by its source text.
        for (var tries = 0; !condition(); tries++, Thread.Sleep(100))
            Assert.True(tries < 300, $"Waited in vain for {what}");
    }
}
