using System.Text;
using System.Text.Unicode;

namespace Pellory.Engine.Network;

/// <summary>A text of at most 61 bytes of UTF-8. A longer one is cut after the last whole character that fits.</summary>
public readonly record struct FixedText
{
    public const int Capacity = 61;

    // Null for the empty text, so that it equals the default value.
    private readonly string? _text;

    public FixedText(string text)
    {
        Span<byte> bytes = stackalloc byte[Capacity];
        Utf8.FromUtf16(text, bytes, out _, out var length);
        _text = length == 0 ? null : Encoding.UTF8.GetString(bytes[..length]);
    }

    public static implicit operator FixedText(string text) => new(text);

    public override string ToString() => _text ?? "";
}
