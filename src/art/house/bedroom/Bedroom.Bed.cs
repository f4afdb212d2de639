/*
 * Draws the bed, its bedding and a soft toy, and the table and lamp beside it. Bed runs Headboard
 * and then Bedstead; the quilt, pillows and toy take their height from MattressTop, and the lamp
 * from TableTop. Helpers such as Headboard, Quilt, Plush and Lamp place a piece and run a callback
 * for its face, pattern, head or body, so a variant needs just a callback and colours. Later
 * strokes cover earlier ones, so pieces must be drawn from the back forward and from the bottom
 * up.
 */
namespace Pellory.Art.House;

// The bed and what lies on it. Headboards are drawn in art pixels about the floor under their middle.
internal static partial class Bedroom
{
    private static void Bed(Pen pen, Palette p)
    {
        // The headboard has to come before the bedstead, both because it stands behind the
        // mattress and because it lays the shadow for the whole bed.
        Headboard(pen, "M-28 -8 V-58 Q-16 -58 -12 -66 Q0 -80 12 -66 Q16 -58 28 -58 V-8 Z", p.Main, () =>
        {
            pen.Shape("M-22 -30 V-52 Q-12 -53 -8 -61 Q0 -71 8 -61 Q12 -53 22 -52 V-30 Z", p.Main.Light(1.5f), Pen.Fine);
            pen.Heart(0, -56, 6.5f, p.Cloth);
            pen.BothSides(() =>
            {
                // The posts run from 26 to 32 and so cover the board's edge at 28. They reach down
                // to the floor at 0, while the board stops at -8.
                pen.Rect(26, -63, 6, 63, p.Main, 2);
                pen.Circle(29, -66, 4.2f, p.Trim);
            });
        });
        Bedstead(pen, p.Main, p.Main.Shade(), () => pen.BothSides(() =>
        {
            // Mirrored, this gives two panels from 4 to 42 either side of a gap of 8, and the knob
            // at 23 is the middle of its panel.
            pen.Rect(4, -5, 38, 10, p.Main.Light(), 2, Pen.Fine);
            pen.Circle(23, 1, 2, p.Trim, Pen.Fine);
        }));
    }

    private static void Headboard(Pen pen, Outline shape, Color color, Action face)
    {
        // This shadow spans the bed's full length and width, not just the headboard, which is why
        // Bedstead lays none of its own.
        pen.Shadow(0.1f, BedBack, BedFoot, BedFront - BedBack + 0.1f);
        using (pen.PinnedLeft(0.1f, BedMiddle, 0))
            Relief(pen, Facing.Right, shape, 5, color, face);
    }

    /// <summary>Feet, frame and mattress. The frame's long side is painted in art pixels about its middle.</summary>
    private static void Bedstead(Pen pen, Color frame, Color feet, Action side)
    {
        const float Length = BedFoot - BedHead, Width = BedFront - BedBack;
        // Three feet are enough, as the bed hides the one at its back corner. They rise to 0.4
        // while the frame starts at 0.3, so the frame drawn next covers their tops.
        foreach (var (x, y) in new[] { (BedHead + 0.6f, BedFront), (BedFoot, BedBack + 0.55f), (BedFoot, BedFront) })
            pen.Cylinder(x - 0.25f, y - 0.25f, 0, 0.16f, 0.4f, feet, topRadius: 0.22f);
        // The frame's top is 0.3 + 0.75 = 1.05, the height at which the mattress starts below.
        // Change one and the other must follow, as must the 0.67 that centres the side's
        // decoration.
        pen.Box(BedHead, BedBack, 0.3f, Length, Width, 0.75f, frame, radius: 0.15f);
        using (pen.PinnedRight(BedHead + Length / 2, BedFront, 0.67f))
            side();
        pen.Box(BedHead, BedBack + 0.05f, 1.05f, Length - 0.08f, Width - 0.12f, MattressTop - 1.05f, Cream, White, 0.35f);
    }

    private static void PatchworkQuilt(Pen pen, Palette p) => Quilt(pen, p.Cloth, p.Trim, () => Patches((x, y, isOdd) =>
    {
        // Even squares get no fill and show the quilt's own colour. The odd ones are 0.9 wide, the
        // same as the step in Patches, so their corners meet exactly.
        if (isOdd)
            pen.Fill(Outline.Rect(x - 0.45f, y - 0.45f, 0.9f, 0.9f), p.Cloth.Light(2.5f));
        pen.Fill(Outline.Star(x, y, isOdd ? 0.3f : 0.13f, 4, 0.6f), isOdd ? p.Accent : Cream);
    }));

    /// <summary>A cover that hangs over the bed's side and foot, turned down at the pillows. Its pattern is in tiles.</summary>
    private static void Quilt(Pen pen, Color color, Color lining, Action pattern)
    {
        // The cover stands 0.05 proud of the foot and the front and 0.1 above the mattress, so it
        // wraps the mattress and does not cut into it. Hem is just above the frame's top at 1.05.
        const float Start = 2.5f, End = BedFoot + 0.05f, Edge = BedFront + 0.05f, Top = MattressTop + 0.1f, Hem = 1.15f;
        // One hanging side, in the tiles of whichever wall is current. Six ovals, each as wide as
        // a sixth of the cloth, are joined to a rectangle: over a length of 6 their middles fall
        // at 0.5, 1.5 and so on to 5.5. They dip 0.22 under the hem, to 0.93.
        void Drape(float from, float to, float shade)
        {
            const int Scallops = 6;
            var step = (to - from) / Scallops;
            var cloth = Enumerable.Range(0, Scallops).Aggregate(
                Outline.Rect(from, Hem, to - from, Top - Hem),
                (all, i) => all + Outline.Oval(from + (i + 0.5f) * step, Hem, step / 2, 0.22f));
            pen.Patterned(cloth, color, () =>
            {
                pattern();
                // The shade goes over the pattern, so that patches darken with the cloth. The foot
                // gets 0.22 and the long side 0.08, which tells the two faces apart.
                pen.Fill(cloth, Dusk.WithAlpha(shade));
            });
        }

        using (pen.OnRightWall(Edge))
            Drape(Start, End, 0.08f);
        using (pen.OnLeftWall(End))
            Drape(BedBack, Edge, 0.22f);
        using (pen.OnFloor(Top))
        {
            pen.Patterned(Outline.Rect(Start, BedBack, End - Start, Edge - BedBack), color, pattern);
            pen.Rect(Start - 0.1f, BedBack, 0.7f, Edge - BedBack, lining.Light(), 0.05f);
        }

        // The turned-down band carries on over the side with the same start and width as on top,
        // so the two meet at the edge. It ends at 1.15 - 0.25 = 0.90, just below the scallops.
        using (pen.OnRightWall(Edge))
            pen.Rect(Start - 0.1f, Hem - 0.25f, 0.7f, Top - Hem + 0.25f, lining, 0.08f);
    }

    /// <summary>Visits the middle of every square of a quilt, saying which are the odd ones of a chequer.</summary>
    private static void Patches(Action<float, float, bool> patch)
    {
        // Middles run from 0.4 to 5.8 across and from 0.5 to 3.2 the other way, counted from the
        // plane's origin and not from the quilt's edge. Quilt runs this once for each of its three
        // faces and relies on Patterned to trim what falls outside the cloth.
        for (var column = 0; column < 7; column++)
        {
            for (var row = 0; row < 4; row++)
                patch(0.4f + column * 0.9f, 0.5f + row * 0.9f, (column + row) % 2 == 1);
        }
    }

    private static void Pillows(Pen pen, Palette p)
    {
        // The pillow nearer the back wall comes first, so that the front one may overlap it.
        foreach (var (y, color) in new[] { (1.15f, p.Accent), (2.7f, p.Cloth.Light(2)) })
        {
            pen.Shadow(0.6f, y - 0.65f, 0.95f, 1.1f, MattressTop);
            using (pen.Standing(1.2f, y, MattressTop))
            using (pen.At(0, -6, turn: -22))
            {
                pen.Plump("M-15 -9 Q-13 -11 -10 -9.5 Q0 -13 10 -9.5 Q14 -12 15 -9 Q13 -6 14 0 Q15 4 16 7 Q15 10 11 8.5 "
                    + "Q0 12 -10 8.5 Q-14 11 -15 7 Q-13 4 -14 0 Q-14 -6 -15 -9 Z", color);
                pen.BothSides(() => pen.Line("M11 -6.5 l-3 2 M11 5.5 l-3 -1.5", color.Shade(2), Pen.Fine));
                pen.Heart(0, -0.5f, 5, Cream, 0);
            }
        }
    }

    private static void Bunny(Pen pen, Palette p) => Plush(pen, Fur(p), White, p.Cloth, () =>
    {
        // One ear is up, and the other has flopped.
        pen.Shape("M-7 -29 C-14 -52 0 -54 -1 -30 Z", Fur(p));
        pen.Line("M-4.4 -33 L-5.6 -43", Blush, 2.2f);
        pen.Shape("M1 -30 C2 -50 20 -46 17 -33 Q13 -31 10 -38 L7 -29 Z", Fur(p));
        // The head follows the ears and reaches up to -33, so it covers their roots at about -30.
        pen.Plump(Outline.Oval(0, -24, 10.5f, 9), Fur(p), 2);
        pen.Smile(0, -21, 13);
        pen.Dot(0, -22.6f, 1.3f, Berry);
        pen.BothSides(() => pen.Dot(4.4f, -25.5f, 1.2f, Ink));
    });

    /// <summary>
    /// Body, ears and head take their colour from here, which keeps them matched.
    /// </summary>
    private static Color Fur(Palette p) => p.Main.Light(2.5f);

    /// <summary>A soft toy sitting at the foot of the bed in a bow tie. Its head is drawn about (0, -24).</summary>
    private static void Plush(Pen pen, Color fur, Color belly, Color bow, Action head)
    {
        const float X = 5.35f, Y = 1.15f;
        pen.RoundShadow(X, Y, 0.55f, MattressTop);
        using (pen.Standing(X, Y, MattressTop))
        {
            // Arms go before the body so that it hides the shoulders; the feet go after it because
            // they stick out in front.
            pen.BothSides(() => pen.Shape("M5 -16 Q13 -14 13 -8 Q10 -5 6 -9 Z", fur));
            pen.Plump(Outline.Oval(0, -8, 8.5f, 9.5f), fur, 2);
            pen.Oval(0, -6.5f, 4.5f, 5.5f, belly, 0);
            pen.BothSides(() =>
            {
                pen.Oval(7.5f, -1.5f, 4.2f, 4.5f, fur);
                pen.Dot(7.5f, -1.3f, 2, belly);
            });
            head();
            // The bow follows the head callback, since it has to cover the chin. A head centred at
            // -24 and 9 high each way ends at -15, and the bow spans -17 to -11.
            pen.Shape("M0 -14.5 L-5 -17 V-11 L5 -17 V-11 Z", bow, Pen.Fine);
        }
    }

    private static void BedsideTable(Pen pen, Palette p)
    {
        pen.Shadow(TableX - 0.75f, TableY - 0.75f, 1.5f, 1.5f);
        // As with the bed, the leg at the back corner is hidden and left out.
        foreach (var (x, y) in new[] { (-0.5f, 0.5f), (0.5f, -0.5f), (0.5f, 0.5f) })
            pen.Cylinder(TableX + x, TableY + y, 0, 0.09f, 0.5f, p.Trim, topRadius: 0.15f);
        pen.Box(TableX - 0.7f, TableY - 0.7f, 0.4f, 1.4f, 1.4f, 1.4f, p.Main);
        using (pen.PinnedLeft(TableX + 0.7f, TableY, 0.4f))
        {
            // A dark recess from -13 to -2 makes the open shelf, and the books stand on its lower
            // edge at -2.
            pen.Rect(-9.5f, -13, 19, 11, p.Main.Shade(4), 1, Pen.Fine);
            pen.Books(-8, -2, 14, 9.5f, p.Cloth, p.Accent, Cream);
            pen.Rect(-9.5f, -23.5f, 19, 8.5f, p.Main.Light(), 1.5f, Pen.Fine);
            pen.Circle(0, -19, 1.8f, p.Trim, Pen.Fine);
        }

        // The slab is set down from TableTop by its own thickness, so its upper face is exactly
        // where Lamp stands things.
        pen.Box(TableX - 0.8f, TableY - 0.8f, TableTop - 0.2f, 1.6f, 1.6f, 0.2f, p.Main, radius: 0.15f);
    }

    private static void BedsideLamp(Pen pen, Palette p) => Lamp(pen, Gold, () =>
    {
        // The pull cord starts at -21, behind the shade, which is drawn later and hides its upper
        // end.
        pen.Line(7, -21, 7, -14, width: Pen.Fine);
        pen.Circle(7, -13, 1.4f, Gold, Pen.Fine);
        pen.Plump("M-4 1 C-11 -5 -6 -11 -2 -14 V-20 H2 V-14 C6 -11 11 -5 4 1 Q0 2.5 -4 1 Z", p.Cloth, 2);
        pen.Patterned("M-7 -35 Q0 -37.5 7 -35 L13 -20 Q0 -14.5 -13 -20 Z", Lamplight, () =>
        {
            pen.BothSides(() => pen.Line("M2 -36 L3.5 -17 M5 -36 L9 -18", Gold, Pen.Fine));
            pen.Line("M-13 -21 Q0 -15.5 13 -21", p.Accent, 4);
        });
    });

    /// <summary>Something lit on the bedside table, drawn about its foot.</summary>
    private static void Lamp(Pen pen, Color light, Action body)
    {
        pen.RoundShadow(TableX, TableY, 0.38f, TableTop);
        using (pen.Standing(TableX, TableY, TableTop))
        {
            // The glow must precede the body, or it would wash over the lamp itself.
            pen.Glow(0, -24, 32, light.WithAlpha(0.45f));
            body();
        }
    }
}
