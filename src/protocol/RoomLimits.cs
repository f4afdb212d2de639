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

    /// <summary>Messages that may wait for one reader: the whole state of a room, and as much again.</summary>
    public const int Backlog = 2 * Values;

    /// <summary>A connection is pinged after this long, and given up when the answer takes as long again.</summary>
    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(4);
}
