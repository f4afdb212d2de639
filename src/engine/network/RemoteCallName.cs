namespace Pellory.Engine.Network;

/// <summary>What a remote call is registered under. A bare name converts to one, with an id derived from it.</summary>
public readonly record struct RemoteCallName(string Name, uint Id)
{
    public static implicit operator RemoteCallName(string name) => new(name, (uint)StableHash.Of(name));
}
