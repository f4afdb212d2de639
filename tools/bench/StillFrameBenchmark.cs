/*
 * Steps the main scene by zero seconds and counts the frames that the renderer still finds
 * something to draw in. A second, identical pass is measured for drawn frames, allocated bytes and
 * time, each but the first divided by the number of frames.
 */
using System.Diagnostics;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;

namespace Pellory.Tools.Bench;

/// <summary>Frames of the main scene in which no time passes, so that nothing moves.</summary>
public sealed class StillFrameBenchmark : IBenchmark
{
    private const int Frames = 2000;

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        using var app = Driver.LaunchApp(new StandInDesktop(bench.NewDataFolder()));
        app.Wait(3);
        // An unmeasured pass first, so that changes still pending and code not yet compiled do not
        // count.
        CountDrawn(app.Stage);

        // This counter covers the current thread only, the one that steps the stage.
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        var drawn = CountDrawn(app.Stage);
        var (bytes, time) = (GC.GetAllocatedBytesForCurrentThread() - allocated, Stopwatch.GetElapsedTime(started));
        return
        [
            new("Unchanged frame: drawn", drawn, $"of {Frames}", AtMost: 0),
            new("Unchanged frame: allocation", (double)bytes / Frames, "bytes", AtMost: 0),
            new("Unchanged frame: time", time.TotalMicroseconds / Frames, "µs"),
        ];
    }

    private static int CountDrawn(Stage stage)
    {
        var drawn = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            stage.Step(0);
            drawn += stage.Renderer.Prepare() ? 1 : 0;
        }

        return drawn;
    }
}
