using Pellory.Companion;
using Pellory.Multiplayer;

namespace Pellory.Flow;

/// <summary>In a shared room only its host decorates, and the statistics are put away.</summary>
public sealed class SecondaryButtons : Component
{
    public required SceneObject decorateButton, statsButton;

    protected override void OnStart() => ConnectionManager.Instance.ConnectionStateChanged.Add(OnConnectionStateChanged);

    protected override void OnDestroy() => ConnectionManager.Instance?.ConnectionStateChanged.Remove(OnConnectionStateChanged);

    private void OnConnectionStateChanged(ConnectionManager.ConnectionState state)
    {
        var isAlone = state != ConnectionManager.ConnectionState.Connected;
        var mayDecorate = isAlone || BeanManager.Instance.LocalBean is { IsSessionHost.Value: true };
        decorateButton.SetActive(mayDecorate && !FlowManager.IS_IN_EDIT_MODE);
        statsButton.SetActive(isAlone);
    }
}
