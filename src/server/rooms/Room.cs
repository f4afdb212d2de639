using System.Diagnostics;

namespace Pellory.Server;

/// <summary>
/// A room's seats. Joining takes one; it is given up by leaving, by staying unconnected for too long, or by never showing a player
/// object in it.
/// </summary>
internal sealed partial class Room(string code, int capacity, Guid creator)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<Guid, Seat> _seats = new() { [creator] = new Seat() };

    public RoomInfo Info
    {
        get
        {
            lock (_gate)
                return new RoomInfo(code, capacity - _seats.Count);
        }
    }

    /// <summary>Once the last seat has been given up, the room takes nobody again.</summary>
    public bool IsClosed => Info.AvailableSlots == capacity;

    public bool IsMember(Guid user)
    {
        lock (_gate)
            return _seats.ContainsKey(user);
    }

    public bool TryJoin(Guid user)
    {
        lock (_gate)
            return IsMember(user) || (!IsClosed && _seats.Count < capacity && _seats.TryAdd(user, new Seat()));
    }

    public void Leave(Guid user)
    {
        lock (_gate)
        {
            if (_seats.Remove(user, out var seat))
                Remove(seat.Peer);
        }
    }

    /// <summary>Null for anyone but a member. An earlier connection of the same member is ended.</summary>
    public Peer? Connect(Guid user, int messagesPerSecond)
    {
        lock (_gate)
        {
            if (!_seats.TryGetValue(user, out var seat))
                return null;
            Remove(seat.Peer);
            var peer = Admit(messagesPerSecond);
            _seats[user] = new Seat(peer, seat.HasHadPlayer);
            return peer;
        }
    }

    public void Disconnect(Guid user, Peer peer)
    {
        lock (_gate)
        {
            if (_seats.GetValueOrDefault(user) is { } seat && seat.Peer == peer)
                _seats[user] = new Seat(HadPlayer: seat.HasHadPlayer);
            Remove(peer);
        }
    }

    /// <summary>
    /// Frees the seats left empty for <paramref name="heldFor"/>, and lets go of connections that have not spawned their player
    /// within <paramref name="spawnWithin"/>. A seat that has never had a player is not held for a rejoin.
    /// </summary>
    public void Sweep(TimeSpan heldFor, TimeSpan spawnWithin)
    {
        lock (_gate)
        {
            foreach (var (user, seat) in _seats.ToArray())
            {
                var age = Stopwatch.GetElapsedTime(seat.Since);
                if (seat.Peer is { HasSpawned: false } idle && age > spawnWithin)
                {
                    Remove(idle);
                    if (seat.HasHadPlayer)
                        _seats[user] = new Seat(HadPlayer: true);
                    else
                        _seats.Remove(user);
                }
                else if (seat.Peer is null && age > (seat.HasHadPlayer ? heldFor : spawnWithin))
                {
                    _seats.Remove(user);
                }
            }
        }
    }

    /// <param name="HadPlayer">Whether an earlier connection of the seat's member spawned a player.</param>
    private sealed record Seat(Peer? Peer = null, bool HadPlayer = false)
    {
        public long Since { get; } = Stopwatch.GetTimestamp();

        public bool HasHadPlayer => HadPlayer || Peer is { HasSpawned: true };
    }
}
