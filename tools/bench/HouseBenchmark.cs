/*
 * Measures a fully furnished house in two ways. TimeFrames steps a driven app within this process
 * and times its frames under mouse input, while the launch and memory rows come from apps started
 * on the workbench's display. The rows are yielded one by one, so each part runs only when the
 * table asks for it.
 */
using System.Diagnostics;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;
using SkiaSharp;

namespace Pellory.Tools.Bench;

/// <summary>The app at its heaviest: all six rooms, with every spot filled.</summary>
public sealed class HouseBenchmark : IBenchmark
{
    private const int Frames = 600;
    private const float FrameSeconds = 1f / 60;

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        var (panning, zooming) = TimeFrames(bench.NewDataFolder(StoredHouse.Furnished()));
        yield return new("Full house: panning, 95th percentile", panning, "ms a frame", AtMost: 8);
        yield return new("Full house: zooming, 95th percentile", zooming, "ms a frame", AtMost: 8);

        var folder = bench.NewDataFolder(StoredHouse.Furnished());
        // A ratio to the bare window, so that the target depends less on the machine: 1000 ms
        // against 250 ms gives 4, within the 5 allowed.
        var launch = bench.Launch(folder).Milliseconds / bench.BareWindow.Milliseconds;
        yield return new("Full house: launch, against the bare window", launch, "times", AtMost: 5);
        yield return new("Full house: memory after a look around", MegabytesAfterLookingAround(bench, folder), "MB", AtMost: 150);
    }

    private static (double Panning, double Zooming) TimeFrames(string dataFolder)
    {
        using var app = Driver.LaunchApp(new StandInDesktop(dataFolder));
        var (input, size) = (app.Stage.Input, app.Stage.View.Size);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        double Percentile95(Action<int> act) => Enumerable.Range(0, Frames).Select(frame =>
        {
            // Input is reported before the clock starts; only the step and the painting are timed.
            act(frame);
            var started = Stopwatch.GetTimestamp();
            app.Stage.Step(FrameSeconds);
            if (app.Stage.Renderer.Prepare())
                app.Stage.Renderer.Paint(surface.Canvas);
            // With 600 sorted frames this takes index 570, so 29 frames may be slower than the
            // result without showing in it.
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }).Order().ElementAt(Frames * 95 / 100);

        // One long drag, round and round the middle of the house, that crosses every room.
        app.Wait(2);
        input.ReportMouseMove(size / 2);
        input.ReportMouseButton(true);
        // The pointer stays between 900 left of the middle and the middle itself, and between the
        // middle and 660 below it. A round takes about 188 frames, so the 600 frames make a little
        // over three.
        var panning = Percentile95(frame =>
            input.ReportMouseMove(size / 2 + new Vector2(450 * (MathF.Cos(frame / 30f) - 1), 330 * (MathF.Sin(frame / 30f) + 1))));
        input.ReportMouseMove(size / 2 + new Vector2(-450, 200));
        app.Wait(0.1);
        input.ReportMouseButton(false);

        // All the way out and in again, as smoothly as a touchpad does it.
        input.ReportMouseMove(size / 2);
        // Scrolls one way for 60 frames and back for the next 60, 10.8 in total each way, so the
        // 600 frames end with no net scroll. Panning has been measured by now, with the button
        // released.
        return (panning, Percentile95(frame => input.ReportScroll(frame / 60 % 2 == 0 ? -0.18f : 0.18f)));
    }

    private static double MegabytesAfterLookingAround(Workbench bench, string dataFolder)
    {
        var app = bench.Display.LaunchApp(dataFolder);
        void Mouse(string actions) => bench.Display.Run("xdotool", actions.Split(' '));
        string To(int x, int y) => $"mousemove --window {app.Window} {x} {y} sleep 0.3";
        // X11 reports the wheel as buttons: 4 is up and 5 is down. The 11 clicks are 100 ms apart,
        // with a second to settle afterwards.
        string Wheel(int button) => $"{To(240, 420)} click --repeat 11 --delay 100 {button} sleep 1";

        Mouse($"sleep 2 {Wheel(5)}");
        Mouse($"{To(440, 300)} mousedown 1 sleep 0.1 {To(240, 400)} {To(40, 500)} mouseup 1");
        Mouse($"{Wheel(4)} {Wheel(5)}");
        // Has to be read while the process still runs, so before it is terminated.
        var megabytes = app.Process.Megabytes;
        app.Process.Terminate();
        app.Process.WaitForExit();
        return megabytes;
    }
}
