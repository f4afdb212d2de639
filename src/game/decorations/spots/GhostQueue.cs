namespace Pellory.Decorations;

/// <summary>A bare house has over a hundred ghosts, too many to draw in one frame. They spread out from where the camera looks.</summary>
public sealed class GhostQueue : Component
{
    private const int PerFrame = 2;

    private readonly HashSet<DecorationPlacementInScene> _waiting = [];

    public void Add(DecorationPlacementInScene spot)
    {
        _waiting.Add(spot);
        Wake();
    }

    protected override void OnUpdate()
    {
        for (var drawn = 0; drawn < PerFrame && _waiting.Count > 0; drawn++)
        {
            var nearest = _waiting.MinBy(DistanceFromCamera)!;
            _waiting.Remove(nearest);
            nearest.DrawGhost();
        }

        if (_waiting.Count == 0)
            Rest();
    }

    private float DistanceFromCamera(DecorationPlacementInScene spot) =>
        Vector2.Distance(spot.Object.Position, Object.Stage.View.Camera?.Object.Position ?? default);
}
