namespace Pellory.Companion;

/// <summary>Fits the camera's sizes and offsets to the window's shape, around the screens that lie over the house.</summary>
internal sealed class WindowFraming(CameraOnRails rails) : Component
{
    // Upright, a room fills the width, and a focusing Bean sits under the clock. Wide, it fills the height, and the Bean sits on the left.
    private static readonly Framing Upright = new(Home: 22.5f, Close: 8, Together: 14, Across: 0.5f, Lift: 3.1f, SetUpLift: -0.9f);
    private static readonly Framing Wide = new(Home: 16, Close: 6, Together: 11, Across: 0.25f, Lift: 2.1f, SetUpLift: 0);

    private Vector2 _window;

    protected override void OnStart() => Fit(wasHome: true);

    protected override void OnUpdate()
    {
        if (_window != Object.Stage.View.Size)
            Fit(wasHome: rails.movement.Enabled && rails.cam.OrthographicSize == rails.unFocusSize);
    }

    private void Fit(bool wasHome)
    {
        var view = Object.Stage.View;
        var framing = view.IsLandscape ? Wide : Upright;
        _window = view.Size;

        // A window that is slimmer than the screens are designed for sees more above and below, not less to the sides.
        var slimness = view.SizeInPoints.Y / (view.IsLandscape ? 540 : 854);
        rails.unFocusSize = Math.Min(framing.Home * slimness, rails.zoom.maxZoomOut);
        rails.zoom.maxZoomIn = framing.Close;
        rails.focusSize = framing.Close * slimness;
        rails.focusTogetherSize = framing.Together * slimness;
        rails.focusAcross = framing.Across;
        rails.focusOffset = new Vector2(0, framing.Lift);
        rails.workstationPositionTimerViewOffset = new Vector2(0, framing.SetUpLift);

        // Wide, the Beans are framed off the middle, so the camera looks further past the outer rooms than an upright window needs.
        var offMiddle = (1 - 2 * framing.Across) * Math.Max(rails.focusSize, rails.focusTogetherSize) * view.Size.X / view.Size.Y;
        HouseCamera.PlaceBounds(rails.movement, HouseCamera.Reach + new Vector2(offMiddle, 0));

        if (wasHome)
            rails.cam.OrthographicSize = rails.unFocusSize;
        rails.MoveAndZoom(seconds: 0);
    }

    private sealed record Framing(float Home, float Close, float Together, float Across, float Lift, float SetUpLift);
}
