using Pellory.Protocol;

namespace Pellory.Engine.Network;

/// <summary>
/// Runs one session at a time, alone or in a room. A session spawns the scene's networked objects, which the session owner owns,
/// and then one player object for each peer.
/// </summary>
public sealed partial class NetworkManager : Component
{
    private const ulong LocalHostId = 1;

    private ulong _sessionOwnerId;

    /// <summary>Null until the scene's manager has been created.</summary>
    public static NetworkManager? Instance => Stage.Shared<Registration>().Manager;

    /// <summary>Builds one player object. It is put under the manager's object, and destroyed when it is despawned.</summary>
    public required Func<SceneObject> PlayerTemplate { get; init; }

    /// <summary>What the next session runs on; at first, the transport that the scene put on or under the manager.</summary>
    public NetworkTransport? Transport { get; set; }

    /// <summary>Whether a session is starting or running.</summary>
    public bool IsListening { get; private set; }

    /// <summary>Zero outside a session.</summary>
    public ulong LocalClientId { get; private set; }

    /// <summary>Whether this peer owns the scene objects: as the host, or promoted when the owner left.</summary>
    public bool IsSessionOwner => LocalClientId != 0 && LocalClientId == _sessionOwnerId;

    /// <summary>The peer that the room names as the owner of the scene objects. Zero outside a session.</summary>
    public ulong SessionOwnerId => LocalClientId == 0 ? 0 : _sessionOwnerId;

    /// <summary>
    /// Whether the scene objects hold somebody else's values, which must never be stored as this user's. A promotion does not end it.
    /// </summary>
    public bool IsVisiting { get; private set; }

    /// <summary>Raised with a peer's id, this one's included, when its player object has been spawned.</summary>
    public Signal<ulong> ClientConnected { get; } = new();

    /// <summary>Raised with a peer's id, never this one's, when its player object has been despawned.</summary>
    public Signal<ulong> ClientDisconnected { get; } = new();

    public Signal<ulong> SessionOwnerPromoted { get; } = new();

    /// <summary>Raised when a room's connection has ended without <see cref="Shutdown"/>. The session is over by then.</summary>
    public Signal ConnectionLost { get; } = new();

    internal bool IsInRoom => IsListening && Transport is RoomTransport;

    /// <summary>Hosts a session for this player alone; all is spawned on return. A session that runs already is left as it is.</summary>
    public void StartHost()
    {
        if (IsListening)
            return;
        IsListening = true;
        _sessionOwnerId = LocalHostId;
        Begin(LocalHostId);
    }

    /// <summary>Enters a room, over a <see cref="RoomTransport"/>. Objects are spawned once the room's state has arrived.</summary>
    public void StartClient(IOnlineSession session)
    {
        if (IsListening || Transport is not RoomTransport transport)
        {
            session.Dispose();
            throw new InvalidOperationException("A room needs a room transport, and no other session running.");
        }

        IsListening = true;
        transport.Open(session, Receive, OnConnectionLost);
    }

    /// <summary>Ends the session before it returns: player objects are despawned first, then the scene's.</summary>
    public void Shutdown()
    {
        if (!IsListening)
            return;
        IsListening = false;
        Transport?.Close();
        foreach (var spawned in _spawned.Values.Reverse().ToArray())
            Despawn(spawned);
        _earlyValues.Clear();
        _earlyPlayers.Clear();
        (LocalClientId, _sessionOwnerId, IsVisiting) = (0, 0, false);
    }

    protected override void OnCreate()
    {
        Stage.Shared<Registration>().Manager = this;
        Transport ??= Object.Find<NetworkTransport>();
        Object.Stage.Quitting.Add(Shutdown);
    }

    protected override void OnDisable() => Shutdown();

    protected override void OnDestroy()
    {
        Object.Stage.Quitting.Remove(Shutdown);
        if (Instance == this)
            Stage.Shared<Registration>().Manager = null;
    }

    internal void Send(RoomMessage message)
    {
        if (_heldCalls is not null && message.Kind != MessageKind.Value)
            _heldCalls.Add(message);
        else
            Transport?.Send(message);
    }

    private void Receive(RoomMessage message)
    {
        var (subject, hasBegun) = (message.Subject, LocalClientId != 0);
        var isAboutPeer = subject != 0 && !message.IsAboutScene;
        switch (message.Kind)
        {
            case MessageKind.Value when !_spawned.ContainsKey(subject):
                if (_earlyValues.Count < RoomLimits.Values)
                    _earlyValues[message.Address] = message;
                break;
            case MessageKind.Value:
                Find(subject, message.Component)?.Receive(message);
                break;
            case MessageKind.Call or MessageKind.AuthorityCall when message.TrySplitCaller(out var caller, out var call):
                Find(subject, message.Component)?.Receive(call, caller);
                break;
            case MessageKind.Spawn when isAboutPeer && hasBegun:
                Admit(subject);
                break;
            case MessageKind.Spawn when isAboutPeer && _earlyPlayers.Count < RoomLimits.Players - 1:
                _earlyPlayers.Add(subject);
                break;
            case MessageKind.Despawn when isAboutPeer && subject != LocalClientId:
                Dismiss(subject);
                break;
            case MessageKind.SessionOwner when isAboutPeer:
                _sessionOwnerId = subject;
                if (hasBegun)
                    SessionOwnerPromoted.Raise(subject);
                break;
            case MessageKind.Welcome when isAboutPeer && !hasBegun:
                Begin(subject);
                break;
        }
    }

    private void OnConnectionLost()
    {
        Shutdown();
        ConnectionLost.Raise();
    }

    private sealed class Registration
    {
        public NetworkManager? Manager { get; set; }
    }
}
