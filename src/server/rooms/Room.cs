using System.Diagnostics;

namespace Pellory.Server;

/// <summary>A room's seats. Joining takes one; it is given up by leaving, or by staying unconnected for too long.</summary>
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
            _seats[user] = new Seat(peer);
            return peer;
        }
    }

    public void Disconnect(Guid user, Peer peer)
    {
        lock (_gate)
        {
            if (_seats.GetValueOrDefault(user)?.Peer == peer)
                _seats[user] = new Seat();
            Remove(peer);
        }
    }

    public void FreeSeatsEmptyFor(TimeSpan time)
    {
        lock (_gate)
        {
            foreach (var (user, seat) in _seats)
            {
                if (seat.Peer is null && Stopwatch.GetElapsedTime(seat.Since) > time)
                    _seats.Remove(user);
            }
        }
    }

    private sealed record Seat(Peer? Peer = null)
    {
        public long Since { get; } = Stopwatch.GetTimestamp();
    }
}
