using Pellory.Flow;

namespace Pellory.Decorations;

// A spot is hidden, shown, a ghost with or without its add button, or previewing.
public sealed partial class DecorationPlacementInScene
{
    private const float GhostAlpha = 0.25f;
    private const float FadeSeconds = 0.5f;
    private const float PopSeconds = 0.3f;

    /// <summary>The design that hints at what an empty spot is for.</summary>
    public required DecorationAsset ghost;

    public required GhostQueue ghostQueue;

    private DecorationAsset? _assignedDecoration;
    private bool _isEditing, _isGhost;

    // The assigned decoration or the ghost: the one whose sprite this spot keeps loaded.
    private DecorationAsset? _drawn;

    public void ShowDecoration(DecorationAsset? data, bool playNewItemAnim, bool playNewItemScale, bool showExtraTarget)
    {
        if (_assignedDecoration is null)
            SetDecorationToInvisible();
        (_assignedDecoration, _isGhost) = (data, false);
        if (playNewItemAnim)
            PlayNewItemAnimation(playNewItemScale);
        if (placement == DecorationPlacement.Window && IsOwner)
            WidgetController.Instance.SetWidgetWindowToCurrentWindow();

        if (data is not null)
        {
            SetCollidersEnabled(true);
            SetExtraTouchTargetActive(showExtraTarget && FlowManager.IS_IN_EDIT_MODE);
            MakeItVisible();
            loadingSpinner?.SetActive(data.Sprite is null);
            Draw(data, FadeIn);
        }
        else if (_isEditing)
        {
            ShowEditMode();
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Its look in decorate mode. A locked room is a shell with ghosts in it, and nothing there can be clicked.</summary>
    public void ShowForDecorating()
    {
        if (!IsUnlocked)
            ShowLocked();
        else if (CurrentDecoration is { } decoration)
            ShowDecoration(decoration, playNewItemAnim: false, playNewItemScale: false, showExtraTarget: true);
        else
            ShowEditMode();
    }

    /// <summary>Offers the empty spot, once whatever it stands on is there.</summary>
    public void ShowEditMode()
    {
        (_isEditing, _assignedDecoration) = (true, null);
        if (requiredPlacement is { CurrentDecoration: null })
        {
            Hide();
            return;
        }

        SetGhost();
        SetCollidersEnabled(true);
        SetExtraTouchTargetActive(false);
        SetAddButtonActive(true);
        MakeItVisible();
    }

    public void ExitEditMode()
    {
        _isEditing = false;
        if (_assignedDecoration is null)
        {
            Hide();
            return;
        }

        SetCollidersEnabled(IsWallsFloor);
        SetExtraTouchTargetActive(false);
    }

    /// <summary>Shows a loaded decoration until the spot is next redrawn.</summary>
    public void Preview(DecorationAsset decoration)
    {
        spriteRenderer.Sprite = decoration.Sprite;
        MakeItVisible();
        SetDecorationToFullVisibility();
    }

    public void Hide()
    {
        containerTransform.SetActive(false);
        SetCollidersEnabled(false);
        SetAddButtonActive(false);
        SetExtraTouchTargetActive(false);
        loadingSpinner?.SetActive(false);
        _isGhost = false;
        if (_assignedDecoration is null)
            Draw(null);
    }

    public void MakeItVisible() => containerTransform.SetActive(true);

    public void SetGhost()
    {
        SetAlpha(GhostAlpha);
        _isGhost = true;
        if (_drawn == ghost)
        {
            DrawGhost();
        }
        else
        {
            Draw(null);
            ghostQueue.Add(this);
        }
    }

    public void SetAddButtonActive(bool isActive) => addFurnitureButton.SetActive(isActive);

    public Vector2 GetWorldPosition() => containerTransform.Position;

    /// <summary>Its turn in the queue. The spot may have been filled or hidden while it waited.</summary>
    internal void DrawGhost()
    {
        if (_isGhost)
            Draw(ghost);
    }

    private void ShowLocked()
    {
        (_isEditing, _assignedDecoration) = (false, null);
        if (IsWallsFloor || requiredPlacement is not null)
        {
            Hide();
            return;
        }

        SetGhost();
        MakeItVisible();
    }

    private void Draw(DecorationAsset? decoration, Action? onArrival = null)
    {
        if (decoration != _drawn)
        {
            decoration?.Load().Forget();
            _drawn?.Unload();
            _drawn = decoration;
        }

        if (decoration is null)
            spriteRenderer.Sprite = null;
        else
            decoration.GetSpriteWhenReady(Show, IsStillWanted).Forget();

        // A ghost and a decoration can be the same design, and only the one that was asked for last may arrive.
        bool IsStillWanted() => _drawn == decoration && (onArrival is null || _assignedDecoration == decoration);

        void Show(Sprite sprite)
        {
            spriteRenderer.Sprite = sprite;
            onArrival?.Invoke();
        }
    }

    private void FadeIn()
    {
        loadingSpinner?.SetActive(false);
        Tween.StopAll(spriteRenderer.Object);
        if (IsWallsFloor || spriteRenderer.Alpha == 1)
            SetDecorationToFullVisibility();
        else
            spriteRenderer.FadeTo(1, FadeSeconds).WithEase(Ease.OutCubic).OnComplete(SetDecorationToFullVisibility);
    }

    private void PlayNewItemAnimation(bool withPop)
    {
        puffContainer.SetActive(true);
        puffParticles.Play();
        AudioController.Instance.PlayBuildingSound();
        Tween.StopAll(containerTransform, complete: true);
        if (!withPop)
            return;
        var scale = containerTransform.LocalScale;
        containerTransform.LocalScale = Vector2.Zero;
        containerTransform.ScaleTo(scale, PopSeconds).WithEase(selectionEaseType);
    }

    private void SetDecorationToFullVisibility()
    {
        SetAlpha(1);
        SetAddButtonActive(false);
    }

    private void SetDecorationToInvisible()
    {
        SetAlpha(0);
        SetAddButtonActive(false);
    }

    private void SetAlpha(float alpha)
    {
        Tween.StopAll(spriteRenderer.Object);
        spriteRenderer.Alpha = alpha;
    }

    private void SetCollidersEnabled(bool isEnabled)
    {
        foreach (var collider in _colliders)
            collider.Enabled = isEnabled;
    }

    private void SetExtraTouchTargetActive(bool isActive) => extraTouchTarget.SetActive(isActive);
}
