using System.Threading.Channels;
using Pellory.Protocol;

namespace Pellory.Engine.Network;

/// <summary>A seat in a room, with its open connection. Disposing it hangs up but keeps the seat a while, for a rejoin.</summary>
public interface IOnlineSession : IDisposable
{
    /// <summary>What the room sends, in order. It completes, without an error, when the connection ends for any reason.</summary>
    ChannelReader<RoomMessage> Incoming { get; }

    /// <summary>Queues a message, and never waits.</summary>
    void Send(RoomMessage message);

    /// <summary>Gives up the seat. The connection's end is then no loss, and is not reported as one.</summary>
    Task LeaveAsync();

    /// <summary>Whether <see cref="LeaveAsync"/> has been called.</summary>
    bool HasLeft { get; }
}
