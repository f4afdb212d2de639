namespace Pellory.Server;

/// <summary>The latest message for each replicated value, kept for whoever joins later.</summary>
internal sealed class ValueStore(int capacity)
{
    private readonly Dictionary<(ulong, ushort, uint), byte[]> _latest = [];

    /// <summary>False if that is one value more than there is room for.</summary>
    public bool TryKeep(RoomMessage message, byte[] encoded)
    {
        if (_latest.Count >= capacity && !_latest.ContainsKey(message.Address))
            return false;
        _latest[message.Address] = encoded;
        return true;
    }

    public void SendTo(Peer newcomer)
    {
        foreach (var encoded in _latest.Values)
            newcomer.Socket.Send(encoded);
    }

    public void Clear() => _latest.Clear();
}
