namespace Pellory.Decorations;

/// <summary>
/// For a dialog that opens under the pointer: a patch there catches the second half of a double click, which would otherwise press
/// whichever button has just appeared.
/// </summary>
internal sealed class DoubleClickGuard : Component
{
    private const float Seconds = 0.5f;

    // In points.
    private const float PatchSize = 12;

    protected override void OnEnable()
    {
        var patch = Object.Add(new Ui().Stack().Named("doubleClickGuard").Size(PatchSize, PatchSize).Anchor(Anchors.TopLeft).Blocking());
        patch.LocalPosition = InputState.Current.MousePosition / Object.Stage.View.Scale - new Vector2(PatchSize / 2);
        Tween.DelayedCall(Seconds, patch.Destroy);
    }
}
