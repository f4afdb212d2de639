/*
 * Turns each orientation change into one of two signals; listeners added after enabling miss the
 * one raised then.
 */
namespace Pellory.LandscapeSupport.Handlers;

public sealed class EventBasedDeviceOrientationHandler : DeviceOrientationHandler
{
    public readonly Signal settingsOnPortrait = new();
    public readonly Signal settingsOnLandscape = new();

    public override void PreviewLandscape() => settingsOnLandscape.Raise();

    public override void PreviewPortrait() => settingsOnPortrait.Raise();
}
