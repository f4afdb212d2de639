using System.Collections.Concurrent;

namespace Pellory.Engine.Scene;

/// <summary>Brings awaits, and work from other threads, back onto the frame loop.</summary>
internal sealed class FrameContext(Action wake) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        _posted.Enqueue((d, state));
        wake();
    }

    public override SynchronizationContext CreateCopy() => this;

    public bool HasPosted => !_posted.IsEmpty;

    /// <summary>What is posted meanwhile waits for the next frame, so nothing can hold this one for ever.</summary>
    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Stage.Current.Report(exception);
            }
        }
    }
}
