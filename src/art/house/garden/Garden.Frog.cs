/*
 * Draws the frog look of the garden: ground and wall, stones, blanket, door, window, fence, gate,
 * arch and fountain. Each design calls a shared helper such as Lawn, LayStones, OnGate or Hoops
 * for placement and structure, then paints its own details on top. Later strokes cover earlier
 * ones, so the order of calls is what puts eyes over heads and bodies over feet. Faces come from
 * FrogEyes and Smile, placed by hand against each body.
 */
namespace Pellory.Art.House;

// A pond's edge, where everything has eyes.
internal static partial class Garden
{
    private static void FrogWallsFloor(Pen pen, Palette p)
    {
        Lawn(pen, Grass.Light(0.5f), Puddles, i =>
        {
            // Of the fifteen lawn spots, 1, 5, 9 and 13 get a toadstool and the rest a tuft.
            if (i % 4 == 1)
                Toadstool();
            else
                Tuft(pen, 0, 0, Grass);
        });
        HouseWall(pen, p.Wall, () =>
        {
            // Shingles like fish scales.
            for (var row = 0; row < 11; row++)
            {
                // Odd rows start 0.6 along, half a shingle, so joints don't line up. Shingles are
                // 2 tall but rows rise by 0.85, so each row covers the top of the one below and
                // leaves its rounded lower edge showing.
                for (var along = row % 2 * 0.6f; along <= Shell.Size + 0.6f; along += 1.2f)
                {
                    var shingle = Outline.Rect(along - 0.6f, row * 0.85f - 0.3f, 1.2f, 2, 0.6f);
                    // The lowest three rows take the panel colour, as a skirting.
                    var color = row < 3 ? p.Panel : p.Wall;
                    // A fixed scatter of tinted shingles, the same on each drawing: row 2 at 1.2
                    // along gives 6 + 1 = 7, so it is tinted.
                    pen.Fill(shingle, (row * 3 + (int)along) % 7 == 0 ? color.Mix(p.Main, 0.5f) : color);
                    pen.Line(shingle, p.Cloth.Light(1.5f), Pen.Fine);
                }
            }
        });

        void Puddles()
        {
            foreach (var (x, y, size) in new[] { (7.3f, 6.9f, 0.8f), (2.6f, 7.7f, 0.8f) })
            {
                using (pen.At(x, y, size))
                {
                    // Two overlapping circles make one uneven puddle, and the pad is laid on it
                    // afterwards.
                    pen.Shape(Outline.Circle(0, 0, 0.8f) + Outline.Circle(-0.3f, 0.8f, 0.6f), Sky, Pen.Fine);
                    pen.Shape(Rounds.LilyPad(0.38f), p.Cloth, Pen.Fine);
                }
            }
        }

        void Toadstool()
        {
            // Lawn has already moved the pen, so the foot is at 0, 0. The cap comes after the stem
            // and hides its top.
            pen.Rect(-1.6f, -5, 3.2f, 5, Cream, 1, Pen.Fine);
            pen.Shape("M-5.5 -4 C-5 -11 5 -11 5.5 -4 Z", Coral, Pen.Fine);
            pen.Dot(-1.5f, -6.8f, 1.1f, White);
            pen.Dot(2.2f, -6, 0.9f, White);
        }
    }

    private static void LilyPadStones(Pen pen, Palette p) => LayStones(pen, Rounds.LilyPad(0.66f), p.Cloth, i =>
    {
        // Painted in the stone's own turned frame, so the veins keep to the pad's shape whichever
        // way it lies.
        pen.Line("M0 0 L-0.45 0 M0 0 L-0.15 0.42 M0 0 L-0.15 -0.42", p.Main.Light(2), Pen.Fine);
        if (i % 2 == 0)
            pen.Shape(Outline.Star(-0.1f, 0, 0.32f, 7, 0.6f), p.Accent, Pen.Fine);
    });

    private static void SnailBlanket(Pen pen, Palette p) => Blanket(pen, () =>
    {
        pen.Oval(0, 2, 45, 42, p.Cloth);
        pen.Line(Outline.Oval(0, 2, 42, 37), p.Trim, Pen.Fine);
        // Lasts to the end of the lambda, so the whole snail is drawn at 0.74. Its tail at 42
        // lands near 32, inside the rim line at 42.
        using var motif = pen.At(1, 0, 0.74f);
        // Stalks go first; the eyes then cover their tips and the head their roots.
        pen.Line("M-32 -18 L-36 -36 M-26 -18 L-23 -36");
        pen.Oval(-36, -37, 2.4f, 4, p.Trim, Pen.Fine);
        pen.Oval(-23, -37, 2.4f, 4, p.Trim, Pen.Fine);
        pen.Shape("M-38 0 C-42 -32 -16 -32 -19 4 L42 30 Q20 42 -18 38 Q-38 34 -38 0 Z", p.Trim);
        pen.Oval(8, -5, 24, 34, p.Accent);
        pen.Line("M8 -4 C15 -4 14 10 7 10 C-6 10 -5 -21 8 -21 C26 -21 26 22 4 28", p.Accent.Shade(3), 2);
        pen.Fill(Outline.Oval(-33, -6, 1.2f, 2.6f) + Outline.Oval(-25, -6, 1.2f, 2.6f), Ink);
        pen.Smile(-29, 2, 11);
    });

    // A door window sits in its open mouth, and a wreath between its hands.
    private static void FrogDoor(Pen pen, Palette p)
    {
        DoorFrame(pen, Arched(29, 110), p.Cloth);
        // Stays open to the end of the method, so all that follows is placed on the door, after
        // the frame.
        using var door = OnDoor(pen);
        // The leaf is 24 by 106 inside a frame of 29 by 110, which leaves a border of 5 at the
        // sides and 4 above.
        pen.Patterned(Arched(24, 106), p.Main, () => pen.Oval(0, -26, 20, 41, p.Trim, Pen.Fine));
        pen.Patterned("M-20 -93 Q0 -98 20 -93 C20 -60 -20 -60 -20 -93 Z", Berry, () => pen.Oval(0, -70, 12, 9, p.Accent, Pen.Fine));
        pen.FrogEyes(0, -105, 34, p.Main);
        // Only the right hand and foot are described; BothSides mirrors them to the left.
        pen.BothSides(() =>
        {
            pen.Shape("M24 -64 Q17 -62 14 -58 Q8 -58 11 -54 Q7 -50 13 -49 Q13 -44 17 -49 Q21 -50 24 -53 Z", p.Main, 1.4f);
            pen.Shape("M6 0 Q4 -7 10 -6 Q13 -12 17 -7 Q25 -9 23 0 Z", p.Main, 1.4f);
        });
        pen.Flower(-18, -38, 4.6f, p.Accent);
    }

    private static void FrogWindow(Pen pen, Palette p)
    {
        // The two bumps at -15 and 15 make room for the eyes painted below at the same height, so
        // move them together.
        WindowFrame(pen, Outline.Oval(0, 3, 30, 24) + Outline.Circle(-15, -15, 8) + Outline.Circle(15, -15, 8), p.Main);
        using (OnWindow(pen))
        {
            Indoors(pen, Outline.Oval(0, 6, 23, 16), Gold.Light(2), () => pen.Tube("M0 -12 V24 M-24 6 H24", p.Trim, 1.4f));
            pen.FrogEyes(0, -15, 30, p.Main);
        }
    }

    private static void ReedFence(Pen pen, Palette p)
    {
        // The bulrushes start 20 above the ground and are drawn first, so the reeds hide where
        // they begin.
        Ornaments.Bulrush(pen, 12, -20, 52);
        Ornaments.Bulrush(pen, 66, -20, 48);
        // Nine reeds of 8 fill the 72 of FenceLength exactly. Even ones are 54 tall and odd ones
        // 47, for an uneven top.
        for (var i = 0; i < 9; i++)
        {
            var height = i % 2 == 0 ? 54 : 47;
            pen.Rect(i * 8, -height, 8, height, i % 2 == 0 ? p.Trim : p.Panel, 4, 1.4f);
        }

        // The upper rail repeats RailY as a literal, while the flower tied to it uses the
        // constant.
        pen.Tube("M1 -31 H71 M1 -12 H71", Cane, 2);
        pen.Flower(42, RailY, 6, p.Accent);
    }

    private static void FrogGate(Pen pen, Palette p)
    {
        using (OnGate(pen, p.Cloth))
        {
            // Reaches 23 either way, just inside the posts that OnGate draws.
            pen.Patterned(Outline.Rect(-23, -48, 46, 44, 14), p.Main, () =>
            {
                pen.Oval(0, -4, 18, 19, p.Trim, Pen.Fine);
                pen.Line("M-6 -4 V-21 M6 -4 V-21", p.Trim.Shade(), Pen.Fine);
            });
            pen.FrogEyes(-1, -48, 25, p.Main);
            pen.Smile(-1, -35, 26);
        }
    }

    private static void BulrushArch(Pen pen, Palette p)
    {
        Hoops(pen, p.Cloth, p.Main, 7, p.Main, 5);
        using (OnArch(pen))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Seven pixels outside each leg, with foliage over the foot afterwards to hide
                // where both meet the ground.
                Ornaments.Bulrush(pen, side * (HoopRadius + 7), 0, 48);
                pen.Foliage(side * HoopRadius, 2, 22, 3, p.Cloth, 50);
            }

            // A frog keeps watch from the top.
            pen.Plump("M-13 -140 C-18 -164 18 -164 13 -140 Z", p.Main);
            pen.FrogEyes(0, -159, 15, p.Main);
            pen.Smile(0, -152, 15);
        }
    }

    private static void FrogFountain(Pen pen, Palette p)
    {
        pen.RoundShadow(CornerX, CornerY, 1.05f);
        pen.Cylinder(CornerX, CornerY, 0, 1, 0.55f, Steel);
        // Raised by the basin's height of 0.55, so 0, 0 is the middle of the water.
        using (pen.Standing(CornerX, CornerY, 0.55f))
        {
            pen.Oval(0, 0, 20, 9.5f, Sky, Pen.Fine);
            pen.Oval(2, -1, 14, 5.5f, p.Cloth, Pen.Fine);
            pen.Oval(-8, -5, 5.5f, 4.5f, p.Main, 1.4f);
            pen.Oval(12, -5, 5.5f, 4.5f, p.Main, 1.4f);
            // The body follows the lily pad and feet, and leaves the outer part of each foot
            // showing. The frog is centred on x = 2, as are its belly, crown, eyes and smile.
            pen.Plump("M-7 -1 C-20 -38 24 -38 11 -1 Z", p.Main);
            pen.Fill(Outline.Oval(2, -8, 6.5f, 6), p.Trim);
            pen.Shape("M-2 -30 L-3 -39 L0 -36 L2 -40 L4 -36 L7 -39 L6 -30 Z", Gold, Pen.Fine);
            pen.FrogEyes(2, -28, 16, p.Main);
            pen.Smile(2, -20, 15);
            // The jet leaves near the mouth and ends at -15, 2, which is still within the water
            // oval.
            pen.Tube("M1 -18 Q-15 -24 -15 2", Sky.Light(2), 1.4f);
            pen.Flower(12, 4, 4, p.Accent);
        }
    }
}
