using Pellory.Tools.Display;

namespace Pellory.Tools.Bench;

/// <summary>What the app costs while it is simply left open.</summary>
public sealed class IdleBenchmark : IBenchmark
{
    private const string SoundDriver = "SDL_AUDIO_DRIVER";

    // Long enough for the runtime to finish recompiling what has become hot.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        var app = bench.Display.LaunchApp(bench.NewDataFolder());
        Thread.Sleep(Settling);
        yield return new("Home screen: processor", app.Process.PercentOfCore(seconds: 5), "% of a core");
        yield return new("Home screen: memory", app.Process.Megabytes, "MB", AtMost: 150);

        yield return new("Minimised, silent: processor", MinimiseAndEnd(app), "% of a core", AtMost: 0.5);

        var silence = bench.Display.Variables[SoundDriver];
        bench.Display.Variables[SoundDriver] = "dummy";
        app = bench.Display.LaunchApp(bench.NewDataFolder());
        bench.Display.Variables[SoundDriver] = silence;
        Thread.Sleep(Settling);
        yield return new("Minimised, playing its music: processor", MinimiseAndEnd(app), "% of a core");
    }

    private static double MinimiseAndEnd(RunningApp app)
    {
        app.Minimise();
        Thread.Sleep(Settling);
        var percent = app.Process.PercentOfCore(seconds: 10);
        app.Process.Terminate();
        app.Process.WaitForExit();
        return percent;
    }
}
