namespace Pellory.Engine.Time;

/// <summary>
/// The run's one clock. Keep instants and do sums in UTC, and turn to local time only to show or to bucket them:
/// a local time can happen twice, or not at all.
/// </summary>
public static class Clock
{
    /// <summary>Seconds that this frame stands for.</summary>
    public static float DeltaTime => Stage.Current.DeltaTime;

    /// <summary>
    /// Seconds that this frame stands for to what glides or eases by itself. After a rest, in which nothing moved, that is a display
    /// frame at most: a movement that begins as the rest ends starts from where it stood, rather than a rest's length along.
    /// </summary>
    public static float MotionDeltaTime => Stage.Current.MotionDeltaTime;

    /// <summary>Seconds of frames since launch. It stands still while the computer sleeps.</summary>
    public static double Time => Stage.Current.Time;

    public static long FrameCount => Stage.Current.FrameCount;

    public static DateTime UtcNow => Device.Current.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Device.Current.Time.LocalTimeZone;

    /// <summary>What the user's clock shows at an instant.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local) => ToUtc(local, Zone);

    /// <summary>The first instant at which a zone's clocks show that time or, where they skip it, a later one.</summary>
    public static DateTime ToUtc(DateTime local, TimeZoneInfo zone)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        while (zone.IsInvalidTime(local))
            local = local.AddMinutes(1);
        var offset = zone.IsAmbiguousTime(local) ? zone.GetAmbiguousTimeOffsets(local).Max() : zone.GetUtcOffset(local);
        return DateTime.SpecifyKind(local - offset, DateTimeKind.Utc);
    }
}
