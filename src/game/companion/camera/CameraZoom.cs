namespace Pellory.Companion;

/// <summary>Zooms the camera on its object by pinch and by wheel. Sizes are half the window's height, in world units.</summary>
public sealed class CameraZoom : Component
{
    /// <summary>Size for each notch of the wheel.</summary>
    public float scrollZoomSpeed = 4;

    /// <summary>Size for each pixel that two fingers close by.</summary>
    public float pinchSensitivity = 0.05f;

    public float maxZoomIn = 8, maxZoomOut = 30;

    private Camera _camera = null!;

    public static void Enable() => Stage.Shared<Switch>()._isZoomEnabled = true;

    public static void Disable() => Stage.Shared<Switch>()._isZoomEnabled = false;

    protected override void OnCreate() => _camera = Object.Get<Camera>()!;

    protected override void OnUpdate()
    {
        if (!Stage.Shared<Switch>()._isZoomEnabled)
            return;
        if (InputState.Current.Touches is [var first, var second])
        {
            var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            Widen((before - Vector2.Distance(first.Position, second.Position)) * pinchSensitivity);
        }

        Widen(-InputState.Current.Scroll * scrollZoomSpeed);
    }

    private void Widen(float by) => _camera.OrthographicSize = Math.Clamp(_camera.OrthographicSize + by, maxZoomIn, maxZoomOut);

    private sealed class Switch
    {
        public bool _isZoomEnabled = true;
    }
}
