using System.Diagnostics;
using Pellory.Tools.Display;
using Pellory.Tools.Drive;

namespace Pellory.Tools.Bench;

/// <summary>What the benchmarks share: a display of their own, and the bare window that the app is held against.</summary>
public sealed class Workbench : IDisposable
{
    private const int Launches = 5;

    private (double Milliseconds, double Megabytes)? _bareWindow;

    public VirtualDisplay Display { get; } = new();

    /// <summary>What .NET, SDL and Skia cost by themselves, up to a first frame.</summary>
    public (double Milliseconds, double Megabytes) BareWindow => _bareWindow ??= Median(() =>
    {
        var watch = Stopwatch.StartNew();
        var bare = Display.Start(Repository.PathOf("out/bare-window/Pellory.BareWindow"));
        bare.WaitUntil(() => bare.Output.Length > 0, "the bare window");
        return End(bare, watch.Elapsed);
    });

    /// <summary>The data folder of a user who is past the tutorial and has these preferences.</summary>
    public string NewDataFolder(params (string Key, object Value)[] preferences)
    {
        var folder = Display.NewFolder();
        StoredPreferences.SkipWelcome(folder);
        StoredPreferences.Merge(folder, preferences);
        return folder;
    }

    /// <summary>The published app, up to the first frame of its main scene.</summary>
    public (double Milliseconds, double Megabytes) Launch(string dataFolder) => Median(() =>
    {
        var app = Display.LaunchApp(dataFolder);
        return End(app.Process, app.LaunchTime);
    });

    public void Dispose() => Display.Dispose();

    private static (double, double) Median(Func<(double, double)> launch) =>
        Enumerable.Range(0, Launches).Select(_ => launch()).Order().ElementAt(Launches / 2);

    private static (double, double) End(ChildProcess process, TimeSpan launchTime)
    {
        var megabytes = process.Megabytes;
        process.Terminate();
        process.WaitForExit();
        return (launchTime.TotalMilliseconds, megabytes);
    }
}
