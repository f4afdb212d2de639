using Pellory.Companion;
using Pellory.Multiplayer;

namespace Pellory.Flow;

/// <summary>In a shared room only its host decorates, and the statistics are put away.</summary>
public sealed class SecondaryButtons : Component
{
    public required SceneObject decorateButton, statsButton;

    protected override void OnStart()
    {
        ConnectionManager.Instance.ConnectionStateChanged.Add(OnConnectionStateChanged);
        NetworkManager.Instance!.SessionOwnerPromoted.Add(OnSessionOwnerPromoted);
    }

    protected override void OnDestroy()
    {
        ConnectionManager.Instance?.ConnectionStateChanged.Remove(OnConnectionStateChanged);
        NetworkManager.Instance?.SessionOwnerPromoted.Remove(OnSessionOwnerPromoted);
    }

    // The one who has been in the room longest takes the house over when its host leaves.
    private void OnSessionOwnerPromoted(ulong owner) => OnConnectionStateChanged(ConnectionManager.Instance.State);

    private void OnConnectionStateChanged(ConnectionManager.ConnectionState state)
    {
        var isAlone = state != ConnectionManager.ConnectionState.Connected;
        var mayDecorate = isAlone || BeanManager.Instance.LocalBean is { IsHost: true };
        decorateButton.SetActive(mayDecorate && !FlowManager.IS_IN_EDIT_MODE);
        statsButton.SetActive(isAlone);
    }
}
