/*
 * Tests sessions shared through a room. Some run several ProbeApps against a loopback service,
 * gathered by GatherAsync, where the first app creates the room and the rest join in order. Others
 * put a single app into a ScriptedRoom, whose messages the test writes itself. As apps only
 * advance inside RunAsync, Frame or EnterAsync, the list of apps passed to each wait decides who
 * can react at that point.
 */
using System.Threading.Channels;
using Pellory.Protocol;

namespace Pellory.Tests.Networking;

public class RoomSessionTests
{
    private const string Code = "KNITS";

    [Fact]
    public async Task A_visitor_sees_exactly_the_hosts_house_and_gets_their_own_back_on_leaving()
    {
        await using var service = await LoopbackService.StartAsync();
        using ProbeApp host = new(1, service), visitor = new(2, service);
        host.Do(() => host.Spot.Number.Value = 10);
        // Both numbers differ from the host's 10 and 0, so the later checks can tell whose house
        // is showing.
        visitor.Do(() => (visitor.Spot.Number.Value, visitor.Seat.Number.Value) = (20, 21));
        await GatherAsync(host, visitor);

        // A visitor has no authority over the house, so this write must leave the host's 10
        // standing.
        visitor.Do(() => visitor.Spot.Number.Value = 99);
        Assert.Equal((10u, 0u), (visitor.Spot.Number.Value, visitor.Seat.Number.Value));
        host.Do(() => host.Spot.Number.Value = 11);
        await ProbeApp.RunAsync([visitor], until: () => visitor.Spot.Notes.Contains("number 11"));

        await visitor.Session!.LeaveAsync();
        await ProbeApp.RunAsync([host, visitor], until: () => host.Players.Length == 1);
        visitor.GoOffline();
        // The visitor's 20 and 21 return untouched by the visit, and leaving on purpose does not
        // count as a lost connection.
        Assert.Equal((20u, 21u, 0), (visitor.Spot.Number.Value, visitor.Seat.Number.Value, visitor.TimesLost));
    }

    [Fact]
    public async Task Whoever_joins_late_finds_every_player_as_it_stands_and_hears_calls_from_then_on()
    {
        await using var service = await LoopbackService.StartAsync();
        using ProbeApp host = new(1, service), second = new(2, service), late = new(3, service);
        await GatherAsync(host, second);
        // Both players claim the seat on arrival and the second came last, so the claim has
        // reached the host and its result has come back.
        await ProbeApp.RunAsync([host, second], until: () => second.Seat.ResolvedOccupant == second.Me);
        Assert.Same(host.Player(2), host.Seat.ResolvedOccupant);

        // The room introduces the others once the newcomer's own player has spawned.
        await late.EnterAsync(await late.Online.JoinSessionAsync(Code));
        // Only the newcomer runs here. The host cannot handle the newcomer's claim yet, so the
        // seat still names player 2 below.
        await ProbeApp.RunAsync([late], until: () => late.Players.Length == 3);
        // The number is there before the spawn note is taken, and no earlier change is replayed.
        Assert.Equal(["spawned with 2"], late.Player(2).Notes);
        Assert.Equal(new Vector2(2, 0), late.Player(2).Object.Position);
        // Looked up afresh, because ResolvedOccupant is renewed only on a change or a spawn and
        // misses a player who arrives after the seat.
        late.Do(() => Assert.Same(late.Player(2), late.Seat.Occupant.Value.Resolve<Probe>()));

        await ProbeApp.RunAsync([host, second], until: () => host.Players.Length == 3 && second.Me.Notes.Contains("peer joined"));
        Assert.Equal(["spawned with 3"], host.Player(3).Notes);
        second.Do(() => second.Me.Say("hello", true));
        await ProbeApp.RunAsync([host, second, late], until: () => new[] { host, late }.All(app => Heard(app) == 1));
        // The caller hears its own call once too, with no second copy coming back from the room.
        Assert.Equal(1, Heard(second));

        static int Heard(ProbeApp app) => app.Player(2).Notes.Count(note => note == "said hello True");
    }

    [Fact]
    public async Task When_the_host_goes_the_room_carries_on_with_their_house_under_a_promoted_owner()
    {
        await using var service = await LoopbackService.StartAsync();
        using ProbeApp host = new(1, service), heir = new(2, service), late = new(3, service);
        host.Do(() => host.Spot.Number.Value = 10);
        heir.Do(() => heir.Spot.Number.Value = 20);
        await GatherAsync(host, heir);

        host.GoOffline();
        await ProbeApp.RunAsync([heir], until: () => heir.Players.Length == 1);
        await late.EnterAsync(await late.Online.JoinSessionAsync(Code));
        // The claim of the newcomer can only succeed if the heir now answers as the authority.
        await ProbeApp.RunAsync([heir, late], until: () => late.Seat.ResolvedOccupant == late.Me);

        // Owning the session does not make the house the heir's own: it still shows the host's 10,
        // and the heir's 20 waits until it goes offline.
        Assert.True(heir.Manager is { IsSessionOwner: true, IsVisiting: true });
        Assert.Equal((10u, 10u), (heir.Spot.Number.Value, late.Spot.Number.Value));
        heir.GoOffline();
        Assert.Equal(20u, heir.Spot.Number.Value);
    }

    [Fact]
    public async Task A_player_glides_and_turns_on_other_screens()
    {
        await using var service = await LoopbackService.StartAsync();
        using ProbeApp host = new(1, service), visitor = new(2, service);
        await GatherAsync(host, visitor);
        var seen = visitor.Player(1).Object;
        HashSet<Vector2> places = [];

        host.Do(() => (host.Me.Object.Position, host.Me.Object.Children[0].LocalScale) = (new Vector2(2, 1), new Vector2(-1, 1)));
        // Add returns true only for a place not seen before, so each distinct position is recorded
        // once, and the wait ends on the frame that first reaches the target.
        await ProbeApp.RunAsync([host, visitor], until: () => places.Add(seen.Position) && seen.Position == new Vector2(2, 1));

        // A jump from (1, 0) would give about two places; at least five shows a glide, and at most
        // twenty that it does not drag on.
        Assert.InRange(places.Count, 5, 20);
        Assert.Equal(-1, seen.Children[0].LocalScale.X);
    }

    [Fact]
    public async Task A_service_that_goes_away_ends_the_session_and_says_so()
    {
        // Not held by a using declaration, since the test itself disposes of the service halfway.
        var service = await LoopbackService.StartAsync();
        using var app = new ProbeApp(1, service);
        await GatherAsync(app);

        await service.DisposeAsync();
        await ProbeApp.RunAsync([app], until: () => app.TimesLost == 1);

        Assert.False(app.Manager.IsListening);
        Assert.Empty(app.Players);
    }

    [Fact]
    public async Task A_player_that_stands_still_sends_nothing()
    {
        using var app = new ProbeApp(1);
        var room = new ScriptedRoom();
        await app.EnterAsync(room);
        var sent = room.SentCount;

        // At 60 frames a second this is ten seconds of standing still, counted from after the
        // messages of the arrival.
        for (var i = 0; i < 600; i++)
            app.Frame();

        Assert.Equal(sent, room.SentCount);
    }

    [Fact]
    public async Task A_call_runs_only_when_the_objects_owner_made_it_and_the_authority_learns_who_asked()
    {
        using var app = new ProbeApp(2);
        var room = new ScriptedRoom();
        await app.EnterAsync(room);
        // The scripted welcome made this app client 2 in the house of client 1, so this adds a
        // friend whose player is object 3.
        room.Deliver(new RoomMessage(MessageKind.Spawn, 3));
        await ProbeApp.RunAsync([app], until: () => app.Players.Length == 2);
        var friend = app.Players.Single(player => !player.IsOwner);
        var (said, claim) = (new WireBuffer().Write(Wire.Text, "hi").Write(Wire.Bool, true), new WireBuffer().Write(Wire.Reference, default));

        // Object 3 accepts the call only from client 3, not from 4 nor from the session owner, 1.
        // The spot belongs to the house, so there 3 is refused and 1 is heard. That leaves one
        // note on each.
        foreach (var (subject, caller) in new (ulong, ulong)[] { (3, 4), (3, 1), (3, 3), (app.Spot.NetworkObject!.Id, 3), (app.Spot.NetworkObject.Id, 1) })
            room.Deliver(Relayed(new RoomMessage(MessageKind.Call, subject, Member: 1, Payload: said.Bytes), caller));
        // Object 2 is this app's own player and member 2 is Claim. The caller's id must reach the
        // handler along with the reference.
        room.Deliver(Relayed(new RoomMessage(MessageKind.AuthorityCall, 2, Member: 2, Payload: claim.Bytes), caller: 3));
        await ProbeApp.RunAsync([app], until: () => room.Incoming.Count == 0);

        Assert.Equal(1, friend.Notes.Count(note => note == "said hi True"));
        Assert.Equal(1, app.Spot.Notes.Count(note => note == "said hi True"));
        Assert.Equal(3u, app.Me.LastClaimant);
    }

    [Fact]
    public async Task No_message_from_a_room_can_crash_the_app_or_touch_what_is_its_own()
    {
        using var app = new ProbeApp(1);
        app.Do(() => app.Spot.Number.Value = 10);
        var room = new ScriptedRoom();
        await app.EnterAsync(room);
        var random = new Random(1);
        // Low ids hit the players, this app's own among them, and ids nobody has; the last two hit
        // the house.
        ulong[] subjects = [0, 1, 2, 3, 4, 5, 6, app.Spot.NetworkObject!.Id, app.Seat.NetworkObject!.Id];

        for (var i = 0; i < Soak.Length; i++)
        {
            room.Deliver(RoomFuzz.Message(random, subjects));
            // Messages are handled one at a time, so a failure points at the message that caused
            // it. Faults are checked on each frame of the wait.
            await ProbeApp.RunAsync([app], until: () => room.Incoming.Count == 0);
            Assert.InRange(app.Players.Length, 1, RoomLimits.Players);
            Assert.Equal(1u, app.Me.Number.Value);
        }

        app.GoOffline();
        // The room may have rewritten the spot during the visit, but the app's own 10 must come
        // back.
        Assert.Equal(10u, app.Spot.Number.Value);
    }

    /// <summary>
    /// Passes a call through its encoded form to give it a sender, as only the relayed form carries
    /// one. The decoder is given the limit for relayed messages.
    /// </summary>
    private static RoomMessage Relayed(RoomMessage call, ulong caller) =>
        RoomMessage.TryDecode(call.EncodeFrom(caller), out var relayed, RoomMessage.MaxRelayedSize) ? relayed : throw new ArgumentException("Too long.");

    private static async Task GatherAsync(params ProbeApp[] apps)
    {
        await apps[0].EnterAsync(await apps[0].Online.CreateSessionAsync(Code, RoomLimits.Players));
        foreach (var app in apps[1..])
            await app.EnterAsync(await app.Online.JoinSessionAsync(Code));
        // Each app entered while the others stood still, so they now run together until everyone
        // sees everyone.
        await ProbeApp.RunAsync(apps, until: () => apps.All(app => app.Players.Length == apps.Length));
    }

    /// <summary>A room that welcomes a visitor, and then says whatever the test likes.</summary>
    private sealed class ScriptedRoom : IOnlineSession
    {
        private readonly Channel<RoomMessage> _incoming = Channel.CreateUnbounded<RoomMessage>();

        public ScriptedRoom()
        {
            // Client 1 owns the session and this app is client 2, which makes it a visitor. Both
            // messages are queued before the app starts reading.
            Deliver(new RoomMessage(MessageKind.SessionOwner, 1));
            Deliver(new RoomMessage(MessageKind.Welcome, 2));
        }

        public ChannelReader<RoomMessage> Incoming => _incoming.Reader;
        public bool HasLeft => false;
        public int SentCount { get; private set; }

        public void Deliver(RoomMessage message) => _incoming.Writer.TryWrite(message);

        public void Send(RoomMessage message) => SentCount++;

        public Task LeaveAsync() => Task.CompletedTask;

        public void Dispose() => _incoming.Writer.TryComplete();
    }
}
