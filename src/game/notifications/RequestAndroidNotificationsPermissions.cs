/*
 * Runs one start-up routine: a two-second pause, then the channels and the start at login, then a
 * wait for a good moment before the permission is requested. The request runs as a task of its
 * own, which the routine does not await, and its result goes to the log.
 */
using Pellory.Notifications;
using Pellory.Notifications.Domain;

namespace Pellory.Flow;

/// <summary>Shortly after launch, asks for the notification permission and registers the two channels.</summary>
public sealed class RequestAndroidNotificationsPermissions : Component
{
    /// <summary>The question is put off until this holds.</summary>
    public Func<bool> IsGoodMoment { get; init; } = () => true;

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerator<Pause> SetUp()
    {
        yield return Pause.Seconds(2);
        Device.Current.Notifications.RegisterChannel(NotificationChannels.Timer);
        Device.Current.Notifications.RegisterChannel(NotificationChannels.Reminders);
        ReminderSettings.SyncStartAtLogin();
        Log.Info("Request notifications permissions");

        var breath = Pause.Seconds(1.5f);
        // IsGoodMoment matters only while the status is NotAsked; with another status the loop
        // ends at once.
        while (NotificationPermission.Status == PermissionStatus.NotAsked && !IsGoodMoment())
            yield return breath;
        RequestPermission().Forget();
    }

    private static async Task RequestPermission() => Log.Info($"Permission status: {await NotificationPermission.Request()}");
}
