namespace Pellory.Engine.UI;

/// <summary>Eases a dialog or a screen in each time it is shown, and tells the screen reader what it says.</summary>
internal sealed class Entrance(CanvasGroup group, SceneObject? card) : Component
{
    private Tween? _tween;

    protected override void OnEnable()
    {
        Show(0);
        _tween = Tween.Run(Object, Theme.Quick, Show).WithEase(Ease.OutCubic).OnComplete(Announce);
    }

    protected override void OnDisable() => _tween?.Stop();

    private void Show(float progress)
    {
        // Never quite clear, so that its controls count as shown from the first frame.
        group.Alpha = Math.Max(progress, 0.01f);
        card?.LocalPosition = new Vector2(0, MathF.Round(24 * (1 - progress)));
    }

    private void Announce()
    {
        var words = Object.FindAll<Label>().Where(label => label.IsRunning && label.Object.FindAbove<IControl>() is null);
        Device.Current.ScreenReader.Speak(string.Join(". ", words.Take(card is null ? 1 : int.MaxValue).Select(label => label.PlainText)));
    }
}
