using Pellory.Protocol;

namespace Pellory.Engine.Network;

// Each of these registers a remote call and returns the way to make it. Any peer may make any call, and delivery is reliable and in
// order. Where the caller is among the receivers, its own handler runs before the call returns.
public abstract partial class NetworkComponent
{
    private readonly Dictionary<(MessageKind Kind, uint Id), Action<WireBuffer>> _calls = [];

    protected Action ToEveryone(RemoteCallName name, Action handler)
    {
        var call = Register(MessageKind.Call, name, _ => handler());
        return () => call(new WireBuffer());
    }

    protected Action<T> ToEveryone<T>(RemoteCallName name, WireForm<T> form, Action<T> handler) =>
        Register(MessageKind.Call, name, form, handler);

    protected Action<T1, T2> ToEveryone<T1, T2>(RemoteCallName name, WireForm<T1> form1, WireForm<T2> form2, Action<T1, T2> handler)
    {
        var call = Register(MessageKind.Call, name, wire => handler(wire.Read(form1), wire.Read(form2)));
        return (first, second) => call(new WireBuffer().Write(form1, first).Write(form2, second));
    }

    protected Action<T1, T2, T3> ToEveryone<T1, T2, T3>(
        RemoteCallName name, WireForm<T1> form1, WireForm<T2> form2, WireForm<T3> form3, Action<T1, T2, T3> handler)
    {
        var call = Register(MessageKind.Call, name, wire => handler(wire.Read(form1), wire.Read(form2), wire.Read(form3)));
        return (first, second, third) => call(new WireBuffer().Write(form1, first).Write(form2, second).Write(form3, third));
    }

    /// <summary>A call that runs on the object's owner alone.</summary>
    protected Action<T> ToAuthority<T>(RemoteCallName name, WireForm<T> form, Action<T> handler) =>
        Register(MessageKind.AuthorityCall, name, form, handler);

    private Action<T> Register<T>(MessageKind kind, RemoteCallName name, WireForm<T> form, Action<T> handler)
    {
        var call = Register(kind, name, wire => handler(wire.Read(form)));
        return argument => call(new WireBuffer().Write(form, argument));
    }

    private Action<WireBuffer> Register(MessageKind kind, RemoteCallName name, Action<WireBuffer> handler)
    {
        _calls.Add((kind, name.Id), handler);
        return arguments =>
        {
            if (!IsSpawned)
            {
                Log.Error($"{TypeName}.{name.Name} was called outside a session.");
                return;
            }

            if (kind == MessageKind.Call || !IsOwner)
                Send(kind, name.Id, arguments);
            ReceiveCall(kind, name.Id, new WireBuffer(arguments.Bytes));
        };
    }

    private void ReceiveCall(MessageKind kind, uint id, WireBuffer arguments)
    {
        if ((kind == MessageKind.Call || IsOwner) && _calls.TryGetValue((kind, id), out var handler))
            handler(arguments);
    }
}
