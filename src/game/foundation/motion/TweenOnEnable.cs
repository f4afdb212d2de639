/*
 * Restarts a tween from its start value each time the component is enabled, on either the object's
 * scale or a canvas group's alpha, as tweenMode says. Only the fade needs a canvas group; without
 * one it logs a warning and changes nothing.
 */
namespace Pellory.Foundation;

/// <summary>Fades or scales its object in each time it is shown.</summary>
public sealed class TweenOnEnable : Component
{
    public enum TweenMode
    {
        FadeIn,
        ScaleIn,
    }

    public TweenMode tweenMode = TweenMode.FadeIn;
    public float duration = 0.5f;
    public float delay;
    public Ease ease = Ease.OutQuad;
    public CanvasGroup? canvasGroup;
    public float fadeFrom;
    public float fadeTo = 1;
    public Vector2 scaleFrom = Vector2.Zero;
    public Vector2 scaleTo = Vector2.One;

    protected override void OnEnable()
    {
        if (tweenMode == TweenMode.ScaleIn)
        {
            // Set at once, not by the tween, so the start value already holds during the delay.
            Object.LocalScale = scaleFrom;
            Object.ScaleTo(scaleTo, duration).WithDelay(delay).WithEase(ease);
        }
        else if (canvasGroup is null)
        {
            Log.Warning("CanvasGroup is not assigned.");
        }
        else
        {
            canvasGroup.Alpha = fadeFrom;
            canvasGroup.FadeTo(fadeTo, duration).WithDelay(delay).WithEase(ease);
        }
    }
}
