namespace Pellory.Desktop.Agent;

/// <summary>
/// Everything that the app wants of its agent. It describes a state, not steps, so an agent that starts late or starts again
/// needs nothing else. Instants are in UTC.
/// </summary>
/// <param name="Allowed">The packages on the allow list.</param>
public sealed record Orders(string[] Allowed, NotificationOrder[] Notifications)
{
    public static readonly Orders None = new([], []);

    public TimerOrder? Timer { get; init; }

    /// <summary>Blocking always has an end of its own, so that nothing that happens to the app can lock the user out.</summary>
    public DateTime? BlockUntil { get; init; }

    public MusicOrder? Music { get; init; }

    public bool StartsAtLogin { get; init; }

    public bool IsBlocking(DateTime now) => now < BlockUntil;

    /// <summary>Blocking that is under way takes the new timer's end.</summary>
    public Orders WithTimer(TimerOrder timer, DateTime now) => this with { Timer = timer, BlockUntil = IsBlocking(now) ? timer.End : null };

    public Orders WithoutTimer() => this with { Timer = null, BlockUntil = null };

    public Orders With(NotificationOrder order) => this with { Notifications = [.. Without(order.Id).Notifications, order] };

    public Orders Without(int notificationId) => Notifications.Any(order => order.Id == notificationId)
        ? this with { Notifications = [.. Notifications.Where(order => order.Id != notificationId)] }
        : this;

    /// <summary>Drops the notifications whose time has come, and moves a daily one on to its next day.</summary>
    public Orders WithoutDue(DateTime now, TimeZoneInfo zone)
    {
        if (Notifications.All(order => order.FireTime > now))
            return this;
        var coming = Notifications.Select(order => order.NextAfter(now, zone) is { } next ? order with { FireTime = next } : null);
        return this with { Notifications = [.. coming.OfType<NotificationOrder>()] };
    }
}
