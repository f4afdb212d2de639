/*
 * Binds common properties to Tween.To through a getter, a setter and a mixing function. The tween
 * joins the timeline at once, but its start value is read only when it first writes. An earlier
 * tween of the same property is not stopped: if both write in a frame, the one begun later has the
 * last word.
 */
namespace Pellory.Engine.Tweening;

/// <summary>The everyday tweens.</summary>
public static class TweenTargets
{
    public static Tween MoveTo(this SceneObject target, Vector2 position, float duration) =>
        Tween.To(target, () => target.Position, value => target.Position = value, position, duration, Vector2.Lerp);

    public static Tween MoveLocalTo(this SceneObject target, Vector2 position, float duration) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, position, duration, Vector2.Lerp);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float duration) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, scale, duration, Vector2.Lerp);

    /// <summary>
    /// The graphic's object owns the tween, so StopAll on that object reaches it, and it stops once
    /// the object is no longer alive.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic.Object, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration, float.Lerp);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group.Object, () => group.Alpha, value => group.Alpha = value, alpha, duration, float.Lerp);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(graphic.Object, () => graphic.Color, value => graphic.Color = value, color, duration, (from, to, t) => from.Mix(to, t));

    public static Tween SizeTo(this Camera camera, float size, float duration) =>
        Tween.To(camera.Object, () => camera.OrthographicSize, value => camera.OrthographicSize = value, size, duration, float.Lerp);
}
