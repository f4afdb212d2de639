/*
 * Joins one WebSocket to a frame loop: a background task runs the socket and queues what arrives
 * in a bounded channel, which the owner reads through Incoming. The channel is completed when the
 * socket closes.
 */
using System.Net.WebSockets;
using System.Threading.Channels;
using Pellory.Engine.Network;
using Pellory.Protocol;

namespace Pellory.Desktop.Online;

internal sealed class OnlineSession : IOnlineSession
{
    private readonly Channel<RoomMessage> _incoming = Channel.CreateBounded<RoomMessage>(RoomLimits.Backlog);
    private readonly RoomSocket _socket = new(RoomMessage.MaxRelayedSize);
    private readonly Func<Task> _leave;

    public OnlineSession(WebSocket socket, Func<Task> leave)
    {
        _leave = leave;

        // Off the frame loop, so that pings are answered however long a frame takes.
        _ = Task.Run(() => _socket.RunAsync(socket, Receive, closing: () => _incoming.Writer.TryComplete()));
    }

    public ChannelReader<RoomMessage> Incoming => _incoming.Reader;

    public bool HasLeft { get; private set; }

    public void Send(RoomMessage message) => _socket.Send(message);

    public Task LeaveAsync()
    {
        if (HasLeft)
            return Task.CompletedTask;
        // Set before the callback runs, so a second call returns at once and never leaves twice.
        HasLeft = true;
        Dispose();
        return _leave();
    }

    public void Dispose() => _socket.Close();

    /// <summary>
    /// Waits for room when the backlog is full; false once the channel is completed.
    /// </summary>
    private async ValueTask<bool> Receive(RoomMessage message) =>
        await _incoming.Writer.WaitToWriteAsync() && _incoming.Writer.TryWrite(message);
}
