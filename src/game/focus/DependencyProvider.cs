/*
 * Hands out one timer store and one notifications service. The first read of a property makes its
 * object and keeps it in the Services object from Stage.Shared, where later reads find it again.
 */
using Pellory.Flow.Timer;
using Pellory.Notifications.Domain;
using Pellory.Notifications.Infrastructure.AndroidImplementation;

namespace Pellory.Flow.Utils;

/// <summary>The services that the focus flow shares, each made on first use.</summary>
public static class DependencyProvider
{
    public static TimerEndTimeRepository TimerEndTimeRepository => Made._timerEndTimeRepository ??= new();

    public static NotificationsService Notifications => Made._notifications ??= new(new AndroidNotificationsGateway());

    private static Services Made => Stage.Shared<Services>();

    private sealed class Services
    {
        public TimerEndTimeRepository? _timerEndTimeRepository;
        public NotificationsService? _notifications;
    }
}
