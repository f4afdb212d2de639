using Pellory.Flow.Timer;
using Pellory.Notifications.Domain;
using Pellory.Notifications.Infrastructure.AndroidImplementation;

namespace Pellory.Flow.Utils;

/// <summary>The services that the focus flow shares, each made on first use.</summary>
public static class DependencyProvider
{
    public static TimerEndTimeRepository TimerEndTimeRepository => Stage.Shared<TimerEndTimeRepository>();

    public static NotificationsService Notifications => Stage.Shared<SharedNotifications>().Service;

    private sealed class SharedNotifications
    {
        public NotificationsService Service { get; } = new(new AndroidNotificationsGateway());
    }
}
