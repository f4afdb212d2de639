namespace Pellory.Tools.Display;

/// <summary>
/// A private X11 desktop: Xvfb under a window manager. Whatever is started on it reaches neither the developer's screen, nor their
/// speakers, nor their session bus, and ends with it.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Stack<ChildProcess> _started = [];
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("pellory-");
    private readonly ChildProcess? _server;

    public VirtualDisplay()
    {
        Variables["HOME"] = Variables["XDG_RUNTIME_DIR"] = Variables["XDG_DATA_HOME"] = Variables["XDG_CONFIG_HOME"] = _home.FullName;
        try
        {
            var server = _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset");
            server.WaitUntil(() => server.Output.Length > 0, "a display number");
            Variables["DISPLAY"] = $":{server.Output.Trim()}";

            // It announces itself before it manages windows, but runs this command only afterwards.
            var manager = Start("openbox", "--sm-disable", "--startup", "echo ready");
            manager.WaitUntil(() => manager.Output.Contains("ready"), "the window manager");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The environment of what is started from now on. A variable without a value is removed.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["WAYLAND_DISPLAY"] = null,
        ["DBUS_SESSION_BUS_ADDRESS"] = "unix:path=/nonexistent",
        ["SDL_AUDIO_DRIVER"] = "none",
        ["PELLORY_Renderer"] = "cpu",
    };

    public ChildProcess Start(string program, params string[] arguments)
    {
        _started.Push(new ChildProcess(program, arguments, Variables));
        return _started.Peek();
    }

    /// <summary>Runs a program to its end and gives what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments, Variables);
        child.WaitForExit();
        return child.Output.Trim();
    }

    /// <summary>Stops the display server for a while, as a busy one falls behind its clients, and lets it go on.</summary>
    public void Pause(TimeSpan length)
    {
        Run("kill", "-STOP", $"{_server!.Id}");
        Thread.Sleep(length);
        Run("kill", "-CONT", $"{_server.Id}");
    }

    /// <summary>An empty folder that lasts as long as the display.</summary>
    public string NewFolder() => _home.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    /// <summary>Starts the real app, and returns when its main scene is on the screen.</summary>
    public RunningApp LaunchApp(string dataFolder, params string[] arguments) => new(this, dataFolder, arguments);

    public void Dispose()
    {
        while (_started.TryPop(out var child))
            child.Dispose();
        _home.Delete(recursive: true);
    }
}
