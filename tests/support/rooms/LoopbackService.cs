using Pellory.Desktop.Online;
using Pellory.Protocol;
using Pellory.Server;

namespace Pellory.Tests;

/// <summary>The real room service on a free port of loopback, and clients of it that have no stage.</summary>
public static class LoopbackService
{
    /// <summary>Long enough for a busy machine. Nothing waits this long unless the test is about to fail.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Task<RoomService> StartAsync(ServiceSettings? settings = null) =>
        Task.Run(() => RoomService.StartAsync(settings ?? new ServiceSettings()));

    public static IOnlineServices NewUser(this RoomService service) => new OnlineServices(service.Address, new BundledService("unused"));

    /// <summary>Reads on to the next message of a kind.</summary>
    public static async Task<RoomMessage> NextAsync(this IOnlineSession session, MessageKind kind)
    {
        using var deadline = new CancellationTokenSource(Patience);
        while (true)
        {
            if (await session.Incoming.ReadAsync(deadline.Token) is var message && message.Kind == kind)
                return message;
        }
    }

    /// <summary>Reads on to the welcome and spawns the player, as an app does, so that the room lets the session hear the others.</summary>
    public static async Task<IOnlineSession> SpawnAsync(this IOnlineSession session)
    {
        session.Send(new RoomMessage(MessageKind.Spawn, (await session.NextAsync(MessageKind.Welcome)).Subject));
        return session;
    }

    /// <summary>Reads all that comes until the connection ends.</summary>
    public static Task<List<RoomMessage>> RestAsync(this IOnlineSession session) =>
        session.Incoming.ReadAllAsync().ToListAsync().AsTask().WaitAsync(Patience);

    public static async Task UntilAsync(Func<bool> condition)
    {
        using var deadline = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(2, deadline.Token);
    }
}
