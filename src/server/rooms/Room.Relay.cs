namespace Pellory.Server;

// All of it runs under the room's lock and only queues what it sends, so every peer hears things in one order and none holds up another.
// A peer hears of the others, and they of it, only once its player object has spawned: until then it has the house alone.
internal sealed partial class Room
{
    // In order of arrival. The first owns the scene.
    private readonly List<Peer> _peers = [];
    private readonly ValueStore _sceneValues = new(RoomLimits.SceneValues);
    private ulong _lastPeerId;

    /// <summary>Passes a message on. False means that no honest app would have sent it, and the sender is to be cut off.</summary>
    public bool Relay(Peer sender, RoomMessage message)
    {
        var encoded = message.IsCall ? message.EncodeFrom(sender.Id) : message.Encode();
        lock (_gate)
        {
            if (!_peers.Contains(sender) || !sender.TrySpend())
                return false;
            var owner = OwnerOf(message);
            switch (message.Kind)
            {
                case MessageKind.Value when owner == sender && message.IsAboutScene:
                    if (!_sceneValues.TryKeep(message, encoded))
                        return false;
                    Broadcast(encoded, except: sender, alsoUnspawned: true);
                    return true;
                case MessageKind.Value when owner == sender:
                    if (!sender.Values.TryKeep(message, encoded))
                        return false;
                    if (sender.HasSpawned)
                        Broadcast(encoded, except: sender);
                    return true;
                case MessageKind.Spawn when message.Subject == sender.Id && !sender.HasSpawned:
                    Introduce(sender, encoded);
                    return true;

                // An honest app makes its calls after its spawn, and only asks the owner of what it does not own.
                case MessageKind.Call when owner == sender && sender.HasSpawned:
                    Broadcast(encoded, except: sender);
                    return true;
                case MessageKind.AuthorityCall when owner != sender && sender.HasSpawned:
                    if (owner is { HasSpawned: true })
                        owner.Socket.Send(encoded);
                    return true;

                // Sent before its sender heard that it had been given the house.
                case MessageKind.AuthorityCall when message.IsAboutScene && sender.HasSpawned:
                    return true;
                default:
                    return false;
            }
        }
    }

    private Peer? OwnerOf(RoomMessage message)
    {
        foreach (var peer in _peers)
        {
            if (message.IsAboutScene || peer.Id == message.Subject)
                return peer;
        }

        return null;
    }

    private Peer Admit(int messagesPerSecond)
    {
        var newcomer = new Peer(++_lastPeerId, messagesPerSecond);
        _peers.Add(newcomer);
        newcomer.Socket.Send(new RoomMessage(MessageKind.SessionOwner, _peers[0].Id));
        _sceneValues.SendTo(newcomer);
        newcomer.Socket.Send(new RoomMessage(MessageKind.Welcome, newcomer.Id));
        return newcomer;
    }

    // Each side gets the other's latest values, and then its spawn.
    private void Introduce(Peer newcomer, byte[] spawn)
    {
        newcomer.HasSpawned = true;
        foreach (var peer in _peers)
        {
            if (peer == newcomer || !peer.HasSpawned)
                continue;
            peer.Values.SendTo(newcomer);
            newcomer.Socket.Send(new RoomMessage(MessageKind.Spawn, peer.Id));
            newcomer.Values.SendTo(peer);
            peer.Socket.Send(spawn);
        }
    }

    private void Remove(Peer? peer)
    {
        var wasOwner = _peers.FirstOrDefault() == peer;
        if (peer is null || !_peers.Remove(peer))
            return;
        peer.Socket.Close();

        // With nobody left to show it to, the house goes too, and whoever comes next brings their own.
        if (_peers.Count == 0)
            _sceneValues.Clear();
        else if (wasOwner)
            Broadcast(new RoomMessage(MessageKind.SessionOwner, _peers[0].Id).Encode(), alsoUnspawned: true);
        if (peer.HasSpawned)
            Broadcast(new RoomMessage(MessageKind.Despawn, peer.Id).Encode());
    }

    private void Broadcast(byte[] encoded, Peer? except = null, bool alsoUnspawned = false)
    {
        foreach (var peer in _peers)
        {
            if (peer != except && (peer.HasSpawned || alsoUnspawned))
                peer.Socket.Send(encoded);
        }
    }
}
