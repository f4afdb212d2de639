namespace Pellory.Foundation;

/// <summary>Grows its object when it is shown, and shrinks it back when it is disabled.</summary>
public sealed class PopupAnimation : Component
{
    public Vector2 targetScale = Vector2.One;
    public Vector2 initialScale = Vector2.Zero;
    public float duration = 1;
    public Ease easeType;

    protected override void OnEnable()
    {
        Object.LocalScale = initialScale;
        Object.ScaleTo(targetScale, duration).WithEase(easeType);
    }

    protected override void OnDisable() => Object.ScaleTo(initialScale, duration).WithEase(easeType);
}
