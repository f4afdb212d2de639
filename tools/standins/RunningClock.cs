namespace Pellory.Tools.StandIns;

/// <summary>The real clock, ahead by whatever has been skipped.</summary>
public sealed class RunningClock : TimeProvider, ISkippingClock
{
    private TimeSpan _skipped;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _skipped;

    public void Advance(TimeSpan by) => _skipped += by;
}
