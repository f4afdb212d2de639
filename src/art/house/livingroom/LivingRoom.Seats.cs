/*
 * Builds the couch and the armchair from interchangeable parts, and draws the cushion and bear
 * that sit on the couch. A design passes a back outline, colours, a Flank for the arms and a
 * callback for the back's pattern to CouchFrame or ChairFrame. Those draw shadow, back, pattern,
 * first arm, base, seat and second arm in that order, so nearer parts cover farther ones. Outlines
 * are in art pixels and positions in tiles, with Iso.Unit converting between them.
 */
namespace Pellory.Art.House;

// The couch, the armchair and what sits on them. Designs differ in their backs and sides, and share their seats.
internal static partial class LivingRoom
{
    /// <summary>
    /// In art pixels, as Extrude takes it. CouchFrame divides by Iso.Unit to find the back's front
    /// face in tiles.
    /// </summary>
    private const float BackThickness = 10;

    private static void Couch(Pen pen, Palette p)
    {
        Outline back = "M-51 -6 V-46 Q-51 -57 -36 -56 Q0 -66 36 -56 Q51 -57 51 -46 V-6 Z";
        CouchFrame(pen, back, p.Cloth, p.Cloth.Light(), Scrolled(pen, p.Cloth, p.Main), () =>
        {
            // Nine buttons run from x -40 to 40 in steps of 10, the even ones at -42 and the odd
            // ones at -50, which gives a zigzag.
            for (var button = 0; button < 9; button++)
                pen.Dot(button * 10 - 40, button % 2 == 0 ? -42 : -50, 1.4f, p.Cloth.Shade(2.5f));

            // A knitted throw over the back.
            Outline blanket = "M-21 -70 Q-9 -73 3 -71 L13 -61 V-35 l-4 3 -4 -3 -4 3 -4 -3 -4 3 -4 -3 V-60 Z";
            pen.Patterned(blanket, Cream, () =>
                pen.Line("M-12 -55 l4 3 4 -3 4 3 4 -3 4 3 5 -3 M-12 -45 l4 3 4 -3 4 3 4 -3 4 3 5 -3", p.Accent, 2.6f), 1.4f);
        });
    }

    /// <summary>A couch whose back has this outline, about the middle of its foot. The pattern is drawn on the back's face.</summary>
    private static void CouchFrame(Pen pen, Outline back, Color body, Color seat, Flank flank, Action pattern)
    {
        // The seat between the arms is 5.9 - 2 * 0.55 = 4.8 long. Each cushion takes 2.4, so the
        // first runs from 4.65 to CouchMiddle at 7.05, where the second begins.
        const float Cushions = CouchLength - 2 * ArmWidth;
        pen.Shadow(0.1f, CouchStart, SeatDepth, CouchLength);
        using (pen.PinnedLeft(0.15f, CouchMiddle, 0))
            pen.Extrude(back, BackThickness, body, body);
        using (pen.PinnedLeft(0.15f + BackThickness / Iso.Unit, CouchMiddle, 0))
            pattern();
        Arm(CouchStart);
        // The base fills heights 0.3 to 0.85 and the cushions 0.85 to SeatTop, so things placed at
        // SeatTop rest on them. The cushions reach 0.1 further out than the base.
        pen.Box(0.75f, CouchStart + ArmWidth, 0.3f, SeatDepth - 0.7f, Cushions, 0.55f, body);
        foreach (var y in new[] { CouchStart + ArmWidth, CouchMiddle })
            pen.Box(0.75f, y, 0.85f, SeatDepth - 0.6f, Cushions / 2, SeatTop - 0.85f, seat, radius: 0.3f);
        Arm(CouchStart + CouchLength - ArmWidth);

        void Arm(float y)
        {
            // The profile is extruded from the arm's far side across its width; the pattern is
            // then drawn one ArmWidth on, upon the face that the extrusion ends at.
            using (pen.PinnedRight(0, y, 0))
                pen.Extrude(flank.Profile, ArmWidth * Iso.Unit, flank.Color);
            using (pen.PinnedRight(0, y + ArmWidth, 0))
                flank.Pattern();
        }
    }

    private static void Armchair(Pen pen, Palette p)
    {
        Outline back = "M-20 -6 V-36 Q-26 -44 -22 -54 Q0 -72 22 -54 Q26 -44 20 -36 V-6 Z";
        ChairFrame(pen, back, p.Accent, p.Trim, Scrolled(pen, p.Accent, p.Main), () =>
        {
            pen.Line("M-13 -55 L-9 -28 M0 -59 V-28 M13 -55 L9 -28", p.Accent.Shade(1.5f), Pen.Fine);
            pen.Rect(-10, -42, 20, 17, p.Cloth, 6, 1.4f);
            pen.Heart(0, -34, 4.5f, Cream, 0);
        });
    }

    /// <summary>
    /// The counterpart of CouchFrame for the right wall, so the pinned sides swap: the back uses
    /// PinnedRight and the arms PinnedLeft. It has one cushion, 2.55 - 2 * 0.55 = 1.45 wide.
    /// </summary>
    private static void ChairFrame(Pen pen, Outline back, Color body, Color seat, Flank flank, Action pattern)
    {
        const float Middle = ChairStart + ChairWidth / 2, Cushion = ChairWidth - 2 * ArmWidth;
        pen.Shadow(ChairStart, 0.2f, ChairWidth - 0.1f, SeatDepth - 0.1f);
        using (pen.PinnedRight(Middle, 0.25f, 0))
            pen.Extrude(back, BackThickness * 0.8f, body, body);
        // The depth 0.72 is a literal and doesn't follow BackThickness, unlike the couch; adjust
        // it by hand if the back's thickness or position changes.
        using (pen.PinnedRight(Middle, 0.72f, 0))
            pattern();
        Arm(ChairStart);
        pen.Box(ChairStart + ArmWidth, 0.75f, 0.3f, Cushion, SeatDepth - 0.7f, 0.55f, body);
        pen.Box(ChairStart + ArmWidth, 0.75f, 0.85f, Cushion, SeatDepth - 0.6f, SeatTop - 0.85f, seat, radius: 0.25f);
        Arm(ChairStart + ChairWidth - ArmWidth);

        void Arm(float x)
        {
            // A Flank profile runs outwards along positive x. Stretch(-1, 1) flips it for this
            // wall, so one Flank serves both couch and chair; body and pattern need the same flip
            // to stay aligned.
            using (pen.PinnedLeft(x, 0, 0))
            using (pen.Stretch(-1, 1))
                pen.Extrude(flank.Profile, ArmWidth * Iso.Unit, flank.Color, flank.Color.Shade(0.5f));
            using (pen.PinnedLeft(x + ArmWidth, 0, 0))
            using (pen.Stretch(-1, 1))
                flank.Pattern();
        }
    }

    // A scrolled arm on two wooden feet.
    private static Flank Scrolled(Pen pen, Color cloth, Color wood) =>
        new("M6 -6 V-30 Q6 -37 14 -36 Q26 -32 36 -35 C50 -38 52 -23 45 -20 V-6 Z", cloth, () =>
        {
            pen.Line("M44 -25 C36 -20 35 -31 41 -30", cloth.Shade(2.5f), Pen.Fine);
            // The arm's profile ends at y -6, and the two feet start there and go 7 down, so they
            // carry the arm to the floor.
            pen.Shape("M8 -6 l1.5 7 h3 l1.5 -7 Z M37 -6 l1.5 7 h3 l1.5 -7 Z", wood, 1.4f);
        });

    private static void ButtonCushion(Pen pen, Palette p)
    {
        using var seat = AtCushion(pen);
        pen.Patterned("M-11 2 Q-15 -8 -11 -19 Q0 -24 11 -22 Q15 -12 11 -2 Q0 3 -11 2 Z", p.Trim, () =>
            pen.Line("M-5 -23 Q-7 -10 -5 3 M5 -23 Q7 -10 5 3 M-14 -14 L14 -17 M-14 -4 L14 -7", p.Accent.WithAlpha(0.7f), 3.4f));
        pen.Circle(0, -10.5f, 2, p.Cloth, Pen.Fine);
    }

    private static void TeddyBear(Pen pen, Palette p)
    {
        // At y 5.5 the bear sits on the first cushion, 4.65 to 7.05, while AtCushion uses 8.2 on
        // the second, so the two don't share a place.
        using var seat = pen.Standing(1.4f, 5.5f, SeatTop);
        pen.Tube("M-6 -11 L-10 -6 M6 -11 L10 -6", p.Main, 3.4f);
        pen.Plump(Outline.Oval(0, -7, 7.5f, 8), p.Main, 2, 1.4f);
        // Feet and ears come after the body but before the head: the feet lie over the belly, and
        // the head covers the inner edges of the ears.
        foreach (var side in new[] { -1, 1 })
        {
            pen.Circle(side * 6.5f, -1, 3.6f, p.Main.Light(), 1.4f);
            pen.Circle(side * 6.5f, -26, 3.2f, p.Main.Light(), 1.4f);
        }

        pen.Plump(Outline.Oval(0, -20, 8.5f, 7.5f), p.Main, 2, 1.4f);
        pen.Fill(Outline.Oval(0, -17.5f, 3.6f, 2.8f), Cream);
        pen.Line("M-3.8 -21.5 v0.4 M3.8 -21.5 v0.4 M-0.4 -18.3 h0.8", width: 2);
        pen.Shape("M0 -11.5 L-5 -14 V-9 L5 -14 V-9 Z", p.Accent, Pen.Fine);
    }

    /// <summary>The side of a seat, arm and feet in one, in art pixels: out from the wall to about 48, and up from the floor.</summary>
    private sealed record Flank(Outline Profile, Color Color, Action Pattern);
}
