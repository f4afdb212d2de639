using Pellory.Protocol;

namespace Pellory.Engine.Network;

/// <summary>The transport of a session with nobody else in it, where there is nothing to carry.</summary>
public sealed class SinglePlayerTransport : NetworkTransport
{
    internal override void Send(RoomMessage message)
    {
    }

    internal override void Close()
    {
    }
}
