namespace Pellory.Engine.Platform;

/// <summary>Notifications that the system shows at their time, whether or not the app is running.</summary>
public interface ILocalNotifications
{
    /// <summary>Notifications can be scheduled whatever this says, but are shown only while it is granted.</summary>
    PermissionStatus Permission { get; }

    /// <summary>Whether notifications should go on coming after the computer restarts. It counts only with the permission.</summary>
    bool StartsAtLogin { set; }

    /// <summary>Keeps the user's answer to the question that the app asks once.</summary>
    void RecordPermission(bool granted);

    /// <summary>Opens the page, outside the app, on which the permission is granted or withdrawn.</summary>
    void OpenSettings();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification in place of any other with that id.</summary>
    void Send(int id, string channelId, LocalNotification notification);

    /// <summary>Removes a notification, whether it is still scheduled or already shown.</summary>
    void Cancel(int id);

    /// <summary>Removes every notification that is shown. Those still to come stay, as do the repeats of a daily one.</summary>
    void ClearShown();
}
