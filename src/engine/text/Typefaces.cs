/*
 * Picks a typeface for a character and makes the fonts that measure and draw with it. For asks the
 * system for a substitute only if the app's face lacks the glyph, and caches the answer by code
 * point and weight. Typefaces are shared, while Font makes a new font for its caller to dispose.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Pellory.Engine.Text;

/// <summary>The app's typeface, or the system's where that is missing altogether or lacks a character.</summary>
public static class Typefaces
{
    private const string Family = "Quicksand";

    private static readonly Lazy<SKTypeface> BoldFace = new(() => Find(Family, SKFontStyle.Bold));
    private static readonly Lazy<SKTypeface> MediumFace = new(() => Find(Family + " Medium", SKFontStyle.Normal));
    private static readonly ConcurrentDictionary<(int, bool), SKTypeface> ByCharacter = new();

    /// <summary>Finds the typefaces now instead of at the first text. Any thread may call it.</summary>
    public static void Load() => _ = (For('A', bold: true), For('A', bold: false));

    internal static SKTypeface For(int codePoint, bool bold) => ByCharacter.GetOrAdd((codePoint, bold), static key =>
    {
        var (character, isBold) = key;
        var own = (isBold ? BoldFace : MediumFace).Value;
        using var font = new SKFont(own);
        // Control characters such as a line feed keep the app's face, so no substitute is sought
        // for them.
        return character < ' ' || font.ContainsGlyph(character)
            ? own
            : SKFontManager.Default.MatchCharacter(null, isBold ? SKFontStyle.Bold : SKFontStyle.Normal, null, character) ?? own;
    });

    internal static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// The font manager may answer with another family, so the name is checked before the face is
    /// accepted.
    /// </summary>
    private static SKTypeface Find(string family, SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(family, style) is { } face && face.FamilyName.StartsWith(Family, StringComparison.Ordinal)
            ? face
            : SKTypeface.FromFamilyName("sans-serif", style) ?? SKTypeface.Default;
}
