namespace Pellory.Engine.Network;

/// <summary>FNV-1a. Unlike a string's hash code, it is the same in every process.</summary>
internal static class StableHash
{
    public static ulong Of(string text) => text.Aggregate(14695981039346656037, (hash, letter) => (hash ^ letter) * 1099511628211);
}
