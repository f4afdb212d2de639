/*
 * Composes a small picture of a Bean from the parts of one coat's skin. Find matches a key to a
 * coat and returns a sprite, and Draw paints it when the sprite is drawn, placing each part by
 * hand where no skeleton does so.
 */
using SkiaSharp;

namespace Pellory.Art.Beans;

/// <summary>Each body skin's two icons in the statistics: <c>portraits/NAME/focus</c> and <c>portraits/NAME/deepFocus</c>.</summary>
internal static class Portraits
{
    /// <summary>
    /// 84 by 84, with the feet near y = 0. Its middle is (0, -41), which is also the centre of the
    /// disc.
    /// </summary>
    private static readonly Rect Frame = Rect.FromEdges(-42, -83, 42, 1);

    /// <summary>
    /// A key needs exactly three parts, a known kind and a coat's exact name; anything else gives
    /// null. The first part is not checked.
    /// </summary>
    public static Sprite? Find(string key) =>
        key.Split('/') is [_, var name, var kind and ("focus" or "deepFocus")] && Coats.All.FirstOrDefault(c => c.Name == name) is { } coat
            ? new Sprite(key, Frame, canvas => Draw(canvas, coat, isDeep: kind == "deepFocus"))
            : null;

    // They are shown very small, so deep focus differs in its whole outline: the Bean meditates before a starry disc.
    private static void Draw(SKCanvas canvas, Coat coat, bool isDeep)
    {
        var (pen, skin) = (new Pen(canvas), coat.ToSkin());
        if (isDeep)
        {
            pen.Circle(0, -41, 40.5f, Plum);
            pen.Dot(0, -41, 33, Plum.Light());
            pen.Sparkles(Gold.Light(), (-31, -36, 6.5f), (32, -26, 5), (31, -52, 4));
        }

        if (coat.Ear is null)
        {
            pen.Leaf(0, -71, 10.8f, -55, Leaf.Shade(0.6f));
            pen.Leaf(0, -71, 14, 42, Leaf);
        }

        // The order is the layering: upright ears go behind the body and floppy ones over the
        // face. Both kinds are tried for every coat, since Paint skips a part the skin lacks.
        Paint(Attachments.Ear + -1, new(-14, -66));
        Paint(Attachments.Ear + 1, new(14, -66));
        Paint(Attachments.Body, Vector2.Zero);
        Paint(Attachments.Foot, new(-9.5f, -1));
        Paint(Attachments.Foot, new(9.5f, -1));
        Paint(Attachments.Cheeks, Anatomy.Face);
        Paint(Attachments.Of(isDeep ? Eyes.Calm : Eyes.Open), Anatomy.Face);
        Paint(Attachments.Of(Mouth.Smile), Anatomy.Face + new Vector2(0, 6));
        Paint(Attachments.FloppyEar + -1, new(-14, -66));
        Paint(Attachments.FloppyEar + 1, new(14, -66));
        if (isDeep)
        {
            pen.Leaf(21, -61, 13, 55, Coral, 0.8f);
            pen.Leaf(21, -61, 12, 105, Coral, 0.8f);
            pen.Padded("M-19.4 -64 Q0 -61 20 -65 L22.6 -58.6 Q0 -54.6 -22.2 -57.6 Z", Coral);
        }

        void Paint(string part, Vector2 at)
        {
            // Undoes the move after each part. Without it offsets would add up, and the second ear
            // would land at (0, -132).
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(at.X, at.Y);
            skin.Find(part)?.Paint(canvas);
        }
    }
}
