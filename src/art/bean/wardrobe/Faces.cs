/*
 * Lists the face accessories, each pairing a painter for the front with one for what shows from
 * behind, such as temples, a strap or a ribbon. Face turns a name and two painters into a Piece
 * fixed to the face attachment. Most front painters draw the right-hand side inside BothSides and
 * let the pen mirror it, while anything one-sided or off-centre is drawn outside. Straps and cords
 * end at unequal distances because the head is not centred on the origin.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>
/// What goes on the face, drawn about the point between the eyes. The head's edges are 19 to the left of that and 26.5 to the right.
/// </summary>
internal static class Faces
{
    /// <summary>
    /// Every read builds the pieces anew. The painters are stored here and not run.
    /// </summary>
    public static Piece[] All =>
    [
        Face("round_glasses", RoundGlasses, pen => Temples(pen, Cocoa)),
        Face("freckles", Freckles, pen => pen.Spots(Cocoa, (-17, 3.6f, 0.6f), (-15.6f, 5.8f, 0.6f))),
        Face("plaster", pen => Plaster(pen, 15, 6.4f), pen => Plaster(pen, 10, -9)),
        Face("moustache", Moustache, pen => pen.Shape("M-18.8 5 q-2.6 0 -3 -2.6 q-2 5 3 6 Z", Cocoa.Shade(), Detail)),
        Face("sunglasses", Sunglasses, pen => Temples(pen, Slate)),
        Face("eye_patch", EyePatch, pen => pen.Line("M-17.4 -12 Q4 -2 26.6 1.6", Ink, 1.2f)),
        Face("heart_glasses", HeartGlasses, pen => Temples(pen, Coral)),
        Face("monocle", Monocle, pen => pen.Cord("M26.8 4 q3 7 0.6 11", Gold, 0.5f)),
        Face("beard", Beard, pen => pen.Shape("M-18.6 2 Q-24 6 -21.6 10 Q-25 15 -20.6 19 Q-16 11 -18.6 2 Z", White, 1.1f)),
        Face("snorkel", Snorkel, SnorkelStrap),
        Face("star_glasses", StarGlasses, pen => Temples(pen, Gold)),
        Face("masquerade", Masquerade, MaskRibbon),
    ];

    /// <summary>
    /// Prefixes the name with the folder-like "faces/", so entries in the list give the bare name.
    /// </summary>
    private static Piece Face(string name, Action<Pen> front, Action<Pen> back) => new("faces/" + name, Attachments.Face, front, back);

    private static void Temples(Pen pen, Color frame) =>
        pen.Cord("M-20 -1.6 L-11 -2.4 q3 0 3.6 3 M26.4 -2 h-3.4 q-2.6 0 -3 3", frame, 0.9f);

    /// <summary>A pair of glasses from the outline of its right lens, about the middle of that eye.</summary>
    private static void Glasses(Pen pen, Outline lens, Color frame, Color tint, float rim)
    {
        pen.Cord("M-3 -1.4 Q0 -3.2 3 -1.4 M-14 -1.4 L-19 -2.2 M14 -1.4 L26 -3", frame, 0.7f);
        pen.BothSides(() =>
        {
            // The lens is described about its own middle and moved out to the eye; mirroring then
            // turns an uneven lens round for the other eye. Tint goes under the rim so that it
            // does not dull the frame's colour.
            pen.Fill(lens.Moved(EyeSpacing, 0), tint);
            pen.Cord(lens.Moved(EyeSpacing, 0), frame, rim);
        });
    }

    private static void RoundGlasses(Pen pen)
    {
        pen.Line("M-2.6 -1 Q0 -2.8 2.6 -1 M-14.4 -1 L-19 -2 M14.4 -1 L26 -3", Ink, 1);
        pen.BothSides(() =>
        {
            pen.Dot(EyeSpacing, 0, 5.9f, White.WithAlpha(0.1f));
            pen.Line(Outline.Circle(EyeSpacing, 0, 5.9f), Ink, 1.1f);
        });
    }

    private static void Sunglasses(Pen pen)
    {
        Glasses(pen, "M-6.2 -4.4 H7 C7.6 3 4.6 5.2 0.4 5.2 C-4 5.2 -6.4 2 -6.2 -4.4 Z", Slate, Night.WithAlpha(0.9f), 0.8f);
        // The glints are written out for both lenses, not mirrored, so that they slant the same
        // way as light from one side would.
        pen.Shine("M-12 1 l3.4 -3.6 M-9 1.6 l1.6 -1.8 M5 1 l3.4 -3.6 M8 1.6 l1.6 -1.8", 1);
    }

    private static void HeartGlasses(Pen pen) =>
        Glasses(pen, "M0.4 6.4 C-11.6 -0.6 -6.6 -10.6 0.4 -5.4"
            + " C7.4 -10.6 12.4 -0.6 0.4 6.4 Z", Coral, Color.Hex(0xFF5C8A).WithAlpha(0.22f), 1);

    private static void StarGlasses(Pen pen)
    {
        Glasses(pen, Outline.Star(0.8f, -0.8f, 8.6f, waist: 0.66f), Gold, Plum.WithAlpha(0.18f), 1);
        pen.Sparkle(18, -8, 2.8f, White);
    }

    private static void Freckles(Pen pen)
    {
        pen.BothSides(() => pen.Spots(Cocoa, (10, 5.6f, 0.7f), (12.6f, 4.2f, 0.65f), (15, 5.8f, 0.7f), (12.6f, 7.2f, 0.65f)));
        // The nose freckles stay outside BothSides because one lies on the centre line, where
        // mirroring would paint it twice.
        pen.Spots(Cocoa, (-1.6f, 2.4f, 0.5f), (1.6f, 2.4f, 0.5f), (0, 1.2f, 0.5f));
    }

    private static void Plaster(Pen pen, float x, float y)
    {
        // Everything after this is in the plaster's own tilted frame, with its middle at the
        // origin. That lets one method serve the cheek in front and the back of the head.
        using var place = pen.At(x, y, turn: -24);
        // The pad is 6 high against the strip's 5.4, so it crosses the full width of the strip.
        pen.Patterned(Outline.Rect(-7, -2.7f, 14, 5.4f, 2.6f), Sky, () => pen.Rect(-2.8f, -3, 5.6f, 6, Cream, line: 0), Detail);
        pen.Heart(0, 0, 2.1f, Coral, 0);
        pen.BothSides(() => pen.Spots(Ocean, (4.6f, -0.9f, 0.4f), (4.6f, 0.9f, 0.4f)));
    }

    private static void Moustache(Pen pen) => pen.BothSides(() =>
    {
        // The half begins and ends on x 0, at y 3 and 4.6, so it joins its mirror image without a
        // gap.
        pen.Shape("M0 3 C3 0 6 4.6 9 5.2 Q12 5.6 12.6 2.6 C15.6 9.4 5 10 0 4.6 Z", Cocoa.Shade(), Detail);
        pen.Line("M2.4 3.6 Q5 6 8 6.6", Cocoa.Light(), 0.6f);
    });

    private static void EyePatch(Pen pen)
    {
        // The two strap pieces stop at (5, -3.6) and (12, -2), inside the patch, which is painted
        // next and hides their ends.
        pen.Line("M-15.4 -14.6 Q-2 -9 5 -3.6 M12 -2 L26.6 1.6", Ink, 1.2f);
        pen.Shape("M3 -4.4 Q8.6 -6.4 14 -3.6 C15 8 2 8 3 -4.4 Z", Slate.Shade(), 1.1f);
        pen.Line("M6.2 -2 l4.6 4 m0 -4 l-4.6 4", Cream, 1.2f);
    }

    private static void Monocle(Pen pen)
    {
        // The chain's points are shifted 19.6 to the right to hang towards the head's edge, where
        // the back view goes on with a cord.
        foreach (var (_, x, y) in Tailoring.Swag(8, 6, 6, 6))
            pen.Circle(x + 19.6f, y, 0.9f, Gold, 0.5f);
        pen.Dot(EyeSpacing, 0, 6.2f, White.WithAlpha(0.14f));
        pen.Cord(Outline.Circle(EyeSpacing, 0, 6.2f), Gold, 1.1f);
        pen.Line("M4 -9.4 Q8.6 -13 13.4 -9.6", Ink, 1.6f);
    }

    private static void Beard(Pen pen)
    {
        Outline beard = "M-18.6 2 Q-12 9 -6 6 H6 Q14 9 22 2 Q25 8 20 12 Q20 18 13 19 Q11 25 5 24 Q1 30 -4 24"
            + " Q-11 25 -12 18 Q-19 17 -18 11 Q-22 7 -18.6 2 Z";
        // The oval cut out for the mouth rises to y 3, above the beard's top edge at 6, so it
        // leaves an open notch, not a closed hole. The moustache comes afterwards and bridges it.
        pen.Padded(beard - Outline.Oval(0, 7.4f, 5.2f, 4.4f), White, () =>
            pen.Line("M-8 15 q1 3 3 4 M8 15 q-1 3 -3 4 M0 17 v5", Steel, Detail));
        pen.BothSides(() =>
        {
            pen.Shape("M0 3.6 C3 1.6 8 4.6 10.6 8.4 Q4 9 0 5.6 Z", White, Detail);
            pen.Shape("M4.6 -6.6 Q8 -10.6 13.6 -6 Q9 -5 4.6 -6.6 Z", White, Detail);
        });
    }

    private static void Snorkel(Pen pen)
    {
        const string Visor = "M-10 -6.6 H10 C17.6 -6.6 17.6 5.6 10 5.6 C4 5.6 3.6 2 0 2 C-3.6 2 -4 5.6 -10 5.6"
            + " C-17.6 5.6 -17.6 -6.6 -10 -6.6 Z";
        pen.Cord("M-16 -1 h-2.6 M16 -1 L25.6 -1.6", Ocean, 2.4f);
        pen.Cord("M8 10.6 C20 15 28 11 28 0 V-17", Gold, 2.6f);
        // The cap is 5.2 wide from 25.4, so its middle is the tube's x of 28. It is painted after
        // the tube to hide the end at y -17.
        pen.Rect(25.4f, -21, 5.2f, 5.4f, Coral, 1.4f, Detail);
        pen.Fill(Visor, Color.Hex(0x4FC3F7).WithAlpha(0.24f));
        pen.Cord(Visor, Coral, 1.4f);
        pen.Shine("M-2.6 -1.6 l2.6 -2.8 M0.6 -1.6 l1.6 -1.8", Detail);
    }

    private static void SnorkelStrap(Pen pen)
    {
        pen.Cord("M-18.4 -1.6 Q4 2.4 25.6 -1.6", Ocean, 2.4f);
        // From behind, the tube changes sides: it runs up at x -21.6, by the left edge, where the
        // front has it at 28 on the right.
        pen.Cord("M-19 10 Q-22 6 -21.6 0 V-17", Gold, 2.6f);
        pen.Rect(-24.2f, -21, 5.2f, 5.4f, Coral, 1.4f, Detail);
    }

    private static void Masquerade(Pen pen)
    {
        pen.Line(18, -2, 26, -3, Plum.Shade(), 1.3f);
        Plume(pen, 18);
        Outline mask = "M0 -4.4 C6 -10 13 -6 20.6 -10 C21 2 15 7.4 9 7 C4 6.6 3 3 0 3 C-3 3 -4 6.6 -9 7"
            + " C-15 7.4 -21 2 -20.6 -10 C-13 -6 -6 -10 0 -4.4 Z";
        // The eye holes and the gold rims below use the same oval, 4.8 by 4.6 at EyeSpacing, so
        // resize them together. The mask also covers the roots of the plume, which start at y -6.
        pen.Shape(mask - Outline.Oval(-EyeSpacing, 0, 4.8f, 4.6f) - Outline.Oval(EyeSpacing, 0, 4.8f, 4.6f), Plum, 1.1f);
        pen.BothSides(() =>
        {
            pen.Line(Outline.Oval(EyeSpacing, 0, 4.8f, 4.6f), Gold, 1);
            pen.Spots(Gold, (17.4f, -5.4f, 1.1f), (16.6f, -1.6f, 0.7f));
        });
        pen.Sparkle(0, -0.8f, 2.4f, Gold);
    }

    private static void Plume(Pen pen, float x)
    {
        // The feathers stand 34 apart, and the middle one, 46, comes last to overlap both outer
        // ones.
        foreach (var turn in new[] { 80, 12, 46 })
        {
            using var feather = pen.At(x, -6, turn: turn);
            pen.Shape("M0 0 C-7 -12 -3 -15.4 0 -15.4 C3 -15.4 7 -12 0 0 Z", Color.Hex(0x5FC2B8), Detail);
            pen.Dot(0, -11.4f, 2.2f, Gold);
            pen.Dot(0, -11.4f, 1.2f, Plum.Shade());
        }
    }

    private static void MaskRibbon(Pen pen)
    {
        // The mirrored frame holds for the plume alone, putting it at x -19; the ribbon and bow
        // are drawn after it closes.
        using (pen.At(0, 0, mirror: true))
            Plume(pen, 19);
        pen.Cord("M-18.6 -2.6 Q4 1 25.8 -2.6 M3 0 q-4 5 -3 10 M3 0 q4 4 4 9", Plum, 1.2f);
        pen.Bow(3, -0.6f, 0.5f, 0, Plum);
    }
}
