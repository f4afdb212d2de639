namespace Pellory.Engine.Network;

/// <summary>What a session does with a <see cref="Replicated{T}"/> of any type.</summary>
internal interface IReplicated
{
    /// <summary>Sends the value, unless it is the default that every peer assumes.</summary>
    void Publish();

    void Receive(WireBuffer wire, bool quietly);

    /// <summary>Puts this peer's own value aside, to show somebody else's.</summary>
    void Lend();

    /// <summary>Goes back to this peer's own value.</summary>
    void Restore();
}
