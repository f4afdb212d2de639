namespace Pellory.Companion;

/// <summary>Takes the camera over for a focus session: night falls behind the focusing Beans, and it glides in to frame them.</summary>
public sealed class CameraOnRails : SingletonBehaviour<CameraOnRails>
{
    private const float BackdropAlpha = 0.95f;

    public required Camera cam;
    public required CameraMovement movement;
    public required CameraZoom zoom;
    public required CanvasGroup BeanFocusingBG;

    /// <summary>From the feet of what is framed to the middle of the window, in world units.</summary>
    public Vector2 focusOffset;

    /// <summary>Added while the timer is being set up, to keep clear of its controls.</summary>
    public Vector2 workstationPositionTimerViewOffset;

    /// <summary>Where across the window the framed Beans are, from 0 at the left to 1.</summary>
    public float focusAcross = 0.5f;

    /// <summary>Seconds of every glide.</summary>
    public float duration = 0.8f;

    public float focusSize = 8, focusTogetherSize = 14, unFocusSize = 20;

    private (Vector2 Center, bool IsGroup, bool IsTimerView)? _framed;
    private bool _isShowingFocusBackground;

    public bool IsShowingFocusBackground
    {
        get => _isShowingFocusBackground;
        private set
        {
            if (_isShowingFocusBackground == value)
                return;
            BeanFocusingBG.Interactable = _isShowingFocusBackground = value;
            BeanManager.Instance.RefreshAllBeansFocusTogetherDisplay();
        }
    }

    public void LockMovement() => movement.Enabled = zoom.Enabled = false;

    public void FreeMovement()
    {
        movement.Enabled = zoom.Enabled = true;
        _framed = null;
        Tween.StopAll(cam.Object);
        cam.SizeTo(unFocusSize, duration);
        FadeFocusingBGOut();
    }

    /// <summary>Frames those of the candidates that exist. With none, the camera stays where it is.</summary>
    public void MoveAndZoomToFocusGroup(bool applyTimerViewOffset, Component?[] candidates)
    {
        var places = candidates.Where(candidate => candidate is { IsAlive: true }).Select(candidate => candidate!.Object.Position).ToList();
        if (places.Count == 0)
            return;
        _framed = ((places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2, places.Count > 1, applyTimerViewOffset);
        MoveAndZoom(duration);
    }

    public void FadeFocusingBGIn()
    {
        IsShowingFocusBackground = true;
        Tween.StopAll(BeanFocusingBG.Object);
        BeanFocusingBG.Alpha = 0;
        BeanFocusingBG.Object.SetActive(true);
        BeanFocusingBG.FadeTo(BackdropAlpha, 1);
    }

    public void FadeFocusingBGOut()
    {
        IsShowingFocusBackground = false;
        Tween.StopAll(BeanFocusingBG.Object);
        BeanFocusingBG.FadeTo(0, 0.2f).OnComplete(() => BeanFocusingBG.Object.SetActive(false));
    }

    public void ExpandViewForDecorateMode() => movement.ExpandToFullView = true;

    public void ReduceViewForDecorateMode() => movement.ExpandToFullView = false;

    /// <summary>Glides to what is being framed, if anything is.</summary>
    internal void MoveAndZoom(float seconds)
    {
        if (_framed is not var (center, isGroup, isTimerView))
            return;
        var size = isGroup ? focusTogetherSize : focusSize;
        var window = Object.Stage.View.Size;
        var target = center + focusOffset + new Vector2((1 - 2 * focusAcross) * size * window.X / window.Y, 0);
        Tween.StopAll(cam.Object);
        cam.Object.MoveTo(isTimerView ? target + workstationPositionTimerViewOffset : target, seconds);
        cam.SizeTo(size, seconds);
    }
}
