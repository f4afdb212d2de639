namespace Pellory.Foundation;

/// <summary>Drifts its object to the left.</summary>
public sealed class MoveBackground : Component
{
    public float speed = 10;

    protected override void OnUpdate() => Object.LocalPosition -= new Vector2(speed * Clock.DeltaTime, 0);
}
