namespace Pellory.Engine.Time;

/// <summary>Things to await on the frame loop.</summary>
public static class Wait
{
    public static Task NextFrame() => Poll(new Polling(static () => true, default), default);

    /// <summary>Seconds of frames; time that the computer sleeps through does not count.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default) =>
        Poll(new Delay(Clock.Time + seconds - 1e-5, cancellation), cancellation);

    /// <summary>Asks now, and then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        condition() ? Task.CompletedTask : Poll(new Polling(condition, cancellation), cancellation);

    /// <summary>Lets a task run on by itself. If it fails, that is reported like any callback's exception; a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Watch(task, Stage.Current);

    private static async Task Watch(Task task, Stage stage)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            stage.Report(exception);
        }
    }

    private static async Task Poll(TimedWork work, CancellationToken cancellation)
    {
        await Timeline.Begin(work);
        cancellation.ThrowIfCancellationRequested();
    }

    private sealed class Polling(Func<bool> condition, CancellationToken cancellation) : TimedWork
    {
        internal override void Advance(float seconds)
        {
            if (cancellation.IsCancellationRequested || condition())
                Stop();
        }
    }

    // Due at its end: a cancellation is seen at whatever step comes first.
    private sealed class Delay(double end, CancellationToken cancellation) : TimedWork
    {
        internal override double DueIn => end - Clock.Time;

        internal override void Advance(float seconds)
        {
            if (cancellation.IsCancellationRequested || Clock.Time >= end)
                Stop();
        }
    }
}
