namespace Pellory.Foundation;

/// <summary>Put it on an object to see in the log when that is shown and hidden.</summary>
public sealed class EventDebugger : Component
{
    protected override void OnEnable() => Log.Info($"[{nameof(EventDebugger)}] Enabled {Object.Name}", Object);

    protected override void OnDisable() => Log.Info($"[{nameof(EventDebugger)}] Disabled {Object.Name}", Object);
}
