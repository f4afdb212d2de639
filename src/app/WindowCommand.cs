using System.CommandLine;
using System.Numerics;
using System.Runtime.InteropServices;
using Pellory.Desktop.Window;
using Pellory.Engine.Rendering;
using Pellory.Engine.Scene;
using Pellory.Scenes;

namespace Pellory.App;

/// <summary><c>pellory [LINK]</c>: the app itself.</summary>
internal static class WindowCommand
{
    private static readonly WindowOptions MainWindow = new("Pellory", new Vector2(480, 854)) { MinimumSize = new Vector2(360, 360) };

    // Launch allocates less than this before its first frame. The youngest generation is kept small, and collecting it would stop
    // every thread a few times on the way, some 20 ms in all; what they would free is collected once instead, after the first frame.
    private const long LaunchAllocates = 32 << 20;

    public static RootCommand Create()
    {
        var link = new Argument<string?>("LINK") { Description = "A pellory:// link to open with.", Arity = ArgumentArity.ZeroOrOne };
        link.Validators.Add(result =>
        {
            // The parser takes whatever it does not know for the link.
            if (result.Tokens is [{ Value: ['-', ..] option }])
                result.AddError($"Unknown option '{option}'.");
        });

        var command = new RootCommand("Pellory: a focus timer with a companion who knits while you work.") { link, DataFolder.Option };
        command.SetAction(line => Run(DataFolder.Open(line), line.GetValue(link)));
        return command;
    }

    private static void Run(string dataFolder, string? link)
    {
        using var instance = SingleInstance.ClaimOrHandOver(dataFolder, link);
        if (instance is null)
            return;

        var collectsAfterLaunch = GC.TryStartNoGCRegion(LaunchAllocates);
        HeadStart.Begin(dataFolder);
        using var log = new RollingLog(dataFolder, "pellory");
        var settings = SettingsFile.Read(dataFolder, warning =>
        {
            Console.Error.WriteLine($"pellory: {warning}");
            log.Write(LogLevel.Warning, warning);
        });
        using var window = new DesktopWindow(MainWindow with { Renderer = settings.Renderer });
        var device = DesktopDevice.Create(dataFolder, settings, window, log, out var services, link);
        using var agent = services;
        AppDomain.CurrentDomain.UnhandledException += (_, e) => device.CrashReports.Report((Exception)e.ExceptionObject, endsProcess: true);
        using var speaker = new Speaker(device.Mixer, log);
        using var stage = new Stage(device);
        using var entered = stage.Enter();

        var loop = new WindowLoop(window, stage);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, loop);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, loop);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP, loop);
        loop.Drawn += FinishLaunch;
        GameScenes.Launch(stage);

        // Run through at once, so that the window opens on the whole house and not on an empty sky.
        for (var frame = 0; frame < GameScenes.StartUpFrames; frame++)
            stage.Step(0);
        loop.Run();

        // The agent's last orders may take a moment to hand over.
        window.Hide();

        // What the user is not waiting for is left until the house is on the screen.
        void FinishLaunch()
        {
            loop.Drawn -= FinishLaunch;
            Log.Info($"Pellory {device.AppVersion} is on screen, drawn by {window.RendererName}");
            agent.Start();
            instance.Listen(laterLink => stage.Post(() => AnswerLaunch(window, laterLink)), log);
            if (device.Assets.Create("icons/app") is Sprite icon)
                window.SetIcon(icon);
            if (collectsAfterLaunch)
                CollectLaunchGarbage();
        }
    }

    private static void CollectLaunchGarbage()
    {
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The launch allocated more than that, and the collector took its garbage on the way.
            return;
        }

        // Thoroughly, so that the collector also gives back the room that launch filled, rather than keep it for the garbage to come;
        // some 15 ms, once the window shows the house.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void AnswerLaunch(DesktopWindow window, string? link)
    {
        window.Raise();
        if (link is not null)
            Device.Current.DeepLinks.Activate(link);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, WindowLoop loop)
    {
        var wasAsked = false;
        return PosixSignalRegistration.Create(signal, context =>
        {
            // Asked a second time, the process ends as it would have without us, even if the loop is stuck.
            context.Cancel = !wasAsked;
            wasAsked = true;
            loop.Stop();
        });
    }
}
