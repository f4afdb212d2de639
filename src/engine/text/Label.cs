using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pellory.Engine.Text;

/// <summary>A text in a box, centred on its height. It is plain text unless <see cref="HasLinks"/> says otherwise.</summary>
public sealed partial class Label : Graphic, IMeasurable
{
    private readonly List<(int Start, int End, string Id)> _links = [];
    private TextLayout? _natural;
    private (float Width, TextLayout Layout)? _fitted;

    public Label(string text, TextStyle style)
    {
        (Text, Style, Color) = (text, style, style.Color);
    }

    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value))
                Reset();
        }
    }

    /// <summary>The size and manner of the text. Its colour is only where <see cref="Graphic.Color"/> starts.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (Change(ref field, value))
                Reset();
        }
    }

    /// <summary>Reads <c>&lt;link="id"&gt;words&lt;/link&gt;</c> in the text as a link. Never set it for what a user typed.</summary>
    public bool HasLinks
    {
        get;
        set
        {
            if (Change(ref field, value))
                Reset();
        }
    }

    /// <summary>The text without its markup.</summary>
    public string PlainText { get; private set; } = "";

    /// <summary>Shows only so many characters, in the places that they have in the whole text.</summary>
    public int VisibleCharacters
    {
        get;
        set => Change(ref field, value);
    } = int.MaxValue;

    public string VisibleText => PlainText[..Math.Min(VisibleCharacters, PlainText.Length)];

    /// <summary>Shifts single characters by a few points, by their index. Call <see cref="Redraw"/> when its answers change.</summary>
    public Func<int, Vector2>? CharacterOffset { get; set; }

    // Accents and shifted characters reach a little beyond the box.
    public override Rect Bounds => PlainText.Length == 0 ? default : new Rect(Origin, new(Object.Box.Size.X, Laid.Size.Y)).Inflate(4);

    protected internal override bool IsLive => CharacterOffset is not null;

    internal TextLayout Natural => _natural ??= new TextLayout(PlainText, Style);

    private TextLayout Laid => LayOut(Object.Box.Size.X);

    private Vector2 Origin => new(0, (Object.Box.Size.Y - Laid.Size.Y) / 2);

    public void Redraw() => Invalidate();

    /// <summary>The id of the link under the pointer, if there is one.</summary>
    public string? LinkAt(PointerEvent pointer)
    {
        var point = pointer.In(this) - Origin;
        return Laid.Glyphs.Where(glyph => Laid.CellOf(glyph).Contains(point)).Select(LinkOf).FirstOrDefault();
    }

    Vector2 IMeasurable.Measure(float width) => Natural.Size.X <= width ? Natural.Size : LayOut(width).Size;

    protected internal override void Paint(SKCanvas canvas)
    {
        canvas.Translate(Origin.ToSkia());
        using var paint = new SKPaint { IsAntialias = true };
        var shown = Laid.Glyphs.Where(glyph => glyph.Index < VisibleCharacters);
        foreach (var run in shown.GroupBy(glyph => (glyph.Face, IsLink: LinkOf(glyph) is not null)))
        {
            paint.Color = (run.Key.IsLink ? Theme.Link : Color with { A = 255 }).ToSkia();
            using var font = Typefaces.Font(run.Key.Face, Laid.FontSize);
            using var builder = new SKTextBlobBuilder();
            var positions = run.Select(glyph => (glyph.Position + (CharacterOffset?.Invoke(glyph.Index) ?? default)).ToSkia());
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], font, [.. positions]);
            using var blob = builder.Build();
            canvas.DrawText(blob, 0, 0, paint);
            foreach (var glyph in run.Key.IsLink ? run : Enumerable.Empty<Glyph>())
                canvas.DrawRect(glyph.Position.X, glyph.Position.Y + 2, glyph.Advance + 0.5f, 1.5f, paint);
        }
    }

    [GeneratedRegex("""<link="([^"]*)">(.*?)</link>""")]
    private static partial Regex LinkMarkup();

    private string? LinkOf(Glyph glyph) => _links.Find(link => glyph.Index >= link.Start && glyph.Index < link.End).Id;

    private TextLayout LayOut(float width) => _fitted is { } kept && kept.Width == width ? kept.Layout : Fit(width);

    private TextLayout Fit(float width) => (_fitted = (width, new TextLayout(PlainText, Style, width))).Value.Layout;

    private void Reset()
    {
        _links.Clear();
        (_natural, _fitted) = (null, null);
        var removed = 0;
        PlainText = !HasLinks ? Text : LinkMarkup().Replace(Text, match =>
        {
            var words = match.Groups[2].Value;
            _links.Add((match.Index - removed, match.Index - removed + words.Length, match.Groups[1].Value));
            removed += match.Length - words.Length;
            return words;
        });
        ObjectOrNone?.BoxOrNone?.InvalidateLayout();
    }
}
