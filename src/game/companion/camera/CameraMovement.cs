using Pellory.Decorations;

namespace Pellory.Companion;

/// <summary>Pans the camera with a drag, lets it glide on afterwards, and keeps it within the rectangle of the unlocked rooms.</summary>
public sealed class CameraMovement : Component
{
    public required Camera thisCamera;
    public required SceneObject bottomLeftBound;

    /// <summary>The opposite corner, by the furthest room that is unlocked.</summary>
    public required SceneObject topRightBound, topRightLivingRoomBound, topRightKitchenBound;

    /// <inheritdoc cref="topRightBound"/>
    public required SceneObject topRightBedroomBound, topRightGardenBound, topRightBathroomBound;

    /// <summary>The smoothing time of the glide, in seconds.</summary>
    public float velocityDamping = 0.1f;

    /// <summary>Pans over the whole house, locked rooms included.</summary>
    public bool ExpandToFullView;

    /// <summary>
    /// How much further than usual it may stray, in world units, while it is glided past the rectangle's edge: to a spot beside the
    /// decoration picker, or back from decorate mode.
    /// </summary>
    public Vector2 Leeway;

    private readonly List<int> _invalidTouchIds = [];
    private bool _isMouseInputValid;
    private Vector2 _previousReferencePosition, _velocity, _acceleration;

    public Vector2 Clamp(Vector2 position) =>
        Vector2.Clamp(position, bottomLeftBound.Position - Leeway, GetMaxBound().Position + Leeway);

    // A press that began while the camera was locked is not a drag.
    protected override void OnEnable()
    {
        _isMouseInputValid = false;
        _invalidTouchIds.Clear();
        foreach (var touch in InputState.Current.Touches.Where(touch => touch.Phase == TouchPhase.Held))
            _invalidTouchIds.Add(touch.FingerId);
    }

    protected override void OnUpdate()
    {
        var step = Clock.DeltaTime;
        if (step < 8 * float.Epsilon)
            return;
        if ((FingerReference(InputState.Current) ?? MouseReference(InputState.Current)) is { } reference)
        {
            _velocity = (thisCamera.ScreenToWorld(_previousReferencePosition) - thisCamera.ScreenToWorld(reference)) / step;
            (_acceleration, _previousReferencePosition) = (Vector2.Zero, reference);
        }
        else if (_velocity != Vector2.Zero || _acceleration != Vector2.Zero)
        {
            SlowDown(step);
        }

        Object.Position = Clamp(Object.Position + _velocity * step);
    }

    // The corner of the furthest room that is unlocked, or of the whole house. It is asked every frame, so the rooms are looked up once.
    private SceneObject GetMaxBound()
    {
        if (ExpandToFullView)
            return topRightBathroomBound;
        var rooms = ManageRoomsController.Instance;
        return rooms.HasUnlockedRoom(RoomType.Bathroom) ? topRightBathroomBound
            : rooms.HasUnlockedRoom(RoomType.Garden) ? topRightGardenBound
            : rooms.HasUnlockedRoom(RoomType.Bedroom) ? topRightBedroomBound
            : rooms.HasUnlockedRoom(RoomType.Kitchen) ? topRightKitchenBound
            : rooms.HasUnlockedRoom(RoomType.LivingRoom) ? topRightLivingRoomBound
            : topRightBound;
    }

    // The middle of the fingers that came down on the house. It starts afresh when one comes or goes, so the camera never jumps.
    private Vector2? FingerReference(InputState input)
    {
        var (sum, count, haveFingersChanged) = (Vector2.Zero, 0, false);
        for (var i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            if (touch.Phase == TouchPhase.Began && input.IsOverUI(touch.Position))
                _invalidTouchIds.Add(touch.FingerId);
            else if (touch.Phase == TouchPhase.Ended)
                _invalidTouchIds.Remove(touch.FingerId);
            if (_invalidTouchIds.Contains(touch.FingerId))
                continue;
            haveFingersChanged |= touch.Phase != TouchPhase.Held;
            if (touch.Phase != TouchPhase.Ended)
                (sum, count) = (sum + touch.Position, count + 1);
        }

        if (count == 0)
            return null;
        if (haveFingersChanged)
            _previousReferencePosition = sum / count;
        return sum / count;
    }

    private Vector2? MouseReference(InputState input)
    {
        if (!input.IsMouseHeld)
            _isMouseInputValid = false;
        else if (input.WasMousePressed)
            (_isMouseInputValid, _previousReferencePosition) = (!input.IsOverUI(input.MousePosition), input.MousePosition);
        return _isMouseInputValid ? input.MousePosition : null;
    }

    // One step of a critically damped spring, solved exactly, so the glide is the same at any frame rate.
    private void SlowDown(float step)
    {
        const float Standstill = 0.01f;
        var stiffness = 2 / velocityDamping;
        var decay = MathF.Exp(-stiffness * step);
        var pull = (_acceleration + stiffness * _velocity) * step;
        (_velocity, _acceleration) = ((_velocity + pull) * decay, (_acceleration - stiffness * pull) * decay);
        if (_velocity.Length() < Standstill)
            _velocity = _acceleration = Vector2.Zero;
    }
}
