/*
 * Builds three subcommands: one runs the background agent, the other two each open one small
 * window. Every action opens the data folder first, or right after the platform check for the
 * agent, so an unusable folder ends the command with a StartupException before a window exists.
 * The permission and notice actions give Show a function that builds their page. Show makes the
 * log, window and stage, passes the page its way to close, and returns when the loop ends.
 */
using System.CommandLine;
using System.Globalization;
using System.Numerics;
using Pellory.Desktop.Agent;
using Pellory.Desktop.Window;
using Pellory.Engine.Scene;
using Pellory.Engine.UI;

namespace Pellory.App;

/// <summary><c>pellory agent</c>, and the small windows that it and the app open: <c>permission</c> and <c>notice</c>.</summary>
internal static class AgentCommands
{
    public static Command Agent()
    {
        var login = new Option<bool>("--login") { Description = "It is being started by the desktop, at login." };
        var command = new Command("agent", "Run reminders, Deep Focus and music in the background. The app starts it.") { login };
        command.SetAction(line =>
        {
            // Checked before the data folder is opened, so that on another system no folder is
            // made.
            if (!OperatingSystem.IsLinux())
                throw new StartupException("the agent runs on Linux only.");
            BackgroundAgent.Run(new AgentHome(DataFolder.Open(line)), line.GetValue(login));
        });
        return command;
    }

    public static Command Permission()
    {
        // The parser refuses a name that no topic has before the action runs, and the Single
        // lookup below relies on that.
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. ConsentTopic.All.Select(topic => topic.Name)]);
        // Left out, it gives null, and the window's Centre is then null too.
        var over = new Option<Vector2?>("--over")
        {
            Description = "Where the middle of the app's window is, as X,Y on the desktop, for the page to open over it.",
            HelpName = "X,Y",
            Hidden = true,
            CustomParser = result => Point(result.Tokens.Single().Value) ?? Refused(result),
        };
        var command = new Command("permission", "Open the page on which a permission is granted or withdrawn.") { name, over };
        command.SetAction(line =>
        {
            var home = new AgentHome(DataFolder.Open(line));
            var topic = ConsentTopic.All.Single(topic => topic.Name == line.GetValue(name));
            var options = new WindowOptions($"{topic.Title} - Pellory", ConsentPage.Size) { Centre = line.GetValue(over) };
            Show(home, options, close => ConsentPage.Build(new Ui(), home, topic, close));
        });
        return command;

        // The null only completes the expression. The added error is what counts, since Main stops
        // on it with BadUsage and the action does not run.
        static Vector2? Refused(System.CommandLine.Parsing.ArgumentResult result)
        {
            result.AddError($"--over takes a point as X,Y, not '{result.Tokens.Single().Value}'.");
            return null;
        }
    }

    /// <summary>
    /// Reads the two numbers with a dot for decimals, whatever the user's locale. "960,540" gives
    /// (960, 540); "960" and "1,2,3" give null, for want of exactly two parts.
    /// </summary>
    private static Vector2? Point(string text) =>
        text.Split(',') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out var across) && float.TryParse(y, CultureInfo.InvariantCulture, out var down)
            ? new Vector2(across, down)
            : null;

    public static Command Notice()
    {
        var app = new Option<string>("--app") { Required = true };
        var command = new Command("notice") { app };
        command.Hidden = true;
        command.SetAction(line =>
        {
            var home = new AgentHome(DataFolder.Open(line));
            Show(
                home,
                new("Deep Focus - Pellory", BlockNotice.Size) { IsAlwaysOnTop = true },
                close => BlockNotice.Build(new Ui(), line.GetRequiredValue(app), close, () => OpenApp(home)));
        });
        return command;
    }

    // A second launch raises the window that is open, if there is one, and hands it nothing else.
    private static void OpenApp(AgentHome home)
    {
        // A failed start ends as a warning here, and does not pass out through the notice's
        // window.
        try
        {
            home.Start().Dispose();
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            Log.Warning($"Pellory could not be opened: {failure.Message}");
        }
    }

    private static void Show(AgentHome home, WindowOptions options, Func<Action, SceneObject> build)
    {
        using var log = new RollingLog(home.DataFolder, "pages");
        using var window = new DesktopWindow(options);
        // These windows run on default settings: settings.json is not read for them.
        var device = DesktopDevice.Create(home.DataFolder, new AppSettings(), window, log, out _);
        using var stage = new Stage(device) { TargetFrameRate = 30 };
        using var entered = stage.Enter();
        var loop = new WindowLoop(window, stage);
        stage.View.FixedPoints = options.Size;
        // The page is built this late because its close action is the loop's Stop, and the loop
        // needs the window and the stage.
        stage.Root.Add(build(loop.Stop));
        window.SetIcon(Engine.Assets.AssetLoader.Sprite("icons/app"));
        loop.Run();
    }
}
