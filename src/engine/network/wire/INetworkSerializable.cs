namespace Pellory.Engine.Network;

/// <summary>A value type with a wire form of its own, which <see cref="Wire.Of{T}"/> gives.</summary>
public interface INetworkSerializable
{
    /// <summary>Passes each field to the buffer: the same sequence for writing and for reading.</summary>
    void NetworkSerialize(WireBuffer wire);
}
