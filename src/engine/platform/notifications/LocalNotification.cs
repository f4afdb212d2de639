namespace Pellory.Engine.Platform;

/// <param name="FireTime">In UTC.</param>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    /// <summary>Fires again every day at the same time on the user's clock.</summary>
    public bool RepeatsDaily { get; init; }

    public Alert Alert { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
}
