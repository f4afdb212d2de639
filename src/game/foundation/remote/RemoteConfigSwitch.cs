using Pellory.RemoteConfiguration.Infrastructure;

namespace Pellory.RemoteConfiguration.Delivery;

/// <summary>Shows its object only if a remote flag is on when remote configuration starts.</summary>
public sealed class RemoteConfigSwitch : Component
{
    public required string key;

    public bool GetFlag() => RemoteConfigurationService.Instance.GetFlag(key);

    protected override void OnCreate()
    {
        Object.SetActive(false);
        RemoteConfigurationService.Instance.OnInitialized.Add(() => Object.SetActive(GetFlag()));
    }
}
