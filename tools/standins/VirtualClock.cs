namespace Pellory.Tools.StandIns;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class VirtualClock(DateTime localStart, TimeZoneInfo zone) : TimeProvider, ISkippingClock
{
    private DateTime _utc = Clock.ToUtc(localStart, zone);

    /// <summary>Change it to take the computer on a journey.</summary>
    public TimeZoneInfo Zone { get; set; } = zone;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => _utc;

    public void Advance(TimeSpan by) => _utc += by;
}
