using System.Diagnostics;
using Pellory.Desktop.Online;
using Pellory.Engine.Network;
using Pellory.Protocol;

namespace Pellory.Tools.Bench;

/// <summary>Fills a service with rooms of four, through the app's own client, and times every message from sender to receiver.</summary>
internal sealed class RoomLoad(Uri service) : IDisposable
{
    private const int HouseValues = 200;

    // Relay times are counted in steps of 0.1 ms, up to ten seconds.
    private const int StepsPerMillisecond = 10;

    private readonly List<(IOnlineSession Session, ulong Id)> _players = [];
    private readonly int[] _relayTimes = new int[10_000 * StepsPerMillisecond];
    private long _awaited;

    public async Task OpenRoomsAsync(int count) =>
        await Parallel.ForAsync(0, count, async (number, _) =>
        {
            var code = string.Concat($"{number:D5}".Select(digit => (char)(digit - '0' + 'A')));
            for (var seat = 0; seat < RoomLimits.Players; seat++)
            {
                var user = new OnlineServices(service, new BundledService("unused"));
                await EnterAsync(await (seat == 0 ? user.CreateSessionAsync(code, RoomLimits.Players) : user.JoinSessionAsync(code)), seat);
            }
        });

    /// <summary>Has every player send at that rate, evenly spread, and then waits for what is still on its way.</summary>
    /// <returns>The 99th percentile of the relay time, and the deliveries of all runs so far that never came.</returns>
    public (double Milliseconds, long Lost) Run(double messagesPerSecond, TimeSpan length)
    {
        Array.Clear(_relayTimes);
        var (clock, sent) = (Stopwatch.StartNew(), 0);
        for (; clock.Elapsed < length; Thread.Sleep(1))
        {
            for (var due = clock.Elapsed.TotalSeconds * messagesPerSecond * _players.Count; sent < due; sent++)
            {
                var (session, id) = _players[sent % _players.Count];
                Interlocked.Add(ref _awaited, RoomLimits.Players - 1);
                session.Send(new RoomMessage(MessageKind.Value, id, Payload: BitConverter.GetBytes(Stopwatch.GetTimestamp())));
            }
        }

        SpinWait.SpinUntil(() => Interlocked.Read(ref _awaited) == 0, TimeSpan.FromSeconds(10));
        var left = 0.99 * _relayTimes.Sum();
        return ((double)Array.FindIndex(_relayTimes, count => (left -= count) <= 0) / StepsPerMillisecond, _awaited);
    }

    public void Dispose() => _players.ForEach(player => player.Session.Dispose());

    private async Task EnterAsync(IOnlineSession session, int seat)
    {
        var id = (await session.Incoming.ReadAllAsync().FirstAsync(message => message.Kind == MessageKind.Welcome)).Subject;
        for (var i = 0u; seat == 0 && i < HouseValues; i++)
            session.Send(new RoomMessage(MessageKind.Value, RoomMessage.SceneObjectFlag | i, Payload: new byte[4]));
        session.Send(new RoomMessage(MessageKind.Spawn, id));
        lock (_players)
            _players.Add((session, id));
        _ = ListenAsync(session);
    }

    private async Task ListenAsync(IOnlineSession session)
    {
        await foreach (var message in session.Incoming.ReadAllAsync())
        {
            if (message is not { Kind: MessageKind.Value, IsAboutScene: false })
                continue;
            var steps = Stopwatch.GetElapsedTime(BitConverter.ToInt64(message.Payload.Span)).TotalMilliseconds * StepsPerMillisecond;
            Interlocked.Increment(ref _relayTimes[(int)Math.Min(steps, _relayTimes.Length - 1)]);
            Interlocked.Decrement(ref _awaited);
        }
    }
}
