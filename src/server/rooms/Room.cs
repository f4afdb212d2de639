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
            _seats[user] = seat.Vacated() with { Peer = peer };
            return peer;
        }
    }

    public void Disconnect(Guid user, Peer peer)
    {
        lock (_gate)
        {
            if (_seats.GetValueOrDefault(user) is { } seat && seat.Peer == peer)
                _seats[user] = seat.Vacated();
            Remove(peer);
        }
    }

    /// <summary>
    /// Lets go of connections that have not spawned their player within <paramref name="spawnWithin"/>, and frees a seat without a
    /// player once it has had none for <paramref name="heldFor"/>, or for <paramref name="spawnWithin"/> if it never had one.
    /// Connecting again does not put that off, so nobody keeps a seat unseen, though each connection is given its time to spawn.
    /// </summary>
    public void Sweep(TimeSpan heldFor, TimeSpan spawnWithin)
    {
        lock (_gate)
        {
            foreach (var (user, seat) in _seats.ToArray())
            {
                if (seat.Peer is { HasSpawned: true })
                    continue;
                if (seat.Peer is { } idle && Stopwatch.GetElapsedTime(idle.ConnectedAt) > spawnWithin)
                    Disconnect(user, idle);
                var connection = _seats[user].Peer;
                var held = (seat.HadPlayer ? heldFor : spawnWithin) + (connection is null ? TimeSpan.Zero : spawnWithin);
                if (Stopwatch.GetElapsedTime(seat.Since) > held)
                {
                    _seats.Remove(user);
                    Remove(connection);
                }
            }
        }
    }

    /// <param name="HadPlayer">Whether a connection of the seat's member has spawned a player.</param>
    private sealed record Seat(Peer? Peer = null, bool HadPlayer = false)
    {
        /// <summary>When it was taken, or its last player went.</summary>
        public long Since { get; } = Stopwatch.GetTimestamp();

        /// <summary>The seat once its connection has ended.</summary>
        public Seat Vacated() => Peer is { HasSpawned: true } ? new Seat(HadPlayer: true) : this with { Peer = null };
    }
}
