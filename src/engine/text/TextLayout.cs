using System.Globalization;

namespace Pellory.Engine.Text;

/// <summary>A text broken into lines for one width, with every glyph in its place. The top left corner is (0, 0).</summary>
internal sealed class TextLayout
{
    // A one-line text shrinks to this part of its size before it is cut short.
    private const float SmallestScale = 0.75f;

    // An empty line parts two paragraphs, and takes this much of a line.
    private const float ParagraphGap = 0.35f;
    private const float Slack = 0.01f;

    private readonly List<Glyph> _glyphs = [];
    private readonly float[] _advances;

    public TextLayout(string text, TextStyle style, float width = float.PositiveInfinity)
    {
        var lineHeight = style.LineHeight;
        _advances = Advances(text, style);
        if (!style.Wraps && _advances.Sum() is var natural && natural > width + Slack)
        {
            style = style with { Size = style.Size * Math.Max(SmallestScale, width / natural) };
            text = CutShort(text, style, width);
            _advances = Advances(text, style);
        }

        FontSize = style.Size;
        var lines = style.Wraps ? BreakLines(text, width) : [(0, text.Length)];
        var (widest, top) = (lines.Max(line => WidthOf(line.Start, line.End)), 0f);
        foreach (var (start, end) in lines)
        {
            var spare = (float.IsFinite(width) ? width : widest) - WidthOf(start, end);

            // The baseline that centres capitals and digits on the line.
            var origin = new Vector2(spare * style.Align.Fraction(), top + lineHeight / 2 + FontSize * 0.35f);
            _glyphs.AddRange(Shaping.Shape(text, start, end, style).Select(glyph => glyph with { Position = glyph.Position + origin }));
            top += start == end && end < text.Length ? MathF.Round(lineHeight * ParagraphGap) : lineHeight;
        }

        Size = new Vector2(widest, top);
    }

    public Vector2 Size { get; }
    public float FontSize { get; }
    public IReadOnlyList<Glyph> Glyphs => _glyphs;

    /// <summary>How far the characters of a range move the pen.</summary>
    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < Math.Min(end, _advances.Length); i++)
            width += _advances[i];
        return width;
    }

    /// <summary>The cell that a glyph takes up.</summary>
    public Rect CellOf(Glyph glyph) => new(glyph.Position.X, glyph.Position.Y - FontSize, glyph.Advance, FontSize * 1.25f);

    private static float[] Advances(string text, TextStyle style)
    {
        var advances = new float[text.Length];
        foreach (var glyph in Shaping.Shape(text, 0, text.Length, style))
            advances[glyph.Index] += glyph.Advance;
        return advances;
    }

    private static string CutShort(string text, TextStyle style, float width)
    {
        var advances = Advances(text, style);
        if (advances.Sum() <= width + 0.5f)
            return text;
        var room = width - Advances("…", style).Sum();
        return text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(end => advances.Take(end).Sum() <= room)].TrimEnd() + "…";
    }

    private List<(int Start, int End)> BreakLines(string text, float width)
    {
        List<(int, int)> lines = [];
        int start = 0, lastBlank = -1;
        for (var i = 0; i < text.Length; i += StringInfo.GetNextTextElementLength(text, i))
        {
            if (text[i] == '\n')
            {
                lines.Add((start, i));
                start = i + 1;
            }
            else if (text[i] == ' ')
            {
                lastBlank = i;
            }
            else if (i > start && WidthOf(start, i + 1) > width + Slack)
            {
                // A word longer than the line is broken where it stands.
                var hasBlank = lastBlank >= start;
                lines.Add((start, hasBlank ? lastBlank : i));
                start = hasBlank ? lastBlank + 1 : i;
            }
        }

        lines.Add((start, text.Length));
        return lines;
    }
}
