using Pellory.Engine.Skeletons;
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>A body skin. A name and a colour make a whole Bean; everything else is there to set it apart.</summary>
internal sealed partial record Coat(string Name, Color Color)
{
    public Color Belly { get; init; } = Color.Light(1.3f);

    public Color Arms { get; init; } = Color;

    public Color Feet { get; init; } = Color.Shade(1.3f);

    /// <summary>Painted inside the silhouette, over the belly and under the shade, from the point between the feet.</summary>
    public Action<Pen>? Markings { get; init; }

    public Action<Pen>? BackMarkings { get; init; }

    /// <summary>The right ear about its root, 14 right of the crown and 6 below it. The left one is its mirror image.</summary>
    public Action<Pen>? Ear { get; init; }

    public Action<Pen>? EarFromBehind { get; init; }

    /// <summary>Whether the ears hang over the head, rather than stand up behind it.</summary>
    public bool HasFloppyEars { get; init; }

    /// <summary>About its root on the lower back, pointing right. The body hides its first 10 pixels in the front view.</summary>
    public Action<Pen>? Tail { get; init; }

    public Skin ToSkin() => new(Name, AddParts);

    private void AddParts(Skin skin)
    {
        skin.With(Attachments.Body, pen => DrawBody(pen, DrawFront), pen => DrawBody(pen, DrawBack))
            .With(Attachments.Arm, DrawArm)
            .With(Attachments.Paw, DrawPaw)
            .With(Attachments.Foot, DrawFoot, DrawFoot)
            .With(Attachments.Tail, Tail)
            .With(Attachments.Cheeks, DrawCheeks);
        var ear = HasFloppyEars ? Attachments.FloppyEar : Attachments.Ear;
        skin.With(ear + 1, Ear, EarFromBehind ?? Ear).With(ear + -1, Mirrored(Ear), Mirrored(EarFromBehind ?? Ear));
        foreach (var eyes in Enum.GetValues<Eyes>())
            skin.With(Attachments.Of(eyes), pen => DrawEyes(pen, eyes));
        foreach (var mouth in Enum.GetValues<Mouth>())
            skin.With(Attachments.Of(mouth), pen => DrawMouth(pen, mouth));
    }

    private static Action<Pen>? Mirrored(Action<Pen>? draw) => draw is null ? null : pen =>
    {
        using (pen.At(0, 0, mirror: true))
            draw(pen);
    };

    private void DrawBody(Pen pen, Action<Pen> drawSide)
    {
        var body = Silhouette;
        pen.Fill(body, Color);
        drawSide(pen);
        pen.Fill(body - body.Moved(-5, -2.6f), Dusk.WithAlpha(0.15f));
        pen.Line("M-16.6 -58.5 Q-15.2 -64.6 -9 -66.6", Color.Light(4), 2.2f);
        pen.Dot(-5.2f, -67.4f, 1.05f, Color.Light(4));
        pen.Line(body, Ink, Line);
    }

    private void DrawFront(Pen pen)
    {
        pen.Fill(Outline.Oval(-3, -19.5f, 12.5f, 10.5f), Belly);
        DrawInside(pen, Markings);
    }

    // A cheek just shows round the side that it faces, and it has three freckles of which it knows nothing.
    private void DrawBack(Pen pen)
    {
        DrawInside(pen, BackMarkings);
        pen.Fill(Outline.Oval(-22, -43, 4.2f, 2.9f) & Silhouette, Cheeks);
        foreach (var (x, y, radius) in new[] { (7f, -24f, 1.3f), (11.5f, -20f, 0.9f), (6f, -18.5f, 0.8f) })
            pen.Dot(x, y, radius, Dusk.WithAlpha(0.2f));
    }

    private static void DrawInside(Pen pen, Action<Pen>? draw)
    {
        if (draw is null)
            return;
        using (pen.Clip(Silhouette))
            draw(pen);
    }

    // Open at the shoulder, so that it grows out of the body. Its lines are straight, so stretching leaves their weight alone.
    private void DrawArm(Pen pen)
    {
        var taper = Outline.Polygon(new(2, -5.2f), new(ArmLength, -4.5f), new(ArmLength, 4.5f), new(2, 5.2f));
        pen.Fill(Outline.Oval(2, 0, 2.6f, 5.2f) + taper, Arms);
        pen.Line(2.4f, -5.2f, ArmLength - 0.4f, -4.55f, Ink, Line);
        pen.Line(2.4f, 5.2f, ArmLength - 0.4f, 4.55f, Ink, Line);
    }

    private void DrawPaw(Pen pen)
    {
        pen.Dot(-0.1f, 0, 4.2f, Arms);
        pen.Line("M1 -4.6 C-6.4 -4.9 -6.4 4.9 1 4.6", Ink, Line);
    }

    private void DrawFoot(Pen pen)
    {
        pen.Shape("M-8 -2.6 C-8 -6 -4 -7.4 0 -7.4 C4.4 -7.4 6.8 -5.6 6.8 -2.8 C6.8 1.4 -8 1.4 -8 -2.6 Z", Feet, Line);
        pen.Line("M-5.2 -4 Q-4 -5.3 -2 -5.4", Feet.Light(1.6f), Detail);
    }
}
