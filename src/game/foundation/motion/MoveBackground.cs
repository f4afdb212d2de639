namespace Pellory.Foundation;

/// <summary>Drifts its object to the left.</summary>
public sealed class MoveBackground : Component
{
    public float speed = 10;

    private float _owed;

    // A slow drift is saved up to half a point at a time: less would not show, but would have the picture worked out anew.
    protected override void OnUpdate()
    {
        _owed += speed * Clock.DeltaTime;
        if (Math.Abs(_owed) < 0.5f)
            return;
        Object.LocalPosition -= new Vector2(_owed, 0);
        _owed = 0;
    }
}
