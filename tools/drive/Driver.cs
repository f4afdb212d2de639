using Pellory.Scenes;
using Pellory.Tools.Gallery;
using Pellory.Tools.StandIns;
using SkiaSharp;

namespace Pellory.Tools.Drive;

/// <summary>
/// Runs one launch of the app without a window and works it as a user would. While it lives, its stage is the current one on
/// this thread. Any exception that reaches the frame loop fails the step in hand.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly Stage.Scope _entered;
    private Exception? _fault;
    private bool _hasEnded;

    /// <param name="desktop">What the app runs on.</param>
    /// <param name="launch">Gives the stage its first scene.</param>
    public Driver(StandInDesktop desktop, Action<Stage> launch)
    {
        Desktop = desktop;
        Stage = new Stage(desktop.CreateDevice());
        Stage.Faulted += exception => _fault ??= exception;
        _entered = Stage.Enter();
        launch(Stage);
    }

    public StandInDesktop Desktop { get; }
    public Stage Stage { get; }

    /// <summary>Launches the real app, and runs the few frames that its main scene needs to stand.</summary>
    public static Driver LaunchApp(StandInDesktop desktop)
    {
        var driver = new Driver(desktop, GameScenes.Launch);
        try
        {
            for (var frame = 0; frame < GameScenes.StartUpFrames; frame++)
                driver.Frame();
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    /// <summary>Runs that many seconds of frames: as fast as it can, or in step with a real clock.</summary>
    public void Wait(double seconds)
    {
        var started = Desktop.Time.GetUtcNow();
        var end = started + TimeSpan.FromSeconds(seconds);
        for (var now = started; now < end; now = Desktop.Time.GetUtcNow())
            Frame(end - now < FrameLength ? end - now : FrameLength);
    }

    /// <summary>Runs frames until something holds, and fails if it does not within that many seconds.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10)
    {
        for (var end = Desktop.Time.GetUtcNow().AddSeconds(seconds); !condition(); Frame())
        {
            if (Desktop.Time.GetUtcNow() > end)
                throw new DriveException($"Gave up waiting after {seconds} s. On screen: {string.Join(" | ", Texts())}");
        }
    }

    public void Frame() => Frame(FrameLength);

    /// <summary>Moves the wall clock with no frames, as when the computer sleeps.</summary>
    public void Skip(double seconds) =>
        (Desktop.Time as ISkippingClock ?? throw new DriveException("This clock cannot skip.")).Advance(TimeSpan.FromSeconds(seconds));

    public void Resize(int width, int height)
    {
        Desktop.Window.Size = new Vector2(width, height);
        Settle();
    }

    public void Shot(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Stage.View.Size.X, (int)Stage.View.Size.Y));
        Stage.Renderer.Prepare(everything: true, sharp: true);
        Stage.Renderer.Paint(surface.Canvas);
        Picture.Save(path, surface);
    }

    /// <summary>An ordinary quit.</summary>
    public void Quit()
    {
        Stage.Quit();
        Dispose();
        ThrowIfFaulted();
    }

    /// <summary>Ends the run as a power cut would: no handler runs.</summary>
    public void Dispose()
    {
        if (_hasEnded)
            return;
        _hasEnded = true;
        Stage.Dispose();
        _entered.Dispose();
    }

    // Rounded up to whole ticks, so that a second is never one sliver of a frame more than its frames.
    private TimeSpan FrameLength => TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Stage.TargetFrameRate + 1);

    private void Frame(TimeSpan length)
    {
        if (Desktop.Time is VirtualClock clock)
            clock.Advance(length);
        else
            Thread.Sleep(length);
        Stage.Step((float)length.TotalSeconds);
        ThrowIfFaulted();
    }

    // Enough for a change to be noticed, acted on and laid out.
    private void Settle()
    {
        for (var i = 0; i < 3; i++)
            Frame();
    }

    private void ThrowIfFaulted()
    {
        var fault = _fault;
        _fault = null;
        if (fault is not null)
            throw new DriveException($"An exception reached the loop: {fault}", fault);
    }
}
