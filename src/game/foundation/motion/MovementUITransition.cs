namespace Pellory.Foundation;

/// <summary>Moves its object in, waits, and moves it out again. It is hidden the rest of the time.</summary>
public sealed class MovementUITransition : Component
{
    /// <summary>Objects whose local positions are the two ends.</summary>
    public SceneObject? startMarker, endMarker;

    public float duration = 1;
    public Ease easeType = Ease.OutCubic;
    public float delay;
    public float waitTimeAtEnd = 1;

    private Action? onTransitionComplete;
    private bool _hasRun;

    /// <param name="onComplete">Called on arrival at the end marker, not on the return.</param>
    public void TransitionStartToEnd(Action? onComplete = null)
    {
        // A run that begins while another is under way takes its place, and owes that one's callback too.
        _hasRun = true;
        onTransitionComplete += onComplete;
        Tween.StopAll(Object);
        Object.SetActive(true);
        SnapToStart();
        if (endMarker is not null)
            Move(endMarker, delay).OnComplete(Arrive);
    }

    protected override void OnStart()
    {
        if (_hasRun)
            return;
        SnapToStart();
        Object.SetActive(false);
    }

    private void Arrive()
    {
        Move(startMarker ?? Object, waitTimeAtEnd + delay).OnComplete(() => Object.SetActive(false));
        var arrived = onTransitionComplete;
        onTransitionComplete = null;
        arrived?.Invoke();
    }

    private void SnapToStart() => Object.LocalPosition = (startMarker ?? Object).LocalPosition;

    private Tween Move(SceneObject marker, float after) => Object.MoveLocalTo(marker.LocalPosition, duration).WithEase(easeType).WithDelay(after);
}
