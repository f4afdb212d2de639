using Pellory.Companion;
using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>
/// Brings the sign of the next room for sale between the home screen's controls whenever decorate mode starts, the window changes
/// shape or a room is bought, with the rooms that can be decorated and the sign of the room after, as far as the window allows. The
/// camera glides as little as it can, and zooms out only as far as they need.
/// </summary>
public sealed class SignFraming : Component
{
    private const float GlideSeconds = 0.3f;

    // In screen points: the room left between a sign or an add button and a control.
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

        var wanted = (FlowManager.IS_IN_EDIT_MODE, Object.Stage.View.Size, NextForSale());
        if (wanted != _seen)
            (_seen, _settledAt) = (wanted, Clock.Time + SettleSeconds);

        // A session or the picker has the camera; what changed meanwhile is framed once they give it back.
        var movement = Rails.movement;
        if (wanted == _framedFor || Clock.Time < _settledAt || !movement.Enabled || movement.Leeway != Vector2.Zero)
            return;
        var isNewShape = wanted.Item2 != _framedFor.Window;
        _framedFor = wanted;
        if (wanted is (true, _, { } next))
            Frame(next, isNewShape ? Rails.unFocusSize : Rails.cam.OrthographicSize);
    }

    // The first room whose sign shows: every room before it is open.
    private RoomType? NextForSale()
    {
        for (var room = RoomType.LivingRoom; room <= RoomType.Bathroom; room++)
        {
            if (views[room].UnlockUI.IsActive)
                return room;
        }

        return null;
    }

    private void Frame(RoomType next, float least)
    {
        var (cam, free) = (Rails.cam, FreeArea());
        var (sign, latest) = (Board(next), Spots(next - 1));
        var open = latest;
        for (var room = RoomType.Office; room < next - 1; room++)
            open = open.Union(Spots(room));

        // The room after the next one names it on its sign. Where not all fits, the next one's sign comes first, then the room
        // opened last, then the sign after.
        var after = next < RoomType.Bathroom && views[next + 1].UnlockUI.IsActive ? Board(next + 1) : sign;
        var fit = Fit(sign.Union(open).Union(after), free, least)
            ?? Fit(sign.Union(open), free, least)
            ?? Fit(sign.Union(latest).Union(after), free, least)
            ?? Fit(sign.Union(latest), free, least);

        // Failing that, from furthest out: the sign in full, and as much of the room beside it as the window leaves. Either way the
        // camera leans toward the sign after as far as what must show allows, and glides no further than it needs.
        var size = fit?.Size ?? Rails.zoom.maxZoomOut;
        var place = Toward(cam.Object.Position, after, free, size);
        place = fit is (var lowest, var highest, _)
            ? Vector2.Clamp(place, lowest, highest)
            : Toward(Toward(place, latest, free, size), sign, free, size);
        place = Rails.movement.Clamp(place);
        Tween.StopAll(cam.Object);
        cam.Object.MoveTo(place, GlideSeconds).WithEase(Ease.OutCubic);
        cam.SizeTo(size, GlideSeconds).WithEase(Ease.OutCubic);
    }

    // Where a room's add buttons sit, in world units with y upwards.
    private static Rect Spots(RoomType room)
    {
        var plan = HousePlan.Of(room);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var spot in plan.Spots)
        {
            var at = plan.ToWorld(spot.At);
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }

        return Rect.FromEdges(low.X, low.Y, high.X, high.Y);
    }

    // A sign's board, in world units with y upwards.
    private Rect Board(RoomType room)
    {
        var cam = Rails.cam;
        var pixels = Object.Stage.View.PlacementOf(views[room].UnlockButton.Object.Get<HitArea>()!)?.Bounds ?? default;
        var (low, high) = (cam.ScreenToWorld(new(pixels.X, pixels.Bottom)), cam.ScreenToWorld(new(pixels.Right, pixels.Y)));
        return Rect.FromEdges(low.X, low.Y, high.X, high.Y);
    }

    // The camera positions, and the size no smaller than the least, that put a board inside the free area; none when the board is
    // too big for it even from furthest out.
    private (Vector2 Lowest, Vector2 Highest, float Size)? Fit(Rect board, Rect free, float least)
    {
        var needs = board.Size * Object.Stage.View.Size.Y / (2 * free.Size);
        var (zoom, size) = (Rails.zoom, Math.Max(least, Math.Max(needs.X, needs.Y)));

        // Give or take a rounding.
        if (size > zoom.maxZoomOut * 1.0001f)
            return null;
        size = Math.Clamp(size, zoom.maxZoomIn, zoom.maxZoomOut);
        var (lowest, highest) = Range(board, free, size);
        return (lowest, highest, size);
    }

    // The nearest camera position to a place that puts a board inside the free area, or the one that centres it along a side
    // where it is too big for it.
    private Vector2 Toward(Vector2 place, Rect board, Rect free, float size)
    {
        var (lowest, highest) = Range(board, free, size);
        return Vector2.Clamp(place, lowest, highest);
    }

    // The camera positions at a size that put a board inside the free area; along a side where it is too big for it, the one that
    // centres it.
    private (Vector2 Lowest, Vector2 Highest) Range(Rect board, Rect free, float size)
    {
        var view = Object.Stage.View;
        var (perUnit, middle) = (view.Size.Y / (2 * size), view.Size / 2);
        var lowest = new Vector2(board.Right - (free.Right - middle.X) / perUnit, board.Bottom - (middle.Y - free.Y) / perUnit);
        var highest = new Vector2(board.X - (free.X - middle.X) / perUnit, board.Y + (free.Bottom - middle.Y) / perUnit);
        var centred = (lowest + highest) / 2;
        return (Vector2.Min(lowest, centred), Vector2.Max(highest, centred));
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
