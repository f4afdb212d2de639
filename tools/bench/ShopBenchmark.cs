using System.Diagnostics;
using Pellory.Outfits;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;
using SkiaSharp;

namespace Pellory.Tools.Bench;

/// <summary>The shop wheeled from top to bottom and back, twice, each frame stepped and painted on the processor.</summary>
public sealed class ShopBenchmark : IBenchmark
{
    private const int FramesANotch = 4;

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        using var app = Driver.LaunchApp(new StandInDesktop(bench.NewDataFolder()));
        app.Wait(2);
        app.Tap("outfitButton");
        app.Tap("shopButton");
        app.Wait(1);

        var scroll = app.Find<CosmeticShopList>().listView.Scroll;
        using var surface = SKSurface.Create(new SKImageInfo((int)app.Stage.View.Size.X, (int)app.Stage.View.Size.Y));
        List<double> frames = [];
        foreach (var notch in (int[])[-1, 1, -1, 1])
        {
            // A downward notch (-1) runs until Offset equals Range, an upward one until it equals
            // 0, so the scroll must land exactly on its ends.
            while (scroll.Offset != (notch < 0 ? scroll.Range : 0))
            {
                if (frames.Count % FramesANotch == 0)
                    scroll.ScrollByWheel(notch);
                var started = Stopwatch.GetTimestamp();
                app.Frame();
                if (app.Stage.Renderer.Prepare())
                    app.Stage.Renderer.Paint(surface.Canvas);
                frames.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
        }

        // Sorting makes the index a rank: of 200 frames, 200 * 95 / 100 picks index 190.
        frames.Sort();
        return [new("Scrolling the shop: a frame, 95th percentile", frames[frames.Count * 95 / 100], "ms", AtMost: 8)];
    }
}
