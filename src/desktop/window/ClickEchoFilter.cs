namespace Pellory.Desktop.Window;

/// <summary>
/// A window manager that focuses on a click holds each click back and then replays it. One that is over by then, as a tap on a
/// touchpad is, reaches the window twice: from the device, and again from the replay. This tells the second from a double click.
/// </summary>
public sealed class ClickEchoFilter
{
    // Events are stamped when they are fetched, which can be a frame apart. No hand presses again this soon.
    private static readonly TimeSpan LatestEcho = TimeSpan.FromMilliseconds(45);

    private (TimeSpan Time, Vector2 Place)? _release;
    private bool _isEcho;

    public bool IsEcho(bool isDown, TimeSpan time, Vector2 place)
    {
        if (isDown)
            _isEcho = _release is { } release && release.Place == place && time - release.Time < LatestEcho;
        else
            _release = _isEcho ? null : (time, place);
        return _isEcho;
    }
}
