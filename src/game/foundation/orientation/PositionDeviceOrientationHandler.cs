/*
 * Moves its object between two local positions as the window turns; one left unset is the zero
 * position.
 */
namespace Pellory.LandscapeSupport.Handlers;

public sealed class PositionDeviceOrientationHandler : DeviceOrientationHandler
{
    public Vector2 landscapePosition;
    public Vector2 portraitPosition;

    public override void PreviewLandscape() => Object.LocalPosition = landscapePosition;

    public override void PreviewPortrait() => Object.LocalPosition = portraitPosition;
}
