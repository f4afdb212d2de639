namespace Pellory.Engine.Time;

/// <summary>Things to await on the frame loop.</summary>
public static class Wait
{
    public static Task NextFrame() => Poll(static () => true, default);

    /// <summary>Seconds of frames; time that the computer sleeps through does not count.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default)
    {
        var end = Clock.Time + seconds - 1e-5;
        return Poll(() => Clock.Time >= end, cancellation);
    }

    /// <summary>Asks now, and then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        condition() ? Task.CompletedTask : Poll(condition, cancellation);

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

    private static async Task Poll(Func<bool> condition, CancellationToken cancellation)
    {
        await Timeline.Begin(new Polling(condition, cancellation));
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
}
