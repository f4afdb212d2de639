using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Pellory.Engine.Network;

/// <summary>
/// Writes values or reads them, through the same calls, so that one routine describes a wire form in both directions.
/// Numbers are little-endian. Bytes that cannot be what is asked for throw <see cref="InvalidDataException"/>.
/// </summary>
public sealed class WireBuffer
{
    private const ulong TicksMask = (1UL << 62) - 1;

    private readonly ArrayBufferWriter<byte>? _written;
    private ReadOnlyMemory<byte> _unread;

    /// <summary>An empty buffer to write to.</summary>
    public WireBuffer() => _written = new ArrayBufferWriter<byte>(32);

    /// <summary>A buffer that reads these bytes.</summary>
    public WireBuffer(ReadOnlyMemory<byte> bytes) => _unread = bytes;

    public bool IsReading => _written is null;

    /// <summary>What has been written, or what is left to read.</summary>
    public ReadOnlyMemory<byte> Bytes => _written?.WrittenMemory ?? _unread;

    public void Serialize(ref bool value) => value = Bits(value ? 1u : 0, 1) != 0;

    public void Serialize(ref ushort value) => value = (ushort)Bits(value, 2);

    public void Serialize(ref uint value) => value = (uint)Bits(value, 4);

    public void Serialize(ref ulong value) => value = Bits(value, 8);

    public void Serialize(ref float value)
    {
        value = BitConverter.UInt32BitsToSingle((uint)Bits(BitConverter.SingleToUInt32Bits(value), 4));
        Require(float.IsFinite(value), "A number is not finite.");
    }

    /// <summary>An instant in UTC: its ticks, with its kind in the top two bits. Whatever kind a peer claims, it is read as UTC.</summary>
    public void Serialize(ref DateTime value)
    {
        var ticks = (long)(Bits((ulong)value.Ticks | (ulong)value.Kind << 62, 8) & TicksMask);
        Require(ticks <= DateTime.MaxValue.Ticks, "An instant is out of range.");
        if (IsReading)
            value = new DateTime(ticks, DateTimeKind.Utc);
    }

    /// <summary>A flag that says whether there is a text; then its length in bytes, and its UTF-8.</summary>
    public void Serialize(ref string? value)
    {
        var isPresent = value is not null;
        Serialize(ref isPresent);
        value = isPresent ? Text(value ?? "") : null;
    }

    public void Serialize(ref FixedText value) => value = Text(value.ToString());

    private string Text(string text)
    {
        var length = (int)Bits((ulong)Encoding.UTF8.GetByteCount(text), 2);
        if (_written is null)
            return Encoding.UTF8.GetString(Take(length));
        Encoding.UTF8.GetBytes(text, _written);
        return text;
    }

    private ulong Bits(ulong bits, int byteCount)
    {
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        if (_written is null)
        {
            Take(byteCount).CopyTo(bytes);
            return BinaryPrimitives.ReadUInt64LittleEndian(bytes);
        }

        BinaryPrimitives.WriteUInt64LittleEndian(bytes, bits);
        _written.Write(bytes[..byteCount]);
        return bits;
    }

    private ReadOnlySpan<byte> Take(int byteCount)
    {
        Require(byteCount <= _unread.Length, "The message ends too soon.");
        var taken = _unread.Span[..byteCount];
        _unread = _unread[byteCount..];
        return taken;
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }
}
