namespace Pellory.Companion;

/// <summary>
/// Keeps the signs of Beans in a huddle readable: of two that would cover each other, one tucks in or steps aside a little or, if
/// that is not enough, slides away from its Bean until it is clear. Name tags and buttons make way for each other alike.
/// </summary>
/// <param name="canvas">The sign, hanging from the hook of a <see cref="BeanSign"/>.</param>
/// <param name="outwards">1 for a sign that stands above its Bean, -1 for one that hangs below.</param>
internal sealed class SignSpacing(Canvas canvas, int outwards) : Component
{
    // In screen points, and points a second. A sign steps aside no further than leaves this much of it over its Bean's middle, and
    // tucks in towards its Bean no more than a little.
    private const float Gap = 2, Overhang = 14, Tuck = 6, Speed = 240;

    private readonly int _outwards = outwards;
    private readonly Canvas _canvas = canvas;

    // In screen points, with y growing upwards, so that a rectangle's Bottom is its top edge: where the hook holds the sign, and where
    // it has found room.
    private Rect _home, _clear;
    private Vector2 _shift;
    private List<SignSpacing>? _all;

    // Looked at by every sign in every frame, and the same for as long as the sign lives.
    private List<SignSpacing> All => _all ??= Stage.Shared<Crowd>().Signs;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    protected override void OnLateUpdate()
    {
        var hook = Object.Parent!;
        var (place, size) = (hook.Position * Sprite.PixelsPerUnit / hook.LocalScale, _canvas.Enabled ? _canvas.Size : Vector2.Zero);
        _clear = _home = new Rect(new Vector2(place.X - size.X / 2, _outwards > 0 ? place.Y : place.Y - size.Y), size);
        var (aside, tuck) = (size.X / 2 - Overhang, Tuck);
        while (Obstacle() is { } other)
        {
            var across = _clear.Center.X >= other._clear.Center.X ? other._clear.Right + Gap - _clear.X : other._clear.X - Gap - _clear.Right;
            var inwards = _outwards > 0 ? other._clear.Y - Gap - _clear.Bottom : other._clear.Bottom + Gap - _clear.Y;
            if (-_outwards * inwards is > 0 and var tucked && tucked <= tuck && (tucked <= Math.Abs(across) || Math.Abs(across) > aside))
                (_clear, tuck) = (_clear with { Y = _clear.Y + inwards }, tuck - tucked);
            else if (Math.Abs(across) <= aside)
                (_clear, aside) = (_clear with { X = _clear.X + across }, aside - Math.Abs(across));
            else
                _clear = _clear with { Y = _outwards > 0 ? other._clear.Bottom + Gap : other._clear.Y - Gap - size.Y };
        }

        var most = Speed * Clock.MotionDeltaTime;
        _shift = Vector2.Clamp(_clear.Position - _home.Position, _shift - new Vector2(most), _shift + new Vector2(most));
        Object.LocalPosition = _shift * new Vector2(1, -1);
    }

    // A button stays for a name tag. Of two signs that hang the same way, the lower stays, and of two level ones the one that came
    // first: so the name tag right under a Bean in front is its own.
    private SignSpacing? Obstacle()
    {
        var cameFirst = true;
        foreach (var other in All)
        {
            cameFirst &= other != this;
            var stays = other._outwards != _outwards
                ? other._outwards > 0
                : other._home.Y < _home.Y || (other._home.Y == _home.Y && cameFirst);
            if (stays && other._canvas.Layer == _canvas.Layer && !other._clear.Intersect(_clear).IsEmpty)
                return other;
        }

        return null;
    }

    private sealed class Crowd
    {
        public readonly List<SignSpacing> Signs = [];
    }
}
