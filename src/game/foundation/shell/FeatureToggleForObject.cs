namespace Pellory.FeatureToggles;

/// <summary>Marks the entry to a feature that can be held back. Every feature is on in this build.</summary>
public sealed class FeatureToggleForObject : Component
{
    protected override void OnCreate() => Object.SetActive(true);
}
