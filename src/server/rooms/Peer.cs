using System.Diagnostics;

namespace Pellory.Server;

/// <summary>One connection to a room. A member who connects again is a new peer.</summary>
internal sealed class Peer(ulong id, int messagesPerSecond)
{
    private double _allowance = RoomLimits.Burst;
    private long _lastMessage = Stopwatch.GetTimestamp();

    public ulong Id => id;
    public long ConnectedAt { get; } = Stopwatch.GetTimestamp();
    public RoomSocket Socket { get; } = new();
    public ValueStore Values { get; } = new(RoomLimits.PlayerValues);
    public bool HasSpawned { get; set; }

    /// <summary>Counts a message, and says whether the peer was still within its rate.</summary>
    public bool TrySpend()
    {
        var now = Stopwatch.GetTimestamp();
        var earned = Stopwatch.GetElapsedTime(_lastMessage, now).TotalSeconds * messagesPerSecond;
        (_allowance, _lastMessage) = (Math.Min(RoomLimits.Burst, _allowance + earned) - 1, now);
        return _allowance >= 0;
    }
}
