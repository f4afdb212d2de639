/*
 * Runs the app and the agent on a virtual display in real time, with a focus session stored so
 * that it ends shortly after the launch. The app is closed before that moment, so the agent has to
 * deliver the notification alone, and a second launch must then clear it.
 */
using Pellory.Desktop.Agent;
using Pellory.Tools.Display;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Desktop;

/// <summary>From the real app to the real desktop, with nothing standing in.</summary>
public sealed class ClosedWindowTests
{
    [Fact]
    public void A_session_says_that_time_is_up_after_the_window_has_closed_and_returning_to_the_app_clears_it()
    {
        using var display = new VirtualDisplay();
        var notifications = new NotificationDaemon(display);
        var folder = display.NewFolder();
        using var agent = new RunningAgent(display, folder);
        agent.Home.Consents.Write(new Consents(Notifications: true));
        // Twenty seconds have to cover the launch, the first notification and the closing of the
        // window.
        var end = DateTime.Now.AddSeconds(20).ToBinary();
        StoredPreferences.Merge(folder, [StoredPreferences.PastTutorial, ("endTime", $"{end}"), ("isFocusTimer", 1)]);

        var app = display.LaunchApp(folder);
        app.Process.WaitUntil(() => notifications.Shown == 1, "the running timer");
        // Waits for the autostart entry as well, so the app is not stopped halfway through handing
        // over to the agent.
        app.Process.WaitUntil(() => File.Exists(Autostart.PathFor(agent.Home)), "the autostart entry");
        app.Process.Terminate();
        app.Process.WaitForExit();

        bool IsTimeUpShown() => agent.Home.Deliveries.Read() is [{ Id: 1001, Shown: not null }];
        // 200 tries at 200 milliseconds each allow at least 40 seconds, twice the length of the
        // session.
        for (var tries = 0; !IsTimeUpShown(); tries++, Thread.Sleep(200))
            Assert.True(tries < 200, "The notification never came.");
        // One in all means that the running timer's notification does not stand beside the new
        // one.
        Assert.Equal(1, notifications.Shown);

        app = display.LaunchApp(folder);
        app.Process.WaitUntil(() => notifications.Shown == 0, "the notification to be cleared");
        Assert.Contains("See what Bean made!", notifications.Past);
        app.Process.Terminate();
        app.Process.WaitForExit();
    }
}
