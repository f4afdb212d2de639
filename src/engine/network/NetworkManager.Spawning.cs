/*
 * Keeps the session's spawned objects by id and takes them through their life. Begin registers the
 * scene objects and the peers already heard of, then announces them and spawns the local player
 * last. Peers that come later enter through Admit, and those that go leave through Dismiss. On
 * each path an object is registered first, then given any values that came early, and only then
 * announced, so its callbacks find those values in place.
 */
using Pellory.Protocol;

namespace Pellory.Engine.Network;

public sealed partial class NetworkManager
{
    /// <summary>
    /// Order matters: scene objects go in first, so Shutdown, walking it backwards, despawns the
    /// players before them.
    /// </summary>
    private readonly OrderedDictionary<ulong, NetworkObject> _spawned = [];

    // What arrived ahead of the spawn that it belongs to.
    private readonly Dictionary<(ulong Subject, ushort Component, uint Member), RoomMessage> _earlyValues = [];
    private readonly HashSet<ulong> _earlyPlayers = [];

    /// <summary>
    /// Set only while the local player is being spawned; meanwhile Send adds everything but values
    /// to it.
    /// </summary>
    private List<RoomMessage>? _heldCalls;

    /// <summary>
    /// Null for an unknown id or an index past the members, which makes Receive drop the message.
    /// </summary>
    internal NetworkComponent? Find(ulong objectId, ushort index) =>
        _spawned.TryGetValue(objectId, out var found) && index < found.Members.Length ? found.Members[index] : null;

    internal void Despawn(NetworkObject target)
    {
        // The entry goes before the callbacks run, so a second call from within Leave returns at
        // once.
        if (!_spawned.Remove(target.Id))
            return;
        target.Leave();
        if (target.IsPlayerObject)
        {
            target.Object.SetActive(false);
            target.Object.Destroy();
        }
    }

    // Everything that is there already gets its id before any callback runs, so that references between them resolve.
    private void Begin(ulong localClientId)
    {
        LocalClientId = localClientId;
        // Needs the session owner to be known already: StartHost sets it, and in a room its
        // message has to come before the Welcome.
        IsVisiting = !IsSessionOwner;
        var sceneObjects = FindSceneObjects();
        // Each object is registered before the next id is chosen, since FreeSceneId looks for
        // taken ids in _spawned.
        foreach (var sceneObject in sceneObjects)
            Register(sceneObject, FreeSceneId(sceneObject.Object));
        // ToArray creates the players here; a lazy query would leave them unregistered when the
        // early values are applied.
        var others = _earlyPlayers.Where(id => id != localClientId).Select(CreatePlayer).ToArray();
        ApplyEarlyValues();

        Announce(sceneObjects);
        foreach (var other in others)
            AnnouncePlayer(other);
        SpawnLocalPlayer();
    }

    // The others get the player's first values, then its spawn, and only then the calls that it made on the way, which may name it.
    private void SpawnLocalPlayer()
    {
        var held = _heldCalls = [new RoomMessage(MessageKind.Spawn, LocalClientId)];
        try
        {
            AnnouncePlayer(CreatePlayer(LocalClientId));
        }
        finally
        {
            // Cleared before the list is sent, or Send would add to the very list being walked.
            // The finally keeps a failed spawn from holding back later calls.
            _heldCalls = null;
        }

        held.ForEach(Send);
    }

    private void Admit(ulong clientId)
    {
        // A repeated spawn is ignored, as is one that would exceed the room's limit, which counts
        // the local player too.
        if (_spawned.ContainsKey(clientId) || _spawned.Values.Count(spawned => spawned.IsPlayerObject) >= RoomLimits.Players)
            return;
        var player = CreatePlayer(clientId);
        ApplyEarlyValues();
        AnnouncePlayer(player);
        foreach (var owned in _spawned.Values.Where(spawned => spawned.IsOwner).ToArray())
            owned.Notify(static member => member.OnPeerJoined());
    }

    private void Dismiss(ulong clientId)
    {
        // Done even if the player never spawned, so that its values can't reach a later player
        // with the same id.
        foreach (var address in _earlyValues.Keys.Where(address => address.Subject == clientId).ToArray())
            _earlyValues.Remove(address);
        if (!_spawned.TryGetValue(clientId, out var player))
            return;
        Despawn(player);
        ClientDisconnected.Raise(clientId);
    }

    private NetworkObject CreatePlayer(ulong clientId)
    {
        var root = PlayerTemplate();
        var player = NetworkObject.Above(root);
        Object.Add(root);
        Register(player, clientId);
        return player;
    }

    private void Register(NetworkObject target, ulong id)
    {
        _spawned.Add(id, target);
        target.Enter(this, id);
    }

    private void ApplyEarlyValues()
    {
        // Values whose object is still missing stay stored: one for peer 5 waits until Admit has
        // registered player 5. The copy allows removal inside the loop.
        foreach (var message in _earlyValues.Values.Where(message => _spawned.ContainsKey(message.Subject)).ToArray())
        {
            _earlyValues.Remove(message.Address);
            Find(message.Subject, message.Component)?.Receive(message, quietly: true);
        }
    }

    private void AnnouncePlayer(NetworkObject player)
    {
        Announce([player]);
        ClientConnected.Raise(player.Id);
    }

    private static void Announce(NetworkObject[] spawnedTogether)
    {
        foreach (var spawned in spawnedTogether)
            spawned.Notify(static member => member.OnSpawn());
        foreach (var spawned in spawnedTogether)
            spawned.Notify(static member => member.OnPostSpawn());
    }

    // The last session's player objects stay in the scene until the end of its frame.
    private NetworkObject[] FindSceneObjects() =>
    [
        .. Object.Stage.Root.FindAll<NetworkComponent>().ToArray()
            .Select(member => NetworkObject.Above(member.Object))
            .Where(found => found.Id == 0 || !found.IsPlayerObject)
            .Distinct(),
    ];

    // Objects that share a path are told apart by their order in the scene.
    private ulong FreeSceneId(SceneObject target)
    {
        var id = StableHash.Of(PathOf(target)) | RoomMessage.SceneObjectFlag;
        // Two objects with one path get h and h + 1, where h is the flagged hash. The flag is set
        // again after each step, so an id that overflows still counts as a scene object's. Peers
        // agree on these ids only if they register such objects in the same order.
        while (_spawned.ContainsKey(id))
            id = (id + 1) | RoomMessage.SceneObjectFlag;
        return id;

        // The topmost object adds nothing, so B under A under the root gives "/A/B".
        static string PathOf(SceneObject step) => step.Parent is { } parent ? $"{PathOf(parent)}/{step.Name}" : "";
    }
}
