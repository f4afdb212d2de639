namespace Pellory.Foundation;

/// <summary>Squashes its object and lets it up again, for ever.</summary>
public sealed class SquishAnimation : Component
{
    public float duration = 0.4f;
    public float squishFactor = 0.85f;

    protected override void OnStart() =>
        Object.ScaleTo(Object.LocalScale * new Vector2(1 / squishFactor, squishFactor), duration).WithEase(Ease.InOutSine).Swinging();
}
