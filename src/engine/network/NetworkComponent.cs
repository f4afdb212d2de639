using Pellory.Protocol;

namespace Pellory.Engine.Network;

/// <summary>
/// A component that every peer of a session has a copy of. Its constructor declares what the copies share:
/// <code>
/// Colour = Replicate("Colour", Wire.UInt32);
/// _wave = ToEveryone("Wave_Rpc", Wire.Bool, bothHands => ...);
/// </code>
/// It is spawned whether or not its object is active, so <see cref="OnSpawn"/> can come before a hidden object's creation.
/// </summary>
public abstract partial class NetworkComponent : Component
{
    private readonly List<IReplicated> _values = [];

    /// <summary>Null until the first spawn.</summary>
    public NetworkObject? NetworkObject { get; private set; }

    public bool IsSpawned => NetworkObject is { IsSpawned: true };

    /// <summary>Whether this peer writes the object's values. False while it is not spawned.</summary>
    public bool IsOwner => NetworkObject is { IsOwner: true };

    /// <summary>Whether the object is the session owner's, which makes its player the host of a room. False while it is not spawned.</summary>
    public bool IsOfSessionOwner => NetworkObject is { Manager: { } manager } owner && owner.OwnerId == manager.SessionOwnerId;

    public string TypeName => GetType().Name;

    internal ushort Index { get; private set; }
    internal IReadOnlyList<IReplicated> Values => _values;

    /// <summary>Spawned in a session that others can be in.</summary>
    internal bool IsShared => NetworkObject is { Manager.IsInRoom: true };

    /// <summary>Registers the next replicated value, which starts as its type's default.</summary>
    protected Replicated<T> Replicate<T>(string name, WireForm<T> form)
    {
        var value = new Replicated<T>(this, (uint)_values.Count, name, form);
        _values.Add(value);
        return value;
    }

    /// <summary>Runs in each session, with the owner's values in place.</summary>
    protected internal virtual void OnSpawn()
    {
    }

    /// <summary>Runs after the <see cref="OnSpawn"/> of all that was spawned with it: its player object, or the whole scene.</summary>
    protected internal virtual void OnPostSpawn()
    {
    }

    /// <summary>Runs on the owner when another peer has come. That peer has the values, but heard none of the earlier calls.</summary>
    protected internal virtual void OnPeerJoined()
    {
    }

    protected internal virtual void OnDespawn()
    {
    }

    internal void Bind(NetworkObject owner, int index) => (NetworkObject, Index) = (owner, (ushort)index);

    internal void Send(MessageKind kind, uint member, WireBuffer payload) =>
        NetworkObject?.Manager?.Send(new RoomMessage(kind, NetworkObject.Id, Index, member, payload.Bytes));

    /// <summary>Takes a value, or a call from <paramref name="caller"/>. One that does not fit this component is dropped.</summary>
    internal void Receive(RoomMessage message, ulong caller = 0, bool quietly = false)
    {
        try
        {
            var wire = new WireBuffer(message.Payload);
            if (message.Kind != MessageKind.Value)
                ReceiveCall(message.Kind, message.Member, caller, wire);
            else if (message.Member < _values.Count && !IsOwner)
                _values[(int)message.Member].Receive(wire, quietly);
        }
        catch (InvalidDataException problem)
        {
            Log.Warning($"Dropped a message for {this}. {problem.Message}");
        }
        catch (Exception exception)
        {
            Object.Stage.Report(exception);
        }
    }
}
