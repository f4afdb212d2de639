using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pellory.Engine.Text;

/// <summary>Turns characters into glyphs along one line.</summary>
internal static class Shaping
{
    /// <summary>The glyphs of a range of the text, from x = 0 on the baseline.</summary>
    public static List<Glyph> Shape(string text, int start, int end, TextStyle style)
    {
        List<Glyph> glyphs = [];
        var x = 0f;
        while (start < end)
        {
            // A run is whole graphemes in one typeface. Blanks between two words of its own stay with it, so that words keep their order
            // in a right-to-left name; a blank before a word in another typeface goes with that word, and is as wide as its blanks.
            var face = FaceFor(text, start, end, style, FaceAt(text, start, style));
            var stop = start;
            do
                stop += StringInfo.GetNextTextElementLength(text.AsSpan(stop, end - stop));
            while (stop < end && FaceFor(text, stop, end, style, face) == face);

            var run = text[start..stop];
            using var font = Typefaces.Font(face, style.Size);
            x = run.All(IsPlain) ? AddPlain(glyphs, run, start, x, font, style) : AddShaped(glyphs, run, start, x, font);
            start = stop;
        }

        return glyphs;
    }

    // A blank takes the typeface of the word after it; blanks at the end, the one before them.
    private static SKTypeface FaceFor(string text, int index, int end, TextStyle style, SKTypeface before)
    {
        while (index < end && text[index] == ' ')
            index++;
        return index < end ? FaceAt(text, index, style) : before;
    }

    private static SKTypeface FaceAt(string text, int index, TextStyle style) =>
        Typefaces.For((Rune.TryGetRuneAt(text, index, out var rune) ? rune : Rune.ReplacementChar).Value, style.Bold);

    // Latin letters and punctuation are one glyph each, which spares the app's own texts from loading the shaper.
    private static bool IsPlain(char character) => character is < '\u0300' or (>= '\u2010' and <= '\u2027');

    private static float AddPlain(List<Glyph> glyphs, string run, int index, float x, SKFont font, TextStyle style)
    {
        var ids = font.GetGlyphs(run);
        var (widths, inks) = (new float[ids.Length], new SKRect[ids.Length]);
        font.GetGlyphWidths(ids, widths, inks);
        var zeroWidth = font.MeasureText("0", out var zeroInk);
        var bearing = (zeroWidth - zeroInk.Width) / 2;
        for (var i = 0; i < ids.Length; i++)
        {
            if (char.IsControl(run[i]))
                continue;

            // The typeface gives some digits wide margins of their own, which part 44 into 4 4. Outside a clock, whose digits are all
            // as wide as a 0, each digit is as wide as its ink, with the 0's margins on both sides.
            var (advance, shift) = !char.IsAsciiDigit(run[i]) ? (widths[i], 0)
                : style.HasEvenDigits ? (zeroWidth, (zeroWidth - widths[i]) / 2)
                : (inks[i].Width + 2 * bearing, bearing - inks[i].Left);
            glyphs.Add(new Glyph(ids[i], font.Typeface, index + i, new Vector2(x + shift, 0), advance));
            x += advance;
        }

        return x;
    }

    private static float AddShaped(List<Glyph> glyphs, string run, int index, float x, SKFont font)
    {
        using var shaper = new SKShaper(font.Typeface);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        var shaped = shaper.Shape(buffer, font);
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            var at = shaped.Points[i];
            var next = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
            glyphs.Add(new Glyph((ushort)shaped.Codepoints[i], font.Typeface, index + (int)shaped.Clusters[i], new(x + at.X, at.Y), next - at.X));
        }

        return x + shaped.Width;
    }
}
