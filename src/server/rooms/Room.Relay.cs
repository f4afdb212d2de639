namespace Pellory.Server;

// All of it runs under the room's lock and only queues what it sends, so every peer hears things in one order and none holds up another.
internal sealed partial class Room
{
    // In order of arrival. The first owns the scene.
    private readonly List<Peer> _peers = [];
    private readonly ValueStore _sceneValues = new(RoomLimits.SceneValues);
    private ulong _lastPeerId;

    /// <summary>Passes a message on. False means that no honest app would have sent it, and the sender is to be cut off.</summary>
    public bool Relay(Peer sender, RoomMessage message)
    {
        var encoded = message.Encode();
        lock (_gate)
        {
            if (!_peers.Contains(sender) || !sender.TrySpend())
                return false;
            var owner = OwnerOf(message);
            switch (message.Kind)
            {
                case MessageKind.Value when owner == sender:
                    if (!(message.IsAboutScene ? _sceneValues : sender.Values).TryKeep(message, encoded))
                        return false;
                    break;
                case MessageKind.Spawn when message.Subject == sender.Id && !sender.HasSpawned:
                    sender.HasSpawned = true;
                    break;
                case MessageKind.Call:
                    break;
                case MessageKind.AuthorityCall:
                    owner?.Socket.Send(encoded);
                    return true;
                default:
                    return false;
            }

            Broadcast(encoded, except: sender);
            return true;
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
        foreach (var peer in _peers)
        {
            peer.Values.SendTo(newcomer);
            if (peer.HasSpawned)
                newcomer.Socket.Send(new RoomMessage(MessageKind.Spawn, peer.Id));
        }

        newcomer.Socket.Send(new RoomMessage(MessageKind.Welcome, newcomer.Id));
        return newcomer;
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
            Broadcast(new RoomMessage(MessageKind.SessionOwner, _peers[0].Id).Encode());
        Broadcast(new RoomMessage(MessageKind.Despawn, peer.Id).Encode());
    }

    private void Broadcast(byte[] encoded, Peer? except = null)
    {
        foreach (var peer in _peers)
        {
            if (peer != except)
                peer.Socket.Send(encoded);
        }
    }
}
