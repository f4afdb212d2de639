using System.Buffers.Binary;

namespace Pellory.Protocol;

/// <summary>One message of a room. It names no sender, so none can be forged: the service knows whose connection it came over.</summary>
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

    public const int MaxSize = 256;

    private const int HeaderSize = 15;

    public bool IsAboutScene => (Subject & SceneObjectFlag) != 0;

    /// <summary>The replicated value that this message sets.</summary>
    public (ulong Subject, ushort Component, uint Member) Address => (Subject, Component, Member);

    /// <summary>The payload of the result is a slice of <paramref name="bytes"/>.</summary>
    public static bool TryDecode(ReadOnlyMemory<byte> bytes, out RoomMessage message)
    {
        var span = bytes.Span;
        if (span.Length is < HeaderSize or > MaxSize || !Enum.IsDefined((MessageKind)span[0]))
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

    public byte[] Encode()
    {
        var bytes = new byte[HeaderSize + Payload.Length];
        bytes[0] = (byte)Kind;
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(1), Subject);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(9), Component);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(11), Member);
        Payload.CopyTo(bytes.AsMemory(HeaderSize));
        return bytes;
    }
}
