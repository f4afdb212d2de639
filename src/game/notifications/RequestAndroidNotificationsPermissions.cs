using Pellory.Notifications;
using Pellory.Notifications.Domain;

namespace Pellory.Flow;

/// <summary>Shortly after launch, asks for the notification permission and registers the two channels.</summary>
public sealed class RequestAndroidNotificationsPermissions : Component
{
    protected override void OnStart() => StartRoutine(SetUp());

    private static IEnumerator<Pause> SetUp()
    {
        yield return Pause.Seconds(2);
        RequestPermission().Forget();
        Device.Current.Notifications.RegisterChannel(NotificationChannels.Timer);
        Device.Current.Notifications.RegisterChannel(NotificationChannels.Reminders);
        ReminderSettings.SyncStartAtLogin();
        Log.Info("Request notifications permissions");
    }

    private static async Task RequestPermission() => Log.Info($"Permission status: {await NotificationPermission.Request()}");
}
