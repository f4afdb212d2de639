namespace Pellory.DebugUtils;

/// <summary>Keeps its object out of everything but a debug build.</summary>
public sealed class DestroyObjectOnProduction : Component
{
#if !DEBUG
    protected override void OnCreate() => Object.Destroy();
#endif
}
