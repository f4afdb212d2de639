namespace Pellory.Engine.Time;

/// <summary>Work that goes on over frames: a routine, a tween, a wait. Awaiting it ends when it does, however it ends.</summary>
public abstract class TimedWork
{
    private TaskCompletionSource? _ended;

    private protected TimedWork()
    {
    }

    public bool IsRunning { get; private set; } = true;

    public Task Ended => IsRunning ? (_ended ??= new()).Task : Task.CompletedTask;

    public System.Runtime.CompilerServices.TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    /// <summary>Ends the work where it is.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _ended?.SetResult();
    }

    internal long StartFrame { get; set; }

    /// <summary>Seconds until it next does anything; nothing, for work that does something every frame.</summary>
    internal virtual double DueIn => 0;

    internal abstract void Advance(float seconds);
}
