/*
 * Handles presses and releases on a spot. Outside edit mode the press acts by itself; in edit mode
 * it only shows the pressed sprite and stores its position, and the release decides. A release
 * that hits a valid target close enough to the press goes to HandleOnMouseClick, which squashes
 * what the spot shows and opens the picker when that animation ends. PlacementIsActive stops this
 * last step while the container is inactive or the focus timer's shared flag is set.
 */
using Pellory.Companion;
using Pellory.Flow;

namespace Pellory.Decorations;

// A tap sends the Bean to the spot's room or, in decorate mode, opens the picker.
public sealed partial class DecorationPlacementInScene : IPointerHandler
{
    // In pixels: a pointer that travelled this far was panning.
    public const float CLICK_MAX_DISTANCE = 8;

    public Ease selectionEaseType = Ease.Linear;
    public float selectionScaleDownX = 0.8f, selectionScaleDownY = 1.2f, selectionScaleDownDuration = 0.5f;
    public float selectionScaleUpX = 0.8f, selectionScaleUpY = 1.2f, selectionScaleUpDuration = 0.5f;

    private Vector2 _clickStartPosition;

    /// <summary>
    /// Returns a reference into the shared FocusMark, so the two static setters below write the
    /// same flag that PlacementIsActive reads, with no copy held by a spot.
    /// </summary>
    private static ref bool _isFocusTimerActive => ref Stage.Shared<FocusMark>().IsSet;

    public static void FocusTimerStarted() => _isFocusTimerActive = true;

    public static void FocusTimerOver() => _isFocusTimerActive = false;

    public bool PlacementIsActive() => containerTransform.IsActive && !_isFocusTimerActive;

    public void OpenPickerForPlacement() => PickDecorationObjectView.Instance.OpenPickerForPlacement(this).Forget();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!FlowManager.IS_IN_EDIT_MODE)
        {
            BeanManager.Instance.LocalBean?.navigation.ClickRoomToTransition(room);
        }
        else if (IsValidClickTarget(pointer.Hit))
        {
            addFurnitureSpriteSwap.ShowClickedSprite();
            _clickStartPosition = pointer.Position;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Runs before the checks, so a press that turned into a pan, or ended elsewhere, does not
        // leave the button looking pressed.
        addFurnitureSpriteSwap.ShowUnclickedSprite();
        var travelled = Vector2.Distance(pointer.Position, _clickStartPosition);
        if (IsValidClickTarget(pointer.Hit) && FlowManager.IS_IN_EDIT_MODE && travelled < CLICK_MAX_DISTANCE)
            HandleOnMouseClick();
    }

    /// <summary>
    /// An object with a forwarder counts for every kind of spot, but the spot's own object only
    /// when it is not walls or floor. A null hit is no target.
    /// </summary>
    private bool IsValidClickTarget(SceneObject? hit) => hit?.Get<TouchTargetForwarder>() is not null || (!IsWallsFloor && hit == Object);

    private void HandleOnMouseClick()
    {
        Log.Info($"Placement {placement} has been clicked");
        AudioController.Instance.PlayClick();
        if (!PlacementIsActive())
            return;
        if (addFurnitureButton.IsActive)
        {
            ScaleTransformDownAndUp(addFurnitureButton, OpenPickerForPlacement);
        }
        else
        {
            // Two objects are squashed here, but only the first carries the callback, so the
            // picker opens once.
            ScaleTransformDownAndUp(containerTransform, OpenPickerForPlacement);
            ScaleTransformDownAndUp(extraTouchTarget, null);
        }
    }

    private void ScaleTransformDownAndUp(SceneObject transformToScale, Action? OnComplete)
    {
        // Running tweens are ended before the scale is read, because that reading is the base of
        // both steps and the value put back at the end.
        Tween.StopAll(transformToScale, complete: true);
        var scale = transformToScale.LocalScale;
        // Both steps multiply the scale read above, not the result of the step before.
        Tween Step(float x, float y, float seconds) =>
            transformToScale.ScaleTo(scale * new Vector2(x, y), seconds).WithEase(selectionEaseType);

        Step(selectionScaleDownX, selectionScaleDownY, selectionScaleDownDuration).OnComplete(() =>
            Step(selectionScaleUpX, selectionScaleUpY, selectionScaleUpDuration).OnComplete(() =>
            {
                transformToScale.LocalScale = scale;
                OnComplete?.Invoke();
            }));
    }

    private sealed class FocusMark
    {
        public bool IsSet;
    }
}
