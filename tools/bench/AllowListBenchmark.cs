using System.Diagnostics;
using Pellory.DeepFocus;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;
using SkiaSharp;

namespace Pellory.Tools.Bench;

/// <summary>Drawn frames of the allow list on a computer with a great many apps.</summary>
public sealed class AllowListBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run(Workbench bench)
    {
        var desktop = new StandInDesktop(bench.NewDataFolder((DeepFocusToggleController.DEEP_FOCUS_MODE_KEY, 1)));
        desktop.Bridge.Apps.Clear();
        desktop.Bridge.Apps.AddRange(Enumerable.Range(0, 300).Select(number => new StandInApp($"Application {number}", $"app{number}")));
        using var app = Driver.LaunchApp(desktop);
        using var surface = SKSurface.Create(new SKImageInfo(480, 854));
        app.Tap("openSettingsButton");
        // These frames let the settings appear before the next tap; their times are thrown away.
        Frames(30, () => { });
        app.Tap("editAllowListButton");
        var list = app.Find<AllowListController>();
        var scroll = list.Object.Find<ScrollView>()!;

        var loading = Frames(100, () => { });
        // Moves the list by 20 a frame, so 4000 over the series.
        var scrolling = Frames(200, () => scroll.Offset += 20);
        // The item is looked up once, so all 100 frames flip the same switch, and it ends as it
        // began.
        var switching = Frames(100, list.Object.FindAll<AllowListSettingItem>().ElementAt(64).allowToggle.Toggle);
        return
        [
            new("Allow list of 300: slowest frame of loading", loading.Max(), "ms"),
            new("Allow list of 300: a frame of loading", loading.Average(), "ms"),
            new("Allow list of 300: a frame of scrolling", scrolling.Average(), "ms", AtMost: 16),
            new("Allow list of 300: a frame of switching", switching.Average(), "ms", AtMost: 16),
        ];

        double[] Frames(int count, Action change) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            // The clock starts before the change, so the cost of the change counts as part of its
            // frame.
            var started = Stopwatch.GetTimestamp();
            change();
            app.Frame();
            if (app.Stage.Renderer.Prepare())
                app.Stage.Renderer.Paint(surface.Canvas);
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        })];
    }
}
