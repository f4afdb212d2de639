using SkiaSharp;

namespace Pellory.Engine.Text;

/// <summary>One shape of a text: which, in what typeface, for the character at which index, where, and how far it moves the pen.</summary>
internal readonly record struct Glyph(ushort Id, SKTypeface Face, int Index, Vector2 Position, float Advance);
