using Pellory.Companion;
using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>Slides the picker's sheet in, and the house aside so that the spot stays in view until the sheet has gone.</summary>
public sealed class SpotFraming : Component
{
    private const float Seconds = 0.28f;
    private const float Slide = 40;

    // In world units: enough to lift the front corner of a ground-floor room above the sheet.
    private static readonly Vector2 Leeway = new(10, 12);

    private static readonly PlanPoint RoomMiddle = new(1, 1);

    private Vector2 _lookedAt;
    private Tween? _glide, _releasing;
    private (DecorationPlacementInScene Spot, Vector2 Window)? _framed;

    private static CameraOnRails Rails => CameraOnRails.Instance;

    public void Frame(DecorationPlacementInScene spot)
    {
        var view = Object.Stage.View;
        _framed = (spot, view.Size);
        Tween.StopAll(Object);
        Object.LocalPosition = view.IsLandscape ? new Vector2(Slide, 0) : new Vector2(0, Slide);
        Object.MoveLocalTo(Vector2.Zero, Seconds).WithEase(Ease.OutCubic);

        // Going straight from one spot to the next keeps the place to return to.
        if (Rails.movement.Leeway == Vector2.Zero)
            _lookedAt = Rails.cam.Object.Position;
        _releasing?.Stop();
        Rails.movement.Leeway = Leeway;
        Centre(spot, FreeArea(view));
    }

    /// <summary>A preview has the whole window.</summary>
    public void FramePreview(DecorationPlacementInScene spot) => Centre(spot, new Rect(Vector2.Zero, Object.Stage.View.Size));

    public void Release()
    {
        GlideTo(_lookedAt);

        // Not the glide's completion: a focus session may take the camera over before then.
        _releasing = Tween.DelayedCall(Seconds, static () => Rails.movement.Leeway = Vector2.Zero);
    }

    protected override void OnLateUpdate()
    {
        if (_framed is var (spot, window) && window != Object.Stage.View.Size)
            Frame(spot);
    }

    // In pixels.
    private static Rect FreeArea(View view) => view.IsLandscape
        ? Rect.FromEdges(0, 0, view.Size.X - PickerScreen.PanelWidth * view.Scale, view.Size.Y)
        : Rect.FromEdges(0, HomeScreen.TopBar * view.Scale, view.Size.X, view.Size.Y - PickerScreen.SheetHeight * view.Scale);

    // Puts the middle of the spot's room in the middle of the area, unless that would leave the spot itself near an edge.
    private void Centre(DecorationPlacementInScene spot, Rect area)
    {
        var camera = Rails.cam;
        var room = HousePlan.Of(spot.room).ToWorld(RoomMiddle);
        var subject = spot.IsWallsFloor ? room : spot.GetWorldPosition();
        var reach = area.Size / (4 * camera.PixelsPerUnit);
        GlideTo(camera.Object.Position + Vector2.Clamp(room, subject - reach, subject + reach) - camera.ScreenToWorld(area.Center));
    }

    private void GlideTo(Vector2 position)
    {
        _glide?.Stop();
        _glide = Rails.cam.Object.MoveTo(position, Seconds).WithEase(Ease.OutCubic);
    }
}
