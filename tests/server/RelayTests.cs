using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using Pellory.Protocol;
using Pellory.Server;

namespace Pellory.Tests.Server;

public sealed class RelayTests : IAsyncLifetime
{
    private const string Code = "KNITS";
    private const ulong HostId = 1, FriendId = 2, IntruderId = 3, SpotId = RoomMessage.SceneObjectFlag | 5;

    private static readonly Dictionary<string, byte[][]> Offences = new()
    {
        ["writes the house"] = [new RoomMessage(MessageKind.Value, SpotId).Encode()],
        ["writes another player"] = [new RoomMessage(MessageKind.Value, HostId).Encode()],
        ["spawns as another"] = [new RoomMessage(MessageKind.Spawn, 9).Encode()],
        ["speaks as the service"] = [new RoomMessage(MessageKind.SessionOwner, IntruderId).Encode()],
        ["is malformed"] = [[1, 2, 3]],
        ["is oversized"] = [new RoomMessage(MessageKind.Call, HostId, Payload: new byte[5000]).Encode()],
        ["hoards values"] = [.. Enumerable.Range(0, 99).Select(i => new RoomMessage(MessageKind.Value, IntruderId, (ushort)i).Encode())],
        ["floods"] = [.. Enumerable.Repeat(new RoomMessage(MessageKind.Call, IntruderId).Encode(), 3 * RoomLimits.Burst)],
    };

    private RoomService _service = null!;
    private IOnlineSession _host = null!;
    private IOnlineSession _friend = null!;

    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    public async Task InitializeAsync()
    {
        _service = await LoopbackService.StartAsync(new() { RoomRequestsPerMinute = int.MaxValue });
        _host = await _service.NewUser().CreateSessionAsync(Code, 4);
        _friend = await _service.NewUser().JoinSessionAsync(Code);
    }

    public async Task DisposeAsync() => await _service.DisposeAsync();

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public async Task A_peer_that_misbehaves_loses_its_connection_and_nobody_else_is_hurt(string offence)
    {
        using var intruder = await ConnectAsync(await SeatAsync());
        foreach (var bytes in Offences[offence])
            await TrySendAsync(intruder, bytes);

        List<RoomMessage> heard = [];
        while (heard.LastOrDefault().Kind != MessageKind.Despawn)
            heard.Add(await _friend.Incoming.ReadAsync().AsTask().WaitAsync(LoopbackService.Patience));

        Assert.Equal(IntruderId, heard[^1].Subject);
        Assert.All(heard[2..^1], message => Assert.True(message is { Kind: MessageKind.Call or MessageKind.Value, Subject: IntruderId }));
        await AssertRoomWorksAsync();
    }

    [Fact]
    public async Task A_peer_that_has_stopped_reading_is_dropped()
    {
        using var stalled = await ConnectAsync(await SeatAsync());

        Assert.Equal(IntruderId, (await _host.NextAsync(MessageKind.Despawn)).Subject);
        await AssertRoomWorksAsync();
    }

    [Fact]
    public async Task No_message_from_a_peer_can_upset_the_room_or_alter_its_house()
    {
        _host.Send(new RoomMessage(MessageKind.Value, SpotId, Payload: new byte[] { 42 }));
        await _friend.NextAsync(MessageKind.Value);
        var (random, token) = (new Random(1), await SeatAsync());

        // Each connection sends some nonsense, and then a message that is sure to end it.
        for (var (id, sent) = (IntruderId, 0); sent < Soak.Length; id++, sent += 2)
        {
            using var intruder = await ConnectAsync(token);
            var garbled = RoomFuzz.Message(random, [id]).Encode();
            garbled[random.Next(garbled.Length)] = (byte)random.Next(256);
            foreach (var bytes in new[] { RoomFuzz.Message(random, [id, id, HostId, SpotId]).Encode(), garbled, [] })
                await TrySendAsync(intruder, bytes);
            Assert.Equal(id, (await _host.NextAsync(MessageKind.Despawn)).Subject);
            Assert.Equal(id, (await _friend.NextAsync(MessageKind.Despawn)).Subject);
        }

        await AssertRoomWorksAsync();
        var late = await _service.NewUser().JoinSessionAsync(Code);
        Assert.Equal([42], (await late.NextAsync(MessageKind.Value)).Payload.ToArray());
        Assert.Equal(MessageKind.Welcome, (await late.Incoming.ReadAsync()).Kind);
    }

    private async Task AssertRoomWorksAsync()
    {
        _friend.Send(new RoomMessage(MessageKind.AuthorityCall, SpotId, Member: 77));
        _host.Send(new RoomMessage(MessageKind.Call, FriendId, Member: 78));
        Assert.Equal(77u, (await _host.NextAsync(MessageKind.AuthorityCall)).Member);
        Assert.Equal(78u, (await _friend.NextAsync(MessageKind.Call)).Member);
    }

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
