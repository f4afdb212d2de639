namespace Pellory.Foundation;

/// <summary>Rocks its object from side to side about the place where it started.</summary>
public sealed class HorizontalBouncingUIAnimation : Component
{
    /// <summary>From one end to the other.</summary>
    public float movementAmplitude = 3;

    public float duration = 1;

    private Vector2 _centre;

    protected override void OnStart() => _centre = Object.LocalPosition;

    protected override void OnUpdate()
    {
        var phase = 1 - (float)Math.Abs(Clock.Time / duration % 2 - 1);
        Object.LocalPosition = _centre + new Vector2(movementAmplitude * (0.5f - phase), 0);
    }
}
