namespace Pellory.Companion;

/// <summary>Keeps the signs of Beans in a huddle readable: the outer of two slides further out until it is clear.</summary>
/// <param name="canvas">The sign, hanging from the hook of a <see cref="BeanSign"/>.</param>
/// <param name="outwards">1 for a sign that stands above its Bean, -1 for one that hangs below.</param>
internal sealed class SignSpacing(Canvas canvas, int outwards) : Component
{
    // In screen points, and points a second.
    private const float Gap = 2, Speed = 240;

    // In screen points, with y growing outwards: where the hook holds the sign, and where it has found room.
    private Rect _home, _clear;
    private float _slide;

    private static List<SignSpacing> All => Stage.Shared<Crowd>().Signs;

    private (int, int) Plane => (outwards, canvas.Layer.Rank);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    protected override void OnLateUpdate()
    {
        var hook = Object.Parent!;
        var (place, size) = (hook.Position * Sprite.PixelsPerUnit / hook.LocalScale, canvas.Enabled ? canvas.Size : Vector2.Zero);
        _clear = _home = new Rect(new Vector2(place.X - size.X / 2, place.Y * outwards), size);
        while (Obstacle() is { } other)
            _clear = _clear with { Y = other._clear.Bottom + Gap };

        var step = Speed * Clock.DeltaTime;
        _slide = Math.Clamp(_clear.Y - _home.Y, _slide - step, _slide + step);
        Object.LocalPosition = new Vector2(0, -outwards * _slide);
    }

    // Of two signs that are level, the one that came first stays.
    private SignSpacing? Obstacle()
    {
        var cameFirst = true;
        foreach (var other in All)
        {
            cameFirst &= other != this;
            var stays = other._home.Y < _home.Y || (other._home.Y == _home.Y && cameFirst);
            if (stays && other.Plane == Plane && !other._clear.Intersect(_clear).IsEmpty)
                return other;
        }

        return null;
    }

    private sealed class Crowd
    {
        public readonly List<SignSpacing> Signs = [];
    }
}
