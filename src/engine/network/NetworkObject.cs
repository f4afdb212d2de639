using Pellory.Protocol;

namespace Pellory.Engine.Network;

/// <summary>
/// Gives an id and an owner to the networked components on its object and under it, down to the next network object.
/// A networked component that has none above it gets one when it is spawned.
/// </summary>
public sealed class NetworkObject : Component
{
    /// <summary>A player object's id is its peer's. A scene object's comes from its path, so it is the same on every peer.</summary>
    public ulong Id { get; private set; }

    public bool IsSpawned => Manager is not null;

    public bool IsPlayerObject => (Id & RoomMessage.SceneObjectFlag) == 0;

    public bool IsOwner => Manager is { } manager && (IsPlayerObject ? Id == manager.LocalClientId : manager.IsSessionOwner);

    /// <summary>The id of the peer that writes its values: a player's own, or the session owner's for a scene object. Zero while unspawned.</summary>
    public ulong OwnerId => Manager is { } manager ? IsPlayerObject ? Id : manager.SessionOwnerId : 0;

    internal NetworkManager? Manager { get; private set; }
    internal NetworkComponent[] Members { get; private set; } = [];

    private IEnumerable<IReplicated> Values => Members.SelectMany(member => member.Values);

    protected override void OnDestroy() => Manager?.Despawn(this);

    internal static NetworkObject Above(SceneObject target) => target.FindAbove<NetworkObject>() ?? target.Add(new NetworkObject());

    internal void Enter(NetworkManager manager, ulong id)
    {
        (Manager, Id) = (manager, id);
        Members = [.. Object.FindAll<NetworkComponent>().Where(member => member.Object.FindAbove<NetworkObject>() == this)];
        for (var i = 0; i < Members.Length; i++)
            Members[i].Bind(this, i);

        foreach (var value in Values)
        {
            if (IsOwner)
                value.Publish();
            else
                value.Lend();
        }
    }

    internal void Leave()
    {
        Notify(static member => member.OnDespawn());
        Manager = null;
        foreach (var value in Values)
            value.Restore();
    }

    internal void Notify(Action<NetworkComponent> callback)
    {
        foreach (var member in Members)
        {
            try
            {
                callback(member);
            }
            catch (Exception exception)
            {
                Object.Stage.Report(exception);
            }
        }
    }
}
