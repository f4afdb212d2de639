namespace Pellory.Engine.Network;

/// <summary>Names a networked component in a way that each peer resolves to its own copy. The default value names none.</summary>
public record struct ComponentReference : INetworkSerializable
{
    private ulong _objectId;
    private ushort _index;

    /// <summary>The empty reference when the component is missing or not spawned.</summary>
    public ComponentReference(NetworkComponent? component)
    {
        if (component is { IsSpawned: true, NetworkObject: { } owner })
            (_objectId, _index) = (owner.Id, component.Index);
    }

    public readonly bool IsEmpty => this == default;

    /// <summary>Whether it names a component of that object, which for a player object is also the id of its peer.</summary>
    public readonly bool Names(ulong objectId) => !IsEmpty && _objectId == objectId;

    /// <summary>Null when the reference is empty, its object has gone, or it names another kind of component.</summary>
    public readonly T? Resolve<T>() where T : NetworkComponent => NetworkManager.Instance?.Find(_objectId, _index) as T;

    public void NetworkSerialize(WireBuffer wire)
    {
        wire.Serialize(ref _objectId);
        wire.Serialize(ref _index);
    }
}
