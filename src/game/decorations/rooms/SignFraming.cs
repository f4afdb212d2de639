using Pellory.Companion;
using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>
/// Brings the sign of the next room for sale, and that of the room after it, between the home screen's controls whenever decorate
/// mode starts, the window changes shape or a room is bought. The camera glides as little as it can, and zooms out only as far as
/// the signs need.
/// </summary>
public sealed class SignFraming : Component
{
    private const float GlideSeconds = 0.4f;

    // In screen points: the room left between a sign and a control.
    private const float Margin = 20;

    // The home screen's controls come and go with a change of mode or shape, and are measured once they have settled.
    private const float SettleSeconds = 0.15f;

    public required Dictionary<RoomType, RoomView> views;

    /// <summary>The screen whose controls lie over the house.</summary>
    public required SceneObject home;

    private (bool IsDecorating, Vector2 Window, RoomType? Next) _framedFor, _seen;
    private double _settledAt;

    // Where the camera was when decorate mode started.
    private (Vector2 Position, float Size)? _before;

    private static CameraOnRails Rails => CameraOnRails.Instance;

    /// <summary>Glides back to where the camera was before decorate mode, ahead of the pan rectangle closing in on the unlocked rooms.</summary>
    public void ComeBack()
    {
        if (_before is not var (position, size) || !Rails.movement.Enabled)
            return;
        _before = null;
        var cam = Rails.cam;

        // Not the glide's completion: a focus session may take the camera over before then.
        Rails.movement.Leeway = Vector2.Abs(cam.Object.Position - position);
        Tween.DelayedCall(GlideSeconds, static () => Rails.movement.Leeway = Vector2.Zero);
        Tween.StopAll(cam.Object);
        cam.Object.MoveTo(position, GlideSeconds).WithEase(Ease.OutCubic);
        cam.SizeTo(size, GlideSeconds).WithEase(Ease.OutCubic);
    }

    protected override void OnLateUpdate()
    {
        if (FlowManager.IS_IN_EDIT_MODE != _before.HasValue)
            _before = FlowManager.IS_IN_EDIT_MODE ? (Rails.cam.Object.Position, Rails.cam.OrthographicSize) : null;

        var shown = views.Keys.Where(room => views[room].UnlockUI.IsActive).Order().ToList();
        var wanted = (FlowManager.IS_IN_EDIT_MODE, Object.Stage.View.Size, shown.Count > 0 ? shown[0] : (RoomType?)null);
        if (wanted != _seen)
            (_seen, _settledAt) = (wanted, Clock.Time + SettleSeconds);

        // A session or the picker has the camera; what changed meanwhile is framed once they give it back.
        var movement = Rails.movement;
        if (wanted == _framedFor || Clock.Time < _settledAt || !movement.Enabled || movement.Leeway != Vector2.Zero)
            return;
        var isNewShape = wanted.Item2 != _framedFor.Window;
        _framedFor = wanted;
        if (wanted.IS_IN_EDIT_MODE && shown.Count > 0)
            Frame(shown, isNewShape ? Rails.unFocusSize : Rails.cam.OrthographicSize);
    }

    private void Frame(List<RoomType> shown, float least)
    {
        var (cam, free, next) = (Rails.cam, FreeArea(), shown[0]);

        // The room after the next one names it on its sign. Where both do not fit, the next one's sign comes first.
        var both = shown.Count > 1 && shown[1] == next + 1 ? Fit(Board(next).Union(Board(next + 1)), free, least, strictly: true) : null;
        var (lowest, highest, size) = both ?? Fit(Board(next), free, least, strictly: false)!.Value;

        var place = Rails.movement.Clamp(Vector2.Clamp(cam.Object.Position, lowest, highest));
        Tween.StopAll(cam.Object);
        cam.Object.MoveTo(place, GlideSeconds).WithEase(Ease.OutCubic);
        cam.SizeTo(size, GlideSeconds).WithEase(Ease.OutCubic);
    }

    // A sign's board, in world units with y upwards.
    private Rect Board(RoomType room)
    {
        var cam = Rails.cam;
        var pixels = Object.Stage.View.PlacementOf(views[room].UnlockButton.Object.Get<HitArea>()!)?.Bounds ?? default;
        var (low, high) = (cam.ScreenToWorld(new(pixels.X, pixels.Bottom)), cam.ScreenToWorld(new(pixels.Right, pixels.Y)));
        return Rect.FromEdges(low.X, low.Y, high.X, high.Y);
    }

    // The camera positions, and the size no smaller than the least, that put a board inside the free area. Strictly, none when the
    // board is too big for it even from furthest out; otherwise its middle then.
    private (Vector2 Lowest, Vector2 Highest, float Size)? Fit(Rect board, Rect free, float least, bool strictly)
    {
        var view = Object.Stage.View;
        var needs = board.Size * view.Size.Y / (2 * free.Size);
        var size = Math.Clamp(Math.Max(least, Math.Max(needs.X, needs.Y)), Rails.zoom.maxZoomIn, Rails.zoom.maxZoomOut);
        var (perUnit, middle) = (view.Size.Y / (2 * size), view.Size / 2);
        var lowest = new Vector2(board.Right - (free.Right - middle.X) / perUnit, board.Bottom - (middle.Y - free.Y) / perUnit);
        var highest = new Vector2(board.X - (free.X - middle.X) / perUnit, board.Y + (free.Bottom - middle.Y) / perUnit);

        // At the size that it just needs, the two ends meet, give or take a rounding.
        const float Rounding = 0.01f;
        if (strictly && (lowest.X > highest.X + Rounding || lowest.Y > highest.Y + Rounding))
            return null;
        var (mid, fitsAcross, fitsUp) = ((lowest + highest) / 2, lowest.X <= highest.X, lowest.Y <= highest.Y);
        return (new(fitsAcross ? lowest.X : mid.X, fitsUp ? lowest.Y : mid.Y), new(fitsAcross ? highest.X : mid.X, fitsUp ? highest.Y : mid.Y), size);
    }

    // The window less the home screen's controls: each control cuts away the side of the area that it takes least from.
    private Rect FreeArea()
    {
        var view = Object.Stage.View;
        var free = new Rect(Vector2.Zero, view.Size);
        foreach (var placement in view.Placements)
        {
            if (placement.Alpha <= 0 || !placement.Surface.Object.IsWithin(home))
                continue;
            var over = placement.Bounds.Intersect(free);
            if (over.IsEmpty)
                continue;
            free = new[]
            {
                Rect.FromEdges(free.X, over.Bottom, free.Right, free.Bottom),
                Rect.FromEdges(free.X, free.Y, free.Right, over.Y),
                Rect.FromEdges(over.Right, free.Y, free.Right, free.Bottom),
                Rect.FromEdges(free.X, free.Y, over.X, free.Bottom),
            }.MaxBy(side => side.Width * side.Height);
        }

        return free.Inflate(-Margin * view.Scale);
    }
}
