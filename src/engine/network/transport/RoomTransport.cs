using Pellory.Protocol;

namespace Pellory.Engine.Network;

/// <summary>Carries a session over an online room's connection, and brings what arrives onto the frame loop.</summary>
public sealed class RoomTransport : NetworkTransport
{
    // A flood is spread over frames, and the rest of it waits in the connection.
    private const int MessagesPerFrame = RoomLimits.Backlog;

    private static Line Current => Stage.Shared<Line>();

    internal void Open(IOnlineSession session, Action<RoomMessage> receive, Action lost)
    {
        Current.Session = session;
        ReceiveAll(session, receive, lost).Forget();
    }

    internal override void Send(RoomMessage message) => Current.Session?.Send(message);

    internal override void Close() => Current.Dispose();

    private static async Task ReceiveAll(IOnlineSession session, Action<RoomMessage> receive, Action lost)
    {
        try
        {
            while (await session.Incoming.WaitToReadAsync() && IsOpen())
            {
                for (var i = 0; i < MessagesPerFrame && IsOpen() && session.Incoming.TryRead(out var message); i++)
                    receive(message);
                await Task.Yield();
            }
        }
        finally
        {
            if (IsOpen() && !session.HasLeft)
                lost();
        }

        bool IsOpen() => Current.Session == session;
    }

    // The stage holds the connection, so that it is let go even when the run is ended without any handler.
    private sealed class Line : IDisposable
    {
        public IOnlineSession? Session { get; set; }

        public void Dispose()
        {
            Session?.Dispose();
            Session = null;
        }
    }
}
