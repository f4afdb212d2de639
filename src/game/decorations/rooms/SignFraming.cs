using Pellory.Companion;
using Pellory.Flow;
using System.Runtime.CompilerServices;

namespace Pellory.Decorations;

/// <summary>
/// Brings the sign of the next room for sale between the home screen's controls whenever decorate mode starts, the window changes
/// shape or a room is bought, with the rooms that can be decorated and the sign of the room after, as far as the window allows. They
/// sit as near the middle of the free area as the other signs let them, each of which shows whole and clear of the controls or not
/// at all, and fewer of them are framed where all would leave a sign cut or covered; the camera zooms out only as far as they need.
/// </summary>
public sealed class SignFraming : Component
{
    private const float GlideSeconds = 0.3f;

    // In screen points: the room left between a sign or an add button and a control.
    private const float Margin = 20;

    // The screens' controls come and go with a change of mode or shape, and are measured once they have settled.
    private const float SettleSeconds = 0.15f;

    // In screen points: the room kept between another sign and a control where the window allows.
    private const float Gap = 8;

    // How finely the camera's places and sizes are tried when other signs must be kept whole or out of the window.
    private const int PlaceSteps = 12, SizeSteps = 5;

    // How much less trouble a place must bring to count as better.
    private const float Tolerance = 0.01f;

    // The trouble of a sign that only crowds a control: a few such count for less than one that is cut.
    private const float Crowded = 0.2f;

    public required Dictionary<RoomType, RoomView> views;

    /// <summary>The screens whose controls lie over the house: the home screen's, and the clock of a break.</summary>
    public required SceneObject[] screens;

    private (bool IsDecorating, Vector2 Window, RoomType? Next) _framedFor, _seen;
    private double _settledAt;
    private readonly List<Rect> _signs = [], _controls = [];
    private readonly List<float> _xs = [], _ys = [];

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

        // Out of decorate mode nothing is framed, and going into it is a change of its own, so the signs need not be looked at.
        var wanted = (FlowManager.IS_IN_EDIT_MODE, Object.Stage.View.Size, FlowManager.IS_IN_EDIT_MODE ? NextForSale() : null);
        if (wanted != _seen)
            (_seen, _settledAt) = (wanted, Clock.Time + SettleSeconds);

        // A session or the picker has the camera; what changed meanwhile is framed once they give it back.
        var movement = Rails.movement;
        if (wanted != _framedFor && Clock.Time < _settledAt)
            Object.Stage.Cadence.Expect(_settledAt - Clock.Time);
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
        var free = FreeArea();
        var (sign, latest) = (Board(next), Spots(next - 1));
        var open = latest;
        for (var room = RoomType.Office; room < next - 1; room++)
            open = open.Union(Spots(room));

        // The room after the next one names it on its sign. Where not all fits, the next one's sign comes first, then the room
        // opened last, then the sign after.
        var after = next < RoomType.Bathroom && views[next + 1].UnlockUI.IsActive ? Board(next + 1) : sign;

        // A group that leaves a sign cut or covered gives way to the next.
        Span<Rect> groups = [sign.Union(open).Union(after), sign.Union(open), sign.Union(latest).Union(after), sign.Union(latest)];
        (Vector2 Place, float Size, float Trouble)? best = null;
        foreach (var group in groups)
        {
            if (Fit(group, free, least) is not { } size)
                continue;
            var framed = Closest(group, sign, after, free, size);
            if (framed.Trouble < 1)
            {
                Glide(framed);
                return;
            }

            if (best is null || framed.Trouble < best.Value.Trouble - Tolerance)
                best = framed;
        }

        // Failing that, from furthest out: the sign in full, as near the window's edges as need be, and as much of the room beside it
        // as the window leaves, leaning toward the sign after from where the camera is, so that it glides no further than it needs.
        var furthest = Rails.zoom.maxZoomOut;
        var lean = Toward(Toward(Toward(Rails.cam.Object.Position, after, free, furthest), latest, free, furthest), sign, free, furthest);
        var alone = Compose(sign, Nearer(sign, sign, sign, free), furthest, lean);
        Glide(best is { } fits && fits.Trouble < alone.Trouble + Tolerance ? fits : alone);
    }

    // Where a group keeps clear of the other signs only by coming nearer to the edges, it does.
    private (Vector2 Place, float Size, float Trouble) Closest(Rect group, Rect sign, Rect after, Rect free, float least)
    {
        var framed = Compose(group, free, least, null);
        if (framed.Trouble < Tolerance)
            return framed;
        var nearer = Compose(group, Nearer(group, sign, after, free), least, null);
        return nearer.Trouble < framed.Trouble - Tolerance ? nearer : framed;
    }

    // Upright the sign of the room above the next one stands only a little higher than it, and the next one's neighbours only a
    // little further to the sides. So a sign at an edge of a group may come up to the controls and the window's edge there, for
    // those signs to show whole or leave the window; the half pixel that keeps it clear is the trouble's to count. An add button
    // keeps its margin.
    private Rect Nearer(Rect group, Rect sign, Rect after, Rect free)
    {
        var (reach, nearer) = (Margin * Object.Stage.View.Scale, free);
        foreach (var board in (ReadOnlySpan<Rect>)[sign, after])
        {
            // In the world y is upwards, on the screen downwards.
            nearer = Rect.FromEdges(
                board.X <= group.X ? free.X - reach : nearer.X,
                board.Bottom >= group.Bottom ? free.Y - reach : nearer.Y,
                board.Right >= group.Right ? free.Right + reach : nearer.Right,
                board.Y <= group.Y ? free.Bottom + reach : nearer.Bottom);
        }

        return nearer;
    }

    private static void Glide((Vector2 Place, float Size, float) to)
    {
        var cam = Rails.cam;
        Tween.StopAll(cam.Object);
        cam.Object.MoveTo(to.Place, GlideSeconds).WithEase(Ease.OutCubic);
        cam.SizeTo(to.Size, GlideSeconds).WithEase(Ease.OutCubic);
    }

    // Where the camera goes to keep a group inside the free area, near the place given or else as near as it allows to the middle
    // of the group and every sign beside it, such that every other sign shows whole and clear of the controls or not at all. It
    // tries the size given first, then further out; where no place will do, it takes the one that hides and cuts the least of the
    // signs.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Vector2 Place, float Size, float Trouble) Compose(Rect group, Rect free, float least, Vector2? near)
    {
        SignsInWorld();
        var whole = group;
        foreach (var sign in _signs)
            whole = whole.Union(sign);
        var furthest = Rails.zoom.maxZoomOut;
        var best = (Trouble: float.MaxValue, Distance: float.MaxValue, Place: Vector2.Zero, Size: least);
        for (var step = 0; step <= SizeSteps; step++)
        {
            var size = least + (furthest - least) * step / SizeSteps;
            var (lowest, highest) = Range(group, free, size);
            var (wholeLowest, wholeHighest) = Range(whole, free, size);
            var aim = Vector2.Clamp(near ?? (wholeLowest + wholeHighest) / 2, lowest, highest);
            var perUnit = Object.Stage.View.Size.Y / (2 * size);
            Tries(size, lowest, highest, aim);
            foreach (var x in _xs)
            {
                foreach (var y in _ys)
                {
                    var place = Rails.movement.Clamp(new Vector2(x, y));
                    var (trouble, distance) = (Trouble(place, size, best.Trouble + Tolerance), Vector2.Distance(place, aim) * perUnit);

                    // Further out only for a real gain.
                    var isBetter = size == best.Size
                        ? trouble < best.Trouble - Tolerance || (trouble < best.Trouble + Tolerance && distance < best.Distance)
                        : trouble < best.Trouble - 10 * Tolerance;
                    if (isBetter)
                        best = (trouble, distance, place, size);
                }
            }

            if (best.Trouble < Tolerance || least >= furthest)
                break;
        }

        return (best.Place, best.Size, best.Trouble);
    }

    // The camera places worth trying at a size, along each axis: a grid over the range, the aim, and those that bring an edge of a
    // sign just clear of a control or of the window's edge, on either side of it.
    private void Tries(float size, Vector2 lowest, Vector2 highest, Vector2 aim)
    {
        var view = Object.Stage.View;
        var (perUnit, middle, gap, window) = (view.Size.Y / (2 * size), view.Size / 2, Gap * view.Scale, view.Size);
        _xs.Clear();
        _ys.Clear();
        _xs.Add(aim.X);
        _ys.Add(aim.Y);
        for (var i = 0; i <= PlaceSteps; i++)
        {
            _xs.Add(float.Lerp(lowest.X, highest.X, (float)i / PlaceSteps));
            _ys.Add(float.Lerp(lowest.Y, highest.Y, (float)i / PlaceSteps));
        }

        // The camera place that puts a sign's edge, in world units, at a line on the screen.
        void Across(float edge, float at)
        {
            var x = edge - (at - middle.X) / perUnit;
            if (x >= lowest.X && x <= highest.X)
                _xs.Add(x);
        }

        void Down(float edge, float at)
        {
            var y = edge - (middle.Y - at) / perUnit;
            if (y >= lowest.Y && y <= highest.Y)
                _ys.Add(y);
        }

        foreach (var sign in _signs)
        {
            Across(sign.X, 1);
            Across(sign.X, window.X + 1);
            Across(sign.Right, -1);
            Across(sign.Right, window.X - 1);
            Down(sign.Bottom, 1);
            Down(sign.Bottom, window.Y + 1);
            Down(sign.Y, -1);
            Down(sign.Y, window.Y - 1);
            foreach (var control in _controls)
            {
                foreach (var clear in (ReadOnlySpan<float>)[gap, 1])
                {
                    Across(sign.X, control.Right + clear);
                    Across(sign.Right, control.X - clear);
                    Down(sign.Bottom, control.Bottom + clear);
                    Down(sign.Y, control.Y - clear);
                }
            }
        }
    }

    // The signs that show, in world units, as they stand now.
    private void SignsInWorld()
    {
        _signs.Clear();
        for (var room = RoomType.LivingRoom; room <= RoomType.Bathroom; room++)
        {
            if (views[room].UnlockUI.IsActive)
                _signs.Add(Board(room));
        }
    }

    // How badly the signs would show from a camera place and size, counted no further than enough: none when each is whole and
    // clear of the controls or out of the window. A sign that only crowds a control counts a little; one cut by the window's edge
    // more, the nearer it is to half out; one under a control more again, the more of it is in the window.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Trouble(Vector2 place, float size, float enough)
    {
        var view = Object.Stage.View;
        var (perUnit, middle, window) = (view.Size.Y / (2 * size), view.Size / 2, new Rect(Vector2.Zero, view.Size));
        var gap = Gap * view.Scale;
        var trouble = 0f;
        foreach (var sign in _signs)
        {
            var shown = Rect.FromEdges(middle.X + (sign.X - place.X) * perUnit, middle.Y - (sign.Bottom - place.Y) * perUnit,
                middle.X + (sign.Right - place.X) * perUnit, middle.Y - (sign.Y - place.Y) * perUnit);

            // The world moves by whole pixels, which may shift a sign by half of one: it counts as clear with that to spare.
            if (!shown.Overlaps(window.Inflate(0.5f)))
                continue;
            var (isCovered, isCrowded) = (false, false);
            foreach (var control in _controls)
            {
                isCovered |= control.Overlaps(shown.Inflate(0.5f));
                isCrowded |= control.Inflate(gap).Overlaps(shown);
            }

            var inside = Area(shown.Intersect(window)) / Area(shown);
            var isCut = shown.Intersect(window.Inflate(-0.5f)) != shown;
            trouble += isCovered ? 2 + inside : isCut ? 1 + Math.Min(inside, 1 - inside) : isCrowded ? Crowded : 0;
            if (trouble > enough)
                break;
        }

        return trouble;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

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
        var (cam, view) = (Rails.cam, Object.Stage.View);
        var pixels = view.PlacementOf(views[room].UnlockButton.Object.Get<HitArea>()!)?.Bounds ?? default;

        // Less the part of a pixel by which the world was moved to draw it sharp.
        var snap = cam.WorldToScreen(cam.Object.Position) - view.Size / 2;
        var (low, high) = (cam.ScreenToWorld(new Vector2(pixels.X, pixels.Bottom) - snap), cam.ScreenToWorld(new Vector2(pixels.Right, pixels.Y) - snap));
        return Rect.FromEdges(low.X, low.Y, high.X, high.Y);
    }

    // The size no smaller than the least that puts a board inside the free area; none when the board is too big for it even from
    // furthest out.
    private float? Fit(Rect board, Rect free, float least)
    {
        var needs = board.Size * Object.Stage.View.Size.Y / (2 * free.Size);
        var (zoom, size) = (Rails.zoom, Math.Max(least, Math.Max(needs.X, needs.Y)));

        // Give or take a rounding.
        return size > zoom.maxZoomOut * 1.0001f ? null : Math.Clamp(size, zoom.maxZoomIn, zoom.maxZoomOut);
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

    // The window less the screens' controls: each control cuts away the side of the area that it takes least from.
    private Rect FreeArea()
    {
        var view = Object.Stage.View;
        var free = new Rect(Vector2.Zero, view.Size);
        _controls.Clear();
        foreach (var placement in view.Placements)
        {
            if (placement.Alpha <= 0 || !IsOnAScreen(placement.Surface.Object))
                continue;
            Keep(placement.Bounds);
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

    private bool IsOnAScreen(SceneObject control)
    {
        foreach (var screen in screens)
        {
            if (control.IsWithin(screen))
                return true;
        }

        return false;
    }

    // A control's outline, joined with those that it touches: a button, its picture and its label make one.
    private void Keep(Rect control)
    {
        for (var i = _controls.Count - 1; i >= 0; i--)
        {
            if (_controls[i].Overlaps(control))
            {
                control = control.Union(_controls[i]);
                _controls.RemoveAt(i);
            }
        }

        _controls.Add(control);
    }
}
