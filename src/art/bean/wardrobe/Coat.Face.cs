/*
 * Draws the cheeks, eyes and mouth of a coat as separate drawings, so that the rig can swap one
 * without the others. AddParts files a callback for every member of Eyes and of Mouth, and each
 * leads to DrawEyes or DrawMouth. Cheeks and eyes are drawn about the point between the eyes, the
 * mouth about its own bone 6 lower. The init properties hold the colours and sizes that a coat may
 * change.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

internal sealed partial record Coat
{
    private const float FeatureLine = 1.5f;

    private static readonly Color Throat = Color.Hex(0x7A3B3F);

    public Color Cheeks { get; init; } = Coral.WithAlpha(0.72f);

    /// <summary>The colour of closed eyes and of the mouth's line; a dark coat needs a light one.</summary>
    public Color Features { get; init; } = Ink;

    /// <summary>Half the width and half the height of an open eye.</summary>
    public Vector2 EyeSize { get; init; } = new(2.75f, 3.4f);

    /// <summary>A ring of colour round the pupil.</summary>
    public Color? Iris { get; init; }

    public bool HasLashes { get; init; }

    /// <summary>The path of the resting mouth, about a point 6 below the eyes.</summary>
    public string Smile { get; init; } = "M-3.5 -0.5 Q0 3.9 3.5 -0.5";

    /// <summary>Moves with the face, under the eyes and the mouth, about the point between the eyes: a nose, whiskers.</summary>
    public Action<Pen>? Muzzle { get; init; }

    private void DrawCheeks(Pen pen)
    {
        // The cheeks are uneven because the face is set 3 to the left: on the body their middles
        // come to -15.6 and 10.4.
        pen.Fill(Outline.Oval(-12.6f, 5.6f, 3.7f, 2.5f), Cheeks);
        pen.Fill(Outline.Oval(13.4f, 5.6f, 4.1f, 2.5f), Cheeks);
        Muzzle?.Invoke(pen);
    }

    private void DrawEyes(Pen pen, Eyes eyes)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // This shift and the flip below end with each pass, so the next eye starts from the
            // middle of the face again.
            using var eye = pen.At(side * EyeSpacing, 0);
            // Null stands for an open eye. Wink closes the right eye alone, as the left one falls
            // through to null.
            var closed = eyes switch
            {
                Eyes.Calm => "M-3.4 -0.3 Q0 3.9 3.4 -0.3",
                Eyes.Happy => "M-3.3 1.3 Q0 -3.7 3.3 1.3",
                Eyes.Squeezed => "M2.8 -2.5 L-2.4 0.1 L2.8 2.3",
                Eyes.Wink when side > 0 => "M3 -1.8 Q-0.5 -1.4 -2.8 0.6 Q0 0.2 3 1.4",
                _ => null,
            };
            // Drawn before the flip, so that the highlights fall on the same side of both eyes.
            if (closed is null)
                DrawOpenEye(pen, eyes is Eyes.Wide or Eyes.Teary ? EyeSize * 1.2f : EyeSize, eyes);

            // From here on, x runs towards the outer corner of either eye.
            using var outwards = pen.Stretch(side, 1);
            if (closed is not null)
                pen.Line(closed, Features, FeatureLine);
            if (HasLashes)
                pen.Line(closed is null ? "M2 -1.8 l2.4 -1.3" : "M3 0.4 l1.8 0.3", Features, Detail);
            if (eyes == Eyes.Teary)
                pen.Line("M-2.4 -7.4 Q0.4 -5.2 3.8 -5.2", Features, 1.1f);
        }
    }

    private void DrawOpenEye(Pen pen, Vector2 size, Eyes eyes)
    {
        var ball = Outline.Oval(0, 0, size.X, size.Y);
        // Without an iris the whole ball is the pupil and has no outline; with one, a smaller
        // pupil goes on top, about 1.6 by 2.5 at the default size.
        pen.Shape(ball, Iris ?? Ink, Iris is null ? 0 : Detail);
        if (Iris is not null)
            pen.Fill(Outline.Oval(-0.2f, 0, size.X * 0.58f, size.Y * 0.74f), Ink);
        if (eyes == Eyes.Teary)
            pen.Fill(Outline.Oval(0, size.Y * 0.85f, size.X * 1.15f, size.Y * 0.36f), Sky.Light());
        pen.Dot(-size.X * 0.28f, -size.Y * 0.36f, size.X * 0.42f, White);
        pen.Dot(size.X * 0.36f, size.Y * 0.38f, size.X * (eyes == Eyes.Wide ? 0.24f : 0.16f), White.WithAlpha(0.85f));
    }

    private void DrawMouth(Pen pen, Mouth mouth)
    {
        switch (mouth)
        {
            case Mouth.Grin:
                DrawOpenMouth(pen, "M-3.9 -0.8 Q0 0.2 3.9 -0.8 C3.9 6.6 -3.9 6.6 -3.9 -0.8 Z", tongueAt: 4.6f);
                break;
            case Mouth.Oh:
                DrawOpenMouth(pen, Outline.Oval(0, 1.4f, 2.1f, 2.5f), tongueAt: 4.4f);
                break;
            case Mouth.Yawn:
                DrawOpenMouth(pen, Outline.Oval(0, 2.6f, 3.3f, 4.3f), tongueAt: 6.2f);
                break;
            case Mouth.Pursed:
                pen.Shape(Outline.Oval(0, 1, 1.3f, 1.2f), Throat, 1.1f);
                break;
            case Mouth.Full:
                pen.Line("M-3.2 0.6 Q-1.6 2.4 0 0.9 Q1.6 2.4 3.2 0.6 M4.6 -0.9 Q6 0.8 4.8 2.6", Features, 1.2f);
                break;
            case Mouth.Lick:
                // The tongue comes first so that the line of the smile crosses its root.
                pen.Shape("M-0.4 1.6 C0.2 5.6 4.6 4.2 2.9 0.2 Z", Coral, Detail);
                pen.Line(Smile, Features, FeatureLine);
                break;
            // Any mouth without a case of its own, except Frown, gets the resting smile, and so
            // would a new member.
            default:
                pen.Line(mouth == Mouth.Frown ? "M-3 2.8 Q0 -0.8 3 2.8" : Smile, Features, FeatureLine);
                break;
        }
    }

    private void DrawOpenMouth(Pen pen, Outline lips, float tongueAt)
    {
        pen.Fill(lips, Throat);
        // The tongue is cut to the lips: for Oh its middle is at 4.4, below their lower edge at
        // 3.9, so only its top shows.
        pen.Fill(Outline.Oval(0.4f, tongueAt, 3, 2.4f) & lips, Coral);
        pen.Line(lips, Features, 1.1f);
    }
}
