namespace Pellory.Protocol;

/// <summary>What a <see cref="RoomMessage"/> says, and what its subject is.</summary>
public enum MessageKind : byte
{
    /// <summary>A replicated value of an object. Only its owner may send it; the service keeps the latest for latecomers.</summary>
    Value = 1,

    /// <summary>A call on an object, for every other peer. Only its owner may make it.</summary>
    Call = 2,

    /// <summary>A call on an object, for its owner, from any other peer.</summary>
    AuthorityCall = 3,

    /// <summary>
    /// A peer's player object has entered the room. Its first values come before this, and nothing else does. Until a peer has sent
    /// it, the service tells it only who owns the scene, the scene's values and its id.
    /// </summary>
    Spawn = 4,

    /// <summary>From the service: a peer has gone, and its player object with it.</summary>
    Despawn = 5,

    /// <summary>From the service: the peer that owns the scene objects from now on.</summary>
    SessionOwner = 6,

    /// <summary>From the service: the receiver's own id. It follows the scene's values. The other players follow the receiver's spawn.</summary>
    Welcome = 7,
}
