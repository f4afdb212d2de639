/*
 * Keeps rooms in a concurrent dictionary and has no separate step for closing one: a lookup or a
 * sweep that meets a closed room drops it, which frees its code for the next creator.
 */
using System.Collections.Concurrent;

namespace Pellory.Server;

/// <summary>This instance's rooms, by code.</summary>
internal sealed class RoomDirectory
{
    private readonly ConcurrentDictionary<string, Room> _rooms = new();

    public int Count => _rooms.Count;

    public Room? Find(string code) => _rooms.TryGetValue(code, out var room) && !FreeIfClosed(code, room) ? room : null;

    /// <summary>
    /// Two callers may both find the code free, but TryAdd lets just one of them in.
    /// </summary>
    public bool TryCreate(string code, int capacity, Guid creator) =>
        Find(code) is null && _rooms.TryAdd(code, new Room(code, capacity, creator));

    public void Sweep(TimeSpan seatHeldFor, TimeSpan spawnWithin)
    {
        foreach (var (code, room) in _rooms)
        {
            room.Sweep(seatHeldFor, spawnWithin);
            FreeIfClosed(code, room);
        }
    }

    private bool FreeIfClosed(string code, Room room)
    {
        if (!room.IsClosed)
            return false;
        // Matches the code and the room together, so a newer room already created under the same
        // code stays.
        _rooms.TryRemove(KeyValuePair.Create(code, room));
        return true;
    }
}
