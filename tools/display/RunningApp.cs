using System.Diagnostics;
using SkiaSharp;

namespace Pellory.Tools.Display;

/// <summary>The real app in its window on a <see cref="VirtualDisplay"/>, worked from outside as a user would.</summary>
public sealed class RunningApp
{
    private const string LogFile = "logs/pellory.log";

    private readonly VirtualDisplay _display;
    private readonly string _dataFolder;

    internal RunningApp(VirtualDisplay display, string dataFolder, string[] arguments)
    {
        (_display, _dataFolder) = (display, dataFolder);
        var (logged, watch) = (Read(LogFile).Length, Stopwatch.StartNew());
        Process = display.Start(Executable, ["--data", dataFolder, .. arguments]);
        Process.WaitUntil(() => Read(LogFile)[logged..].Contains("is on screen"), "the main scene");
        LaunchTime = watch.Elapsed;
        Window = display.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{Process.Id}");
    }

    /// <summary>The published app under <c>./test</c> and <c>./dev bench</c>; otherwise the one that was last built.</summary>
    public static string Executable =>
        Environment.GetEnvironmentVariable("PUBLISHED_PELLORY") ?? Repository.PathOf("out/build/bin/Pellory.App/release/pellory");

    public ChildProcess Process { get; }

    /// <summary>Until the main scene's first frame was drawn.</summary>
    public TimeSpan LaunchTime { get; }

    /// <summary>Its id on X11.</summary>
    public string Window { get; }

    public bool IsInFront => _display.Run("xdotool", "getactivewindow") == Window;

    public string Log => Read(LogFile);

    /// <summary>A file of the data folder; empty until it exists.</summary>
    public string Read(string file)
    {
        var path = Path.Combine(_dataFolder, file);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    public void Click(Vector2 pixel) => _display.Run("xdotool", "mousemove", "--window", Window, $"{pixel.X:0}", $"{pixel.Y:0}", "click", "1");

    /// <param name="keys">By X11's names, such as "Tab" or "ctrl+a".</param>
    public void Press(params string[] keys) => _display.Run("xdotool", ["key", .. keys]);

    public void Resize(int width, int height) => _display.Run("xdotool", "windowsize", "--sync", Window, $"{width}", $"{height}");

    public void Minimise() => _display.Run("xdotool", "windowminimize", "--sync", Window);

    public SKBitmap Photograph()
    {
        var path = Path.Combine(_display.NewFolder(), "window.png");
        _display.Run("import", "-silent", "-window", Window, path);
        return SKBitmap.Decode(path);
    }
}
