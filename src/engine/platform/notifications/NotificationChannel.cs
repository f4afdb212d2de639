namespace Pellory.Engine.Platform;

/// <summary>How one kind of notification asks for attention. A system honours as much of it as it can.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    /// <summary>It stays on the screen until it is dismissed.</summary>
    public bool IsImportant { get; init; }

    /// <summary>Milliseconds off and on, in turn; empty for none.</summary>
    public IReadOnlyList<int> VibrationPattern { get; init; } = [];

    public bool ShowsOnLockScreen { get; init; }
}
