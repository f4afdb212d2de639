/*
 * Times the frames after decorate mode is entered, twice in one app, to tell the first entry from
 * a repeated one. SlowestFrameAfter makes a change and then draws 120 frames through TimeFrame,
 * keeping the longest. The change itself runs before the clock starts, so only its effect on the
 * frames is measured.
 */
using System.Diagnostics;
using Pellory.Flow;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;
using SkiaSharp;

namespace Pellory.Tools.Bench;

/// <summary>A new house has the most ghosts to draw when decorate mode begins.</summary>
public sealed class DecoratingBenchmark : IBenchmark
{
    private const int Frames = 120;

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        using var app = Driver.LaunchApp(new StandInDesktop(bench.NewDataFolder()));
        using var surface = SKSurface.Create(new SKImageInfo((int)app.Stage.View.Size.X, (int)app.Stage.View.Size.Y));
        double TimeFrame()
        {
            var started = Stopwatch.GetTimestamp();
            app.Frame();
            if (app.Stage.Renderer.Prepare())
                app.Stage.Renderer.Paint(surface.Canvas);
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        double SlowestFrameAfter(Action change)
        {
            change();
            return Enumerable.Range(0, Frames).Max(_ => TimeFrame());
        }

        var flow = app.Find<FlowManager>();
        // Called for its frames alone: they get the launch over with, so that it does not count
        // towards the first entry.
        SlowestFrameAfter(() => app.Wait(2));
        var first = SlowestFrameAfter(flow.EnterEditMode);
        // Leaves the mode and draws it away, so that the second entry starts from outside it
        // again.
        SlowestFrameAfter(flow.ExitEditMode);
        return
        [
            new("Entering decorate mode: slowest frame, first time", first, "ms"),
            new("Entering decorate mode: slowest frame, again", SlowestFrameAfter(flow.EnterEditMode), "ms"),
        ];
    }
}
