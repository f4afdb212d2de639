/*
 * Lets a subclass say what each orientation looks like, and calls it at the right times. Enabling
 * applies the listener's current orientation and then subscribes; disabling unsubscribes.
 */
namespace Pellory.LandscapeSupport.Handlers;

/// <summary>Keeps its object in the variant that suits the window, whenever it is shown and whenever the window turns.</summary>
public abstract class DeviceOrientationHandler : Component
{
    private SimplifiedScreenOrientation _currentOrientation;
    private DeviceOrientationListener? _listener;

    public abstract void PreviewLandscape();

    public abstract void PreviewPortrait();

    protected override void OnEnable()
    {
        _listener = DeviceOrientationListener.Instance;
        // Applied without comparing, because the remembered value may be only the enum's default,
        // Portrait, with no variant applied yet.
        Apply(_listener.CurrentOrientation);
        _listener.OnDeviceOrientationSwapped.Add(OnSwapped);
    }

    protected override void OnDisable() => _listener?.OnDeviceOrientationSwapped.Remove(OnSwapped);

    private void OnSwapped(SimplifiedScreenOrientation orientation)
    {
        // Skips a variant that is already in place, so subclasses are not called twice for one
        // orientation.
        if (orientation != _currentOrientation)
            Apply(orientation);
    }

    private void Apply(SimplifiedScreenOrientation orientation)
    {
        _currentOrientation = orientation;
        if (orientation == SimplifiedScreenOrientation.Landscape)
            PreviewLandscape();
        else
            PreviewPortrait();
    }
}
