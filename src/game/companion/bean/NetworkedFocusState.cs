namespace Pellory.Companion;

/// <summary>What a Bean tells the room about its user's running session. The default value means not focusing.</summary>
public record struct NetworkedFocusState : INetworkSerializable
{
    public bool isFocusing;
    public bool isCountUp;
    public DateTime focusSessionStartTimeUtc;

    /// <summary>The planned end; for a count-up, the latest that it can run to.</summary>
    public DateTime focusSessionEndTimeUtc;

    /// <summary>Whole seconds since a count-up's start or until a count-down's end, and negative once that has passed.</summary>
    public readonly int GetTotalSecondsToDisplay() =>
        (int)(isCountUp ? Clock.UtcNow - focusSessionStartTimeUtc : focusSessionEndTimeUtc - Clock.UtcNow).TotalSeconds;

    public void NetworkSerialize(WireBuffer wire)
    {
        wire.Serialize(ref isFocusing);
        if (!isFocusing)
            return;
        wire.Serialize(ref isCountUp);
        wire.Serialize(ref focusSessionStartTimeUtc);
        wire.Serialize(ref focusSessionEndTimeUtc);
    }
}
