/*
 * Holds the window's orientation for the handlers, which read it when enabled and then wait for
 * the signal. A fixed step measures again only after the window's size has changed, and raises the
 * signal only if the orientation differs.
 */
namespace Pellory.LandscapeSupport;

/// <summary>Announces when the window turns from upright to wide, or back.</summary>
public sealed class DeviceOrientationListener : SingletonBehaviour<DeviceOrientationListener>
{
    private bool _hasInitialized;
    private SimplifiedScreenOrientation _currentOrientation;
    private Vector2 _measuredFor;

    public Signal<SimplifiedScreenOrientation> OnDeviceOrientationSwapped { get; } = new();

    public SimplifiedScreenOrientation CurrentOrientation
    {
        // Measures on first use, so a handler enabled before the first fixed step still gets a
        // real answer.
        get
        {
            if (!_hasInitialized)
            {
                _currentOrientation = Measured;
                OnDeviceOrientationSwapped.Add(static orientation => Log.Info($"Device orientation changed to {orientation}"));
                _hasInitialized = true;
            }

            return _currentOrientation;
        }
        set => _currentOrientation = value;
    }

    private SimplifiedScreenOrientation Measured =>
        Object.Stage.View.IsLandscape ? SimplifiedScreenOrientation.Landscape : SimplifiedScreenOrientation.Portrait;

    // Only a new window size can turn it, and one seldom comes.
    protected override void OnFixedStep()
    {
        if (Object.Stage.View.Size is var size && size == _measuredFor)
            return;
        _measuredFor = size;
        // Going from 800 by 600 to 900 by 600 raises nothing. The property is assigned before
        // Raise runs, so listeners that read it see the new orientation.
        if (Measured != CurrentOrientation)
            OnDeviceOrientationSwapped.Raise(CurrentOrientation = Measured);
    }
}
