namespace Pellory.Protocol;

/// <summary>The bounds that both ends of a room hold each other to.</summary>
public static class RoomLimits
{
    public const int Players = 4;

    /// <summary>Replicated values of all scene objects together; a full house has about 250.</summary>
    public const int SceneValues = 1024;

    /// <summary>Replicated values of one player object.</summary>
    public const int PlayerValues = 32;

    public const int Values = SceneValues + Players * PlayerValues;

    /// <summary>Messages that a peer may send at once: enough to publish a whole house.</summary>
    public const int Burst = SceneValues + 256;

    /// <summary>Messages that may wait for one reader. Everybody's bursts fit in, so a flood never costs those who receive it.</summary>
    public const int Backlog = Values + Players * Burst;

    /// <summary>A connection is pinged after this long, and given up when the answer takes as long again.</summary>
    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(4);
}
