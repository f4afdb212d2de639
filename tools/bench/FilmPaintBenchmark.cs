using System.Diagnostics;
using Pellory.Engine.Skeletons;
using Pellory.Tools.Gallery;
using SkiaSharp;

namespace Pellory.Tools.Bench;

/// <summary>Painting the Bean's film frames from its drawings, as the home screen does the first time an animation plays.</summary>
public sealed class FilmPaintBenchmark : IBenchmark
{
    private const int FramesPerAnimation = 24, Rounds = 30;

    // The Bean's size in pixels at home on a new user's screen.
    private const float HomeScale = 0.949f;

    private static readonly string[] Animations = ["idleFrontAnimation", "drinkBobaAnimation", "walkingFrontAnimation", "workingAnimation"];

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        var gallery = new BeanGallery("");
        var poses = Animations
            .Select(name => gallery.Bean.FindAnimation(name) ?? throw new KeyNotFoundException($"The Bean has no animation {name}."))
            .SelectMany(animation => Enumerable.Range(0, FramesPerAnimation)
                .Select(i => gallery.Posed(animation.Name, animation.Duration * i / FramesPerAnimation)))
            .ToList();
        foreach (var pose in poses)
            Paint(pose);

        // The fastest round, since the others lose time to whatever else the machine is doing.
        var (pixels, fastest) = (0L, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            (pixels, var started) = (0L, Stopwatch.GetTimestamp());
            foreach (var pose in poses)
                pixels += Paint(pose);
            fastest = Math.Min(fastest, Stopwatch.GetElapsedTime(started).TotalMicroseconds);
        }

        return
        [
            new("Film frame: paint time", fastest / poses.Count, "µs"),
            new("Film frame: pixels", (double)pixels / poses.Count, "px"),
        ];
    }

    private static int Paint(Skeleton pose)
    {
        var area = pose.Bounds.Transform(Matrix3x2.CreateScale(HomeScale)).RoundOut();
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Translate(-area.X, -area.Y);
        surface.Canvas.Scale(HomeScale);
        pose.Paint(surface.Canvas);
        surface.Flush();
        return (int)(area.Width * area.Height);
    }
}
