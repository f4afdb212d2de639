/*
 * Checks text layout by two routes. Widths come from measuring a label without drawing it, while
 * the gap between two digits is counted in pixels, after a screen shown through the rig has been
 * painted onto a white bitmap. xUnit makes a new instance for each case, so no two cases share a
 * rig.
 */
using SkiaSharp;

namespace Pellory.Tests.Engine;

public sealed class TextTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("44")]
    [InlineData("11")]
    [InlineData("77")]
    public void Two_equal_digits_stand_as_close_as_two_zeros(string digits)
    {
        Assert.Equal(InkGap("00", TextStyle.Display), InkGap(digits, TextStyle.Display), tolerance: 1);
    }

    [Fact]
    public void A_clock_gives_every_digit_the_same_width()
    {
        Assert.Equal(WidthOf("00:00", TextStyle.Clock), WidthOf("11:11", TextStyle.Clock), 0.01f);
    }

    // The app's typeface has no Cyrillic, which comes from another one, with blanks of another width.
    [Theory]
    [InlineData("Жук", " knits")]
    [InlineData("Knit", " Жук")]
    [InlineData("Жук", " Жук")]
    public void A_blank_is_set_in_the_typeface_of_the_word_after_it(string first, string second)
    {
        // The blank opens the second string, so the sum holds only if the joined text gives it the
        // width it has beside that word.
        Assert.Equal(WidthOf(first, TextStyle.Caption) + WidthOf(second, TextStyle.Caption), WidthOf(first + second, TextStyle.Caption), 0.01f);
    }

    private static float WidthOf(string text, TextStyle style) => ((IMeasurable)new Label(text, style)).Measure(float.PositiveInfinity).X;

    // The blank columns between the first ink and the last, in pixels.
    private int InkGap(string text, TextStyle style)
    {
        var app = _rig.Show(ui => ui.Canvas("screen", 0, ui.Text(text, style.OneLine)));
        using var bitmap = new SKBitmap(480, 854);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            app.Stage.Renderer.Prepare(everything: true, sharp: true);
            app.Stage.Renderer.Paint(canvas);
        }

        // A column has ink once one pixel's red falls below 128, so the faint edge of a glyph
        // counts as blank.
        var inked = Enumerable.Range(0, bitmap.Width)
            .Select(x => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Red < 128)).ToArray();
        var (first, last) = (Array.IndexOf(inked, true), Array.LastIndexOf(inked, true));
        // Ink in columns 10 to 14 and 18 to 22 gives 10 and 22, hence a gap of 3. A picture
        // without ink gives -1, which throws here.
        return inked[first..last].Count(isInked => !isInked);
    }
}
