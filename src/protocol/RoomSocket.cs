using System.Net.WebSockets;
using System.Threading.Channels;

namespace Pellory.Protocol;

/// <summary>
/// Either end of a room's connection: one <see cref="RoomMessage"/> a WebSocket message. Sending never waits. Anything malformed or
/// oversized from the other end, or its falling too far behind, ends the connection.
/// </summary>
/// <param name="maxIncoming">The longest message that the other end may send.</param>
public sealed class RoomSocket(int maxIncoming = RoomMessage.MaxSize)
{
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

    private readonly Channel<byte[]> _outbox =
        Channel.CreateBounded<byte[]>(new BoundedChannelOptions(RoomLimits.Backlog) { SingleReader = true });

    private readonly TaskCompletionSource _closing = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Send(RoomMessage message) => Send(message.Encode());

    public void Send(byte[] encoded)
    {
        if (!_outbox.Writer.TryWrite(encoded))
            Close();
    }

    /// <summary>Hangs up, after a moment for what is still queued.</summary>
    public void Close()
    {
        _outbox.Writer.TryComplete();
        _closing.TrySetResult();
    }

    /// <summary>Carries messages both ways until the connection ends, and disposes the socket. A broken one is no error.</summary>
    /// <param name="socket">An open WebSocket.</param>
    /// <param name="receive">Takes each message, and answers false to hang up.</param>
    /// <param name="closing">Runs as soon as the end is certain, ahead of the goodbyes.</param>
    public async Task RunAsync(WebSocket socket, Func<RoomMessage, ValueTask<bool>> receive, Action closing)
    {
        using (socket)
        {
            var both = Task.WhenAll(UntilBroken(SendAll(socket)), UntilBroken(ReceiveAll(socket, receive)));
            await _closing.Task;
            closing();
            await both.WaitAsync(ClosingTime).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (!both.IsCompleted)
                socket.Abort();
            await both;
        }
    }

    private async Task UntilBroken(Task direction)
    {
        try
        {
            await direction;
        }
        catch (Exception broken) when (broken is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
        }
        finally
        {
            Close();
        }
    }

    private async Task SendAll(WebSocket socket)
    {
        while (await _outbox.Reader.WaitToReadAsync())
        {
            while (_outbox.Reader.TryRead(out var encoded))
                await socket.SendAsync(encoded.AsMemory(), WebSocketMessageType.Binary, endOfMessage: true, default);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }

    private async Task ReceiveAll(WebSocket socket, Func<RoomMessage, ValueTask<bool>> receive)
    {
        var buffer = new byte[maxIncoming + 1];
        for (var length = 0; length < buffer.Length;)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), default);
            if (piece is not { MessageType: WebSocketMessageType.Binary } or { Count: 0, EndOfMessage: false })
                return;
            length += piece.Count;
            if (!piece.EndOfMessage)
                continue;
            if (!RoomMessage.TryDecode(buffer[..length], out var message, maxIncoming) || !await receive(message))
                return;
            length = 0;
        }
    }
}
