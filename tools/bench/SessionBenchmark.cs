namespace Pellory.Tools.Bench;

/// <summary>What the app costs while the Bean knits, which is how people leave it beside their work for hours.</summary>
public sealed class SessionBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run(Workbench bench)
    {
        var end = DateTime.Now.AddHours(1).ToBinary();
        var app = bench.Display.LaunchApp(bench.NewDataFolder(("endTime", $"{end}"), ("isFocusTimer", 1), ("focus_time_in_seconds", 3600)));
        Thread.Sleep(TimeSpan.FromSeconds(8));
        yield return new("Running session: processor", app.Process.PercentOfCore(seconds: 10), "% of a core", AtMost: 5);
        yield return new("Running session: memory", app.Process.Megabytes, "MB");
        app.Process.Terminate();
        app.Process.WaitForExit();
    }
}
