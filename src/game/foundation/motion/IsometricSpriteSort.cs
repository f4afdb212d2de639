namespace Pellory.Foundation;

/// <summary>Draws its object's graphics in front of whatever stands higher up the screen.</summary>
public sealed class IsometricSpriteSort : Component
{
    /// <summary>What it stands on, if that is not its own position less <see cref="yOffset"/>.</summary>
    public SceneObject? pivot;

    public float yOffset;
    public int sortModifier;

    private Graphic[] _graphics = [];

    protected override void OnStart() => _graphics = [.. Object.GetAll<Graphic>()];

    protected override void OnLateUpdate()
    {
        var height = pivot?.Position.Y ?? Object.Position.Y - yOffset;
        foreach (var graphic in _graphics)
            graphic.Order = (int)MathF.Round(height * -100) + sortModifier;
    }
}
