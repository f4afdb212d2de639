using Pellory.Protocol;

namespace Pellory.Engine.Network;

// Each of these registers a remote call and returns the way to make it. A call to everyone is the owner's to make, and one to the
// authority anybody's; the room passes on no other, and a receiver runs none that the object's owner did not make. Delivery is reliable
// and in order. Where the caller is among the receivers, its own handler runs before the call returns.
public abstract partial class NetworkComponent
{
    private readonly Dictionary<(MessageKind Kind, uint Id), Action<WireBuffer, ulong>> _calls = [];

    protected Action ToEveryone(RemoteCallName name, Action handler)
    {
        var call = Register(MessageKind.Call, name, (_, _) => handler());
        return () => call(new WireBuffer());
    }

    protected Action<T> ToEveryone<T>(RemoteCallName name, WireForm<T> form, Action<T> handler) =>
        Register(MessageKind.Call, name, form, handler);

    protected Action<T1, T2> ToEveryone<T1, T2>(RemoteCallName name, WireForm<T1> form1, WireForm<T2> form2, Action<T1, T2> handler)
    {
        var call = Register(MessageKind.Call, name, (wire, _) => handler(wire.Read(form1), wire.Read(form2)));
        return (first, second) => call(new WireBuffer().Write(form1, first).Write(form2, second));
    }

    protected Action<T1, T2, T3> ToEveryone<T1, T2, T3>(
        RemoteCallName name, WireForm<T1> form1, WireForm<T2> form2, WireForm<T3> form3, Action<T1, T2, T3> handler)
    {
        var call = Register(MessageKind.Call, name, (wire, _) => handler(wire.Read(form1), wire.Read(form2), wire.Read(form3)));
        return (first, second, third) => call(new WireBuffer().Write(form1, first).Write(form2, second).Write(form3, third));
    }

    /// <summary>A call that runs on the object's owner alone.</summary>
    protected Action<T> ToAuthority<T>(RemoteCallName name, WireForm<T> form, Action<T> handler) =>
        ToAuthority(name, form, (T argument, ulong _) => handler(argument));

    /// <summary>A call that runs on the object's owner alone, which is told the id of the peer that made it.</summary>
    protected Action<T> ToAuthority<T>(RemoteCallName name, WireForm<T> form, Action<T, ulong> handler)
    {
        var call = Register(MessageKind.AuthorityCall, name, (wire, caller) => handler(wire.Read(form), caller));
        return argument => call(new WireBuffer().Write(form, argument));
    }

    private Action<T> Register<T>(MessageKind kind, RemoteCallName name, WireForm<T> form, Action<T> handler)
    {
        var call = Register(kind, name, (wire, _) => handler(wire.Read(form)));
        return argument => call(new WireBuffer().Write(form, argument));
    }

    private Action<WireBuffer> Register(MessageKind kind, RemoteCallName name, Action<WireBuffer, ulong> handler)
    {
        _calls.Add((kind, name.Id), handler);
        return arguments =>
        {
            if (NetworkObject is not { Manager: { } manager })
            {
                Log.Error($"{TypeName}.{name.Name} was called outside a session.");
                return;
            }

            if (kind == MessageKind.Call && !IsOwner)
            {
                Log.Error($"Only its owner may call {TypeName}.{name.Name}.");
                return;
            }

            if (kind == MessageKind.Call || !IsOwner)
                Send(kind, name.Id, arguments);
            ReceiveCall(kind, name.Id, manager.LocalClientId, new WireBuffer(arguments.Bytes));
        };
    }

    private void ReceiveCall(MessageKind kind, uint id, ulong caller, WireBuffer arguments)
    {
        var isFromOwner = caller == NetworkObject?.OwnerId;
        if ((kind == MessageKind.Call ? isFromOwner : IsOwner) && _calls.TryGetValue((kind, id), out var handler))
            handler(arguments, caller);
        else if (kind == MessageKind.Call)
            Log.Warning($"Ignored a call on {this} from peer {caller}, who does not own it.");
    }
}
