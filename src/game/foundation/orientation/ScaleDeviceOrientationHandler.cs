/*
 * Switches its object's local scale between two values as the window turns; one left unset means
 * normal size.
 */
namespace Pellory.LandscapeSupport.Handlers;

public sealed class ScaleDeviceOrientationHandler : DeviceOrientationHandler
{
    public Vector2 landscapeScale = Vector2.One;
    public Vector2 portraitScale = Vector2.One;

    public override void PreviewLandscape() => Object.LocalScale = landscapeScale;

    public override void PreviewPortrait() => Object.LocalScale = portraitScale;
}
