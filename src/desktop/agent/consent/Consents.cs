namespace Pellory.Desktop.Agent;

/// <summary>What the user has agreed to, as kept in permissions.json. A missing value has not been asked for.</summary>
/// <param name="Usage">To see which app is in front.</param>
/// <param name="Overlay">To put that app aside.</param>
/// <param name="Background">To go on doing so with the window closed.</param>
public sealed record Consents(bool? Notifications = null, bool? Usage = null, bool? Overlay = null, bool? Background = null)
{
    public bool AllowsNotifications => Notifications is true;

    public bool AllowsBlocking => this is { Usage: true, Overlay: true, Background: true };
}
