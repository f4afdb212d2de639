namespace Pellory.Engine.Input;

/// <param name="Position">In pixels from the window's top left corner.</param>
/// <param name="Hit">The object under the pointer now, which need not be the one that was pressed.</param>
public readonly record struct PointerEvent(Vector2 Position, SceneObject? Hit)
{
    /// <summary>The pointer's position in a surface's own coordinates.</summary>
    public Vector2 In(Surface surface) => surface.Object.Stage.View.PlacementOf(surface)?.ToLocal(Position) ?? Vector2.Zero;
}
