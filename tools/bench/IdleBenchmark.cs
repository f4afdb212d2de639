namespace Pellory.Tools.Bench;

/// <summary>What the app costs while it is simply left open.</summary>
public sealed class IdleBenchmark : IBenchmark
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        var app = bench.Display.LaunchApp(bench.NewDataFolder());
        Thread.Sleep(Settling);
        yield return new("Home screen: processor", app.Process.PercentOfCore(seconds: 5), "% of a core");
        yield return new("Home screen: memory", app.Process.Megabytes, "MB", AtMost: 150);

        app.Minimise();
        Thread.Sleep(Settling);
        yield return new("Minimised: processor", app.Process.PercentOfCore(seconds: 10), "% of a core", AtMost: 0.5);
        app.Process.Terminate();
        app.Process.WaitForExit();
    }
}
