using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pellory.Desktop.Window;

/// <summary>
/// Runs a stage in a window: events in, one step, what changed out, then sleep. A process runs one at a time, on the thread that
/// made the window.
/// </summary>
public sealed unsafe class WindowLoop(DesktopWindow window, Stage stage)
{
    private readonly WindowInput _input = new(window, stage.Input);
    private readonly Stopwatch _watch = new();
    private TimeSpan _nextFrame;
    private TimeSpan _stepped;
    private volatile bool _isStopping;
    private bool _isExposed;
    private bool _isShown;

    /// <summary>Raised after a frame that put something new on the screen.</summary>
    public event Action? Drawn;

    /// <summary>Returns, after an ordinary quit of the stage, when the user closes the window or <see cref="Stop"/> is called.</summary>
    public void Run()
    {
        using var entered = stage.Enter();
        _watch.Start();
        for (var (last, isSeen) = (TimeSpan.Zero, true); !_isStopping; Sleep(isSeen))
        {
            HandleEvents();
            _stepped = _watch.Elapsed;
            stage.Step((float)(_stepped - last).TotalSeconds);
            last = _stepped;
            // Once a step is enough: a window that is minimised or uncovered meanwhile shows it in the next.
            if (isSeen = window.IsSeen)
                Draw();
        }

        stage.Quit();
    }

    /// <summary>Ends the loop after the frame in hand. It may be called from any thread.</summary>
    public void Stop()
    {
        _isStopping = true;
        window.Wake();
    }

    private void HandleEvents()
    {
        window.AcknowledgeWake();
        if (window.Connection is { } display)
            display.Pump();
        else
            SDL_PumpEvents();

        SDL_Event e;
        while (SDL_PeepEvents(&e, 1, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST) == 1)
        {
            // Left over from a window that this process showed before.
            if (e.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST && e.window.windowID != SDL_GetWindowID(window.Handle))
                continue;
            switch (e.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    _isStopping = true;
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    window.Measure();
                    _isExposed = true;
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                    _isExposed = true;
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                    stage.ReportFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    _input.Handle(e);
                    break;
            }
        }
    }

    private void Draw()
    {
        if (window.Presenter.Begin(window.Size, out var isBlank) is not { } canvas)
            return;
        try
        {
            if (!stage.Renderer.Prepare(everything: isBlank || _isExposed))
                return;
            stage.Renderer.Paint(canvas);
        }
        catch (Exception exception)
        {
            canvas.RestoreToCount(1);
            stage.Report(exception);
        }

        if (!_isShown)
            window.Show();
        (_isShown, _isExposed) = (true, false);
        window.Presenter.Present(stage.Renderer.Changed);
        Drawn?.Invoke();
    }

    // While nobody can see the window, one step a second keeps the clock, the timers and the rooms going: they count whole
    // seconds. An event, or work from another thread, ends the wait sooner.
    private TimeSpan UntilNextSecond()
    {
        var now = stage.Device.Time.GetUtcNow();
        return TimeSpan.FromMilliseconds(1 + (TimeSpan.TicksPerSecond - now.Ticks % TimeSpan.TicksPerSecond) / TimeSpan.TicksPerMillisecond);
    }

    private void Sleep(bool isSeen)
    {
        // A step that input brought forward stands in for the one that was due: the pace starts again from it, and the next step
        // comes no sooner than a display frame after it, however much input arrives meanwhile.
        if (_nextFrame > _watch.Elapsed)
        {
            _nextFrame = _stepped;
            var soonest = _stepped + TimeSpan.FromSeconds(1.0 / Math.Max(stage.TargetFrameRate, 1)) - _watch.Elapsed;
            if (soonest > TimeSpan.Zero)
                SDL_DelayNS((ulong)soonest.TotalNanoseconds);
        }

        // A late frame is not made up for: the pace starts again from it. While nothing moves, the next step waits for whatever
        // is due next.
        _nextFrame += TimeSpan.FromSeconds(stage.Cadence.NextStepIn);
        var left = _nextFrame - _watch.Elapsed;
        if (left <= TimeSpan.Zero)
            _nextFrame -= left;

        if (!isSeen)
        {
            Wait(_isStopping ? TimeSpan.Zero : UntilNextSecond(), isSeen);
            _nextFrame = _watch.Elapsed;
        }
        else if (left > TimeSpan.Zero)
        {
            Wait(left, isSeen);
        }
    }

    // Until the time is up, or sooner for an event or a wake. Where the display's connection can be watched, input ends the wait of a
    // window that is seen too, and is answered at once. Elsewhere SDL's wait counts whole milliseconds, so a window that is seen
    // waits for an event through all but the last of them, since a rest may last until the clock's next second, and sleeps those out.
    private void Wait(TimeSpan longest, bool isSeen)
    {
        if (window.Connection is { } display)
        {
            display.Wait(longest);
            return;
        }

        var (start, coarse) = (_watch.Elapsed, (int)longest.TotalMilliseconds - (isSeen ? 2 : 0));
        if (coarse > 0 && SDL_WaitEventTimeout(null, coarse) || !isSeen)
            return;
        if (longest - (_watch.Elapsed - start) is { Ticks: > 0 } left)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }
}
