namespace Pellory.Notifications;

/// <summary>
/// The permission to show notifications, which the user is asked for once. The dialog that asks listens to <see cref="Asked"/>
/// and calls <see cref="Answer"/>.
/// </summary>
public static class NotificationPermission
{
    public static PermissionStatus Status => Device.Current.Notifications.Permission;

    public static bool IsGranted => Status == PermissionStatus.Granted;

    /// <summary>Raised when the question should be put to the user.</summary>
    public static Signal Asked => Open.Asked;

    private static Question Open => Stage.Shared<Question>();

    /// <summary>Asks the user, unless they have answered before.</summary>
    public static Task<PermissionStatus> Request()
    {
        if (Status != PermissionStatus.NotAsked)
            return Task.FromResult(Status);
        if (Open.Outcome is { } pending)
            return pending.Task;
        var outcome = Open.Outcome = new();
        Asked.Raise();
        return outcome.Task;
    }

    public static void Answer(bool allowed)
    {
        Device.Current.Notifications.RecordPermission(allowed);
        var outcome = Open.Outcome;
        Open.Outcome = null;
        outcome?.SetResult(Status);
    }

    /// <summary>Opens the page on which an earlier answer can be changed.</summary>
    public static void OpenSettings() => Device.Current.Notifications.OpenSettings();

    private sealed class Question
    {
        public Signal Asked { get; } = new();
        public TaskCompletionSource<PermissionStatus>? Outcome { get; set; }
    }
}
