using Pellory.Protocol;

namespace Pellory.Engine.Network;

/// <summary>
/// A value that every peer reads and its object's owner writes. In somebody else's session it holds what they wrote and nothing
/// else, and afterwards this peer's own value again. Both swaps are quiet: a component draws from its values when it is spawned.
/// </summary>
public sealed class Replicated<T> : IReplicated
{
    private readonly NetworkComponent _component;
    private readonly uint _index;
    private readonly WireForm<T> _form;
    private T _value = default!;
    private T _ownValue = default!;
    private bool _isLent;

    internal Replicated(NetworkComponent component, uint index, string name, WireForm<T> form) =>
        (_component, _index, Name, _form) = (component, index, name, form);

    public string Name { get; }

    /// <summary>Raised with the new value on every peer, the writer included, and only when it differs from the old.</summary>
    public Signal<T> Changed { get; } = new();

    /// <summary>Anyone may write it before the spawn. After that, a write by any peer but the owner is logged and refused.</summary>
    public T Value
    {
        get => _value;
        set
        {
            if (Holds(value))
                return;
            if (_component is { IsSpawned: true, IsOwner: false })
            {
                Log.Error($"Only its owner may write {_component.TypeName}.{Name}.");
                return;
            }

            _value = value;
            Send();
            Changed.Raise(value);
        }
    }

    void IReplicated.Publish()
    {
        if (!Holds(default!))
            Send();
    }

    void IReplicated.Receive(WireBuffer wire, bool quietly)
    {
        var value = wire.Read(_form);
        if (Holds(value))
            return;
        _value = value;
        if (!quietly)
            Changed.Raise(value);
    }

    void IReplicated.Lend() => (_ownValue, _value, _isLent) = (_value, default!, true);

    void IReplicated.Restore()
    {
        // A reference means nothing outside the session that it was made in.
        _value = _value is ComponentReference ? default! : _isLent ? _ownValue : _value;
        _isLent = false;
    }

    private bool Holds(T value) => EqualityComparer<T>.Default.Equals(_value, value);

    private void Send()
    {
        if (_component.IsShared)
            _component.Send(MessageKind.Value, _index, new WireBuffer().Write(_form, _value));
    }
}
