/*
 * Tests what the service passes between the sockets of a room and whom it cuts off. Before each
 * test, InitializeAsync opens a fresh service with a host and a friend who have both spawned.
 * Misbehaving peers mostly use a raw socket, from SeatAsync and then ConnectAsync, so that they
 * can send any bytes. Tests then read what the host or friend heard, and many end with
 * AssertRoomWorksAsync. Reading takes a message off a session's queue, so the order of the reads
 * matters.
 */
using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using Pellory.Protocol;
using Pellory.Server;

namespace Pellory.Tests.Server;

public sealed class RelayTests : IAsyncLifetime
{
    private const string Code = "KNITS";
    /// <summary>
    /// Ids go to connections in the order they are made, not to users: the host gets 1, the friend
    /// 2, and the next to connect 3. The flag marks an object of the scene, here one of the house,
    /// which the host owns.
    /// </summary>
    private const ulong HostId = 1, FriendId = 2, IntruderId = 3, SpotId = RoomMessage.SceneObjectFlag | 5;

    /// <summary>
    /// This must stay above Offences, which uses it: static fields are initialised in the order
    /// they are written.
    /// </summary>
    private static readonly byte[] IntruderSpawns = new RoomMessage(MessageKind.Spawn, IntruderId).Encode();

    // Each comes from an intruder whose player has spawned, unless it says otherwise.
    private static readonly Dictionary<string, byte[][]> Offences = new()
    {
        ["writes the house"] = [new RoomMessage(MessageKind.Value, SpotId).Encode()],
        ["writes another player"] = [new RoomMessage(MessageKind.Value, HostId).Encode()],
        ["spawns as another"] = [new RoomMessage(MessageKind.Spawn, 9).Encode()],
        ["spawns twice"] = [IntruderSpawns],
        ["speaks as the service"] = [new RoomMessage(MessageKind.SessionOwner, IntruderId).Encode()],
        ["plays on another player"] = [new RoomMessage(MessageKind.Call, HostId, Member: 5).Encode()],
        ["calls on the house"] = [new RoomMessage(MessageKind.Call, SpotId).Encode()],
        ["asks itself"] = [new RoomMessage(MessageKind.AuthorityCall, IntruderId).Encode()],
        ["is malformed"] = [[1, 2, 3]],
        ["is oversized"] = [new RoomMessage(MessageKind.Call, IntruderId, Payload: new byte[5000]).Encode()],
        ["hoards values"] = [.. Enumerable.Range(0, 99).Select(i => new RoomMessage(MessageKind.Value, IntruderId, (ushort)i).Encode())],
        ["floods"] = [.. Enumerable.Repeat(new RoomMessage(MessageKind.Call, IntruderId).Encode(), 3 * RoomLimits.Burst)],
    };

    private RoomService _service = null!;
    private IOnlineSession _host = null!;
    private IOnlineSession _friend = null!;

    /// <summary>
    /// The cases carry only names, which the test runner can list and show; the test looks the
    /// bytes up by name.
    /// </summary>
    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    public async Task InitializeAsync()
    {
        // The soak connects many times from one address, so the request limit is lifted. Two
        // seconds to spawn keeps the tests of idle members short.
        _service = await LoopbackService.StartAsync(new() { RoomRequestsPerMinute = int.MaxValue, SpawnWithin = TimeSpan.FromSeconds(2) });
        // The host has to connect before the friend, or the fixed ids would be swapped.
        _host = await (await _service.NewUser().CreateSessionAsync(Code, 4)).SpawnAsync();
        _friend = await (await _service.NewUser().JoinSessionAsync(Code)).SpawnAsync();
        // Besides proving the ids, these reads take the first spawns off the queues, so that the
        // next spawn the friend reads is the intruder's.
        Assert.Equal(FriendId, (await _host.NextAsync(MessageKind.Spawn)).Subject);
        Assert.Equal(HostId, (await _friend.NextAsync(MessageKind.Spawn)).Subject);
    }

    public async Task DisposeAsync() => await _service.DisposeAsync();

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public async Task A_peer_that_misbehaves_loses_its_connection_and_nobody_else_is_hurt(string offence)
    {
        using var intruder = await ConnectAsync(await SeatAsync());
        await TrySendAsync(intruder, IntruderSpawns);
        foreach (var bytes in Offences[offence])
            await TrySendAsync(intruder, bytes);

        Assert.Equal(IntruderId, (await _friend.NextAsync(MessageKind.Spawn)).Subject);
        List<RoomMessage> heard = [];
        // While the list is empty, LastOrDefault gives a default message, whose kind is not
        // Despawn, so the loop reads at least once. It reads Incoming directly in order to miss
        // nothing that reached the friend.
        while (heard.LastOrDefault().Kind != MessageKind.Despawn)
            heard.Add(await _friend.Incoming.ReadAsync().AsTask().WaitAsync(LoopbackService.Patience));

        Assert.Equal(IntruderId, heard[^1].Subject);
        // Some of a flood or a hoard may be passed on before the limit is met, but only as the
        // intruder's own calls and values.
        Assert.All(heard[..^1], message => Assert.True(message is { Kind: MessageKind.Call or MessageKind.Value, Subject: IntruderId }));
        await AssertRoomWorksAsync();
    }

    [Fact]
    public async Task A_call_is_passed_on_with_its_callers_id_and_a_peer_that_calls_before_spawning_is_cut_off_unheard()
    {
        _friend.Send(new RoomMessage(MessageKind.Call, FriendId, Member: 7, Payload: new byte[] { 1, 2 }));
        var relayed = await _host.NextAsync(MessageKind.Call);
        Assert.True(relayed.TrySplitCaller(out var caller, out var call));
        Assert.Equal((FriendId, FriendId, 7u), (caller, call.Subject, call.Member));
        Assert.Equal([1, 2], call.Payload.ToArray());

        using var early = await ConnectAsync(await SeatAsync());
        await TrySendAsync(early, new RoomMessage(MessageKind.Call, IntruderId).Encode());
        var buffer = new byte[RoomMessage.MaxRelayedSize];
        // Reads past whatever the service sends until it closes the socket. By then it has dealt
        // with the early call, so the friend's message below is sure to come after it.
        while ((await early.ReceiveAsync(buffer, default).WaitAsync(LoopbackService.Patience)).MessageType != WebSocketMessageType.Close)
        {
        }

        _friend.Send(new RoomMessage(MessageKind.AuthorityCall, SpotId, Member: 77));
        // Read without choosing a kind: had the early call been passed on, the host would find it
        // here first.
        Assert.Equal(MessageKind.AuthorityCall, (await _host.Incoming.ReadAsync()).Kind);
        using var deadline = new CancellationTokenSource(LoopbackService.Patience);
        // The cut-off peer's seat is given up some time after its socket closes, so this polls
        // until only the host and friend hold seats. The deadline makes Delay throw if that never
        // happens.
        while ((await _service.NewUser().QuerySessionAsync(Code))!.AvailableSlots != 2)
            await Task.Delay(100, deadline.Token);
    }

    [Fact]
    public async Task A_member_that_never_spawns_hears_only_the_house_and_gives_its_seat_up_within_seconds()
    {
        _host.Send(new RoomMessage(MessageKind.Value, SpotId, Payload: new byte[] { 42 }));
        _friend.Send(new RoomMessage(MessageKind.Value, FriendId, Payload: new byte[] { 7 }));
        // Once each has heard the other's value, the service has handled both, so the lurker's not
        // hearing the friend's value can't be a matter of timing.
        await Task.WhenAll(_host.NextAsync(MessageKind.Value), _friend.NextAsync(MessageKind.Value));
        var lurker = await _service.NewUser().JoinSessionAsync(Code);

        var heard = await lurker.RestAsync();

        // The owner comes first, then the stored value of the house, then the welcome. The
        // friend's value of 7 is withheld, as the lurker has not spawned.
        Assert.Equal([MessageKind.SessionOwner, MessageKind.Value, MessageKind.Welcome], heard.Select(message => message.Kind));
        Assert.Equal((SpotId, 42), (heard[1].Subject, heard[1].Payload.Span[0]));
        Assert.Equal(2, (await _service.NewUser().QuerySessionAsync(Code))!.AvailableSlots);
        await AssertRoomWorksAsync();
    }

    [Fact]
    public async Task A_member_that_keeps_connecting_again_without_spawning_loses_its_seat_all_the_same()
    {
        var lurker = _service.NewUser();
        List<IOnlineSession> connections = [await lurker.JoinSessionAsync(Code)];

        var refusal = await Assert.ThrowsAsync<OnlineServiceException>(async () =>
        {
            while (true)
            {
                // Half a second is well within the two allowed for spawning. If each new
                // connection started that time afresh, the loop would never be refused.
                await Task.Delay(500);
                connections.Add(await lurker.RejoinSessionAsync(Code));
            }
        }).WaitAsync(LoopbackService.Patience);

        Assert.StartsWith("Not a member", refusal.Message);
        Assert.Equal(2, (await _service.NewUser().QuerySessionAsync(Code))!.AvailableSlots);
        connections.ForEach(connection => connection.Dispose());
    }

    [Fact]
    public async Task A_peer_that_has_stopped_reading_is_dropped()
    {
        using var stalled = await ConnectAsync(await SeatAsync());
        // Spawning rules out the limit for idle members as the cause. Nothing ever receives on
        // this socket, which is what gets it dropped.
        await TrySendAsync(stalled, IntruderSpawns);

        Assert.Equal(IntruderId, (await _host.NextAsync(MessageKind.Despawn)).Subject);
        await AssertRoomWorksAsync();
    }

    [Fact]
    public async Task No_message_from_a_peer_can_upset_the_room_or_alter_its_house()
    {
        _host.Send(new RoomMessage(MessageKind.Value, SpotId, Payload: new byte[] { 42 }));
        // Makes sure that the service has the house's value before the nonsense starts.
        await _friend.NextAsync(MessageKind.Value);
        // The fixed seed gives the same messages on every run. One seat serves all the
        // connections: each round counts two random messages, so a length of 300 makes 150
        // connections, with ids 3 to 152.
        var (random, token) = (new Random(1), await SeatAsync());

        // Each connection sends some nonsense, and then a message that is sure to end it.
        for (var (id, sent) = (IntruderId, 0); sent < Soak.Length; id++, sent += 2)
        {
            using var intruder = await ConnectAsync(token);
            var garbled = RoomFuzz.Message(random, [id]).Encode();
            garbled[random.Next(garbled.Length)] = (byte)random.Next(256);
            var spawn = new RoomMessage(MessageKind.Spawn, id).Encode();
            foreach (var bytes in new[] { spawn, RoomFuzz.Message(random, [id, id, HostId, SpotId]).Encode(), garbled, [] })
                await TrySendAsync(intruder, bytes);
            // Waiting for both to hear of this id's end keeps the rounds in step, so that the next
            // connection finds the last one gone.
            Assert.Equal(id, (await _host.NextAsync(MessageKind.Despawn)).Subject);
            Assert.Equal(id, (await _friend.NextAsync(MessageKind.Despawn)).Subject);
        }

        await AssertRoomWorksAsync();
        var late = await _service.NewUser().JoinSessionAsync(Code);
        // A newcomer is sent what the service has stored. The 42 followed at once by the welcome
        // shows that the value is unchanged and that no other was added.
        Assert.Equal([42], (await late.NextAsync(MessageKind.Value)).Payload.ToArray());
        Assert.Equal(MessageKind.Welcome, (await late.Incoming.ReadAsync()).Kind);
    }

    // The friend asks the host, who owns the house, and the host makes a call on its own player.
    private async Task AssertRoomWorksAsync()
    {
        // Tries both directions, friend to host and host to friend. The member numbers 77 and 78
        // tell these calls from any that a test sent before.
        _friend.Send(new RoomMessage(MessageKind.AuthorityCall, SpotId, Member: 77));
        _host.Send(new RoomMessage(MessageKind.Call, HostId, Member: 78));
        Assert.Equal((77u, FriendId), CallerOf(await _host.NextAsync(MessageKind.AuthorityCall)));
        Assert.Equal((78u, HostId), CallerOf(await _friend.NextAsync(MessageKind.Call)));

        static (uint, ulong) CallerOf(RoomMessage relayed) => relayed.TrySplitCaller(out var caller, out var call)
            ? (call.Member, caller)
            : throw new InvalidDataException("A call came without its caller.");
    }

    /// <summary>
    /// Signs in and takes a seat over HTTP but opens no socket. The token returned is what
    /// ConnectAsync needs, and it can be used for several connections.
    /// </summary>
    private async Task<string> SeatAsync()
    {
        using var http = new HttpClient { BaseAddress = _service.Address };
        var token = await (await http.PostAsync(ServicePaths.SignIn, null)).Content.ReadAsStringAsync();
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        (await http.PostAsync(ServicePaths.Join(Code), null)).EnsureSuccessStatusCode();
        return token;
    }

    private async Task<ClientWebSocket> ConnectAsync(string token)
    {
        var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        await socket.ConnectAsync(new Uri($"ws://{_service.Address.Authority}/{ServicePaths.Relay(Code)}"), default);
        return socket;
    }

    // The service may have hung up already.
    private static ConfiguredTaskAwaitable TrySendAsync(WebSocket socket, byte[] bytes) => socket
        .SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, default)
        .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
}
