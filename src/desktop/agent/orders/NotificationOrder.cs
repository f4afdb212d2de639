using Pellory.Engine.Time;

namespace Pellory.Desktop.Agent;

/// <param name="FireTime">When it first fires.</param>
public sealed record NotificationOrder(int Id, string Title, string Text, DateTime FireTime)
{
    /// <summary>It repeats every day at this time on the user's clock.</summary>
    public TimeOnly? DailyAt { get; init; }

    /// <summary>It stays until it is dismissed.</summary>
    public bool IsImportant { get; init; }

    public Alert Alert { get; init; }

    /// <summary>
    /// The firing that is due, if one is. One that the computer slept through comes late, but not so late that it means nothing:
    /// within a day, and a daily one only on its own day.
    /// </summary>
    public DateTime? DueAt(DateTime now, TimeZoneInfo zone)
    {
        if (now < FireTime)
            return null;
        if (DailyAt is null)
            return now - FireTime < TimeSpan.FromDays(1) ? FireTime : null;
        var today = OnDay(now, 0, zone);
        return today <= now ? today : null;
    }

    public DateTime? NextAfter(DateTime now, TimeZoneInfo zone)
    {
        if (now < FireTime)
            return FireTime;
        if (DailyAt is null)
            return null;
        return OnDay(now, 0, zone) is var today && today > now ? today : OnDay(now, 1, zone);
    }

    private DateTime OnDay(DateTime now, int daysAhead, TimeZoneInfo zone) =>
        Clock.ToUtc(TimeZoneInfo.ConvertTimeFromUtc(now, zone).Date.AddDays(daysAhead) + DailyAt!.Value.ToTimeSpan(), zone);
}
