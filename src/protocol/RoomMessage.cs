using System.Buffers.Binary;

namespace Pellory.Protocol;

/// <summary>
/// One message of a room. An app's names no sender, so none can be forged: the service knows whose connection it came over, and puts
/// the caller's id in front of the arguments of each call that it passes on.
/// </summary>
/// <param name="Kind">What it says.</param>
/// <param name="Subject">A scene object's id, or a peer's, which is also the id of that peer's player object.</param>
/// <param name="Component">The index of a component on the object.</param>
/// <param name="Member">The index of a value, or the id of a call, on the component.</param>
/// <param name="Payload">The value or the arguments, which only the apps understand.</param>
public readonly record struct RoomMessage(
    MessageKind Kind, ulong Subject, ushort Component = 0, uint Member = 0, ReadOnlyMemory<byte> Payload = default)
{
    /// <summary>Set in the id of every scene object, and in no peer's.</summary>
    public const ulong SceneObjectFlag = 1UL << 63;

    /// <summary>The most that an app sends. What the service passes on may be longer by a caller's id.</summary>
    public const int MaxSize = 256;

    public const int MaxRelayedSize = MaxSize + CallerSize;

    private const int HeaderSize = 15;
    private const int CallerSize = sizeof(ulong);

    public bool IsAboutScene => (Subject & SceneObjectFlag) != 0;

    public bool IsCall => Kind is MessageKind.Call or MessageKind.AuthorityCall;

    /// <summary>The replicated value that this message sets.</summary>
    public (ulong Subject, ushort Component, uint Member) Address => (Subject, Component, Member);

    /// <summary>The payload of the result is a slice of <paramref name="bytes"/>.</summary>
    public static bool TryDecode(ReadOnlyMemory<byte> bytes, out RoomMessage message, int maxSize = MaxSize)
    {
        var span = bytes.Span;
        if (span.Length < HeaderSize || span.Length > maxSize || !Enum.IsDefined((MessageKind)span[0]))
        {
            message = default;
            return false;
        }

        message = new RoomMessage(
            (MessageKind)span[0],
            BinaryPrimitives.ReadUInt64LittleEndian(span[1..]),
            BinaryPrimitives.ReadUInt16LittleEndian(span[9..]),
            BinaryPrimitives.ReadUInt32LittleEndian(span[11..]),
            bytes[HeaderSize..]);
        return true;
    }

    /// <summary>The call as the service passes it on, from <paramref name="caller"/>.</summary>
    public byte[] EncodeFrom(ulong caller)
    {
        var bytes = new byte[HeaderSize + CallerSize + Payload.Length];
        WriteHeader(bytes);
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(HeaderSize), caller);
        Payload.CopyTo(bytes.AsMemory(HeaderSize + CallerSize));
        return bytes;
    }

    /// <summary>Takes the caller's id off a call that the service passed on. False for one too short to hold it.</summary>
    public bool TrySplitCaller(out ulong caller, out RoomMessage call)
    {
        if (!IsCall || Payload.Length < CallerSize)
        {
            (caller, call) = (0, default);
            return false;
        }

        caller = BinaryPrimitives.ReadUInt64LittleEndian(Payload.Span);
        call = this with { Payload = Payload[CallerSize..] };
        return true;
    }

    public byte[] Encode()
    {
        var bytes = new byte[HeaderSize + Payload.Length];
        WriteHeader(bytes);
        Payload.CopyTo(bytes.AsMemory(HeaderSize));
        return bytes;
    }

    private void WriteHeader(Span<byte> bytes)
    {
        bytes[0] = (byte)Kind;
        BinaryPrimitives.WriteUInt64LittleEndian(bytes[1..], Subject);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[9..], Component);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[11..], Member);
    }
}
