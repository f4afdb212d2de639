using Pellory.Notifications.Domain;

namespace Pellory.Flow;

/// <summary>Starts the news service and tells it which kinds of news the user wants. The service knows no location to share.</summary>
public sealed class PushNotificationController : Component
{
    private static readonly NotificationSwitch[] Tags = [NotificationSwitch.Marketing, NotificationSwitch.Feature];

    public void SyncNotificationTags() => Device.Current.Push.SendTags(Tags.ToDictionary(tag => tag.Key, tag => tag.IsOn ? "1" : "0"));

    protected override void OnStart()
    {
        var push = Device.Current.Push;
        push.LogsVerbosely = true;
        push.Initialize(Device.Current.Settings.PushAppId);
        SyncNotificationTags();
    }
}
