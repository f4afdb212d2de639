using Pellory.Protocol;

namespace Pellory.Engine.Network;

/// <summary>The way from a <see cref="NetworkManager"/> to the other peers of its session.</summary>
public abstract class NetworkTransport : Component
{
    internal abstract void Send(RoomMessage message);

    internal abstract void Close();
}
