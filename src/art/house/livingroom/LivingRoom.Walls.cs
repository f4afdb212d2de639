/*
 * Paints the plain room shell and the things on its walls, and holds two helpers that the themed
 * designs share. Poster draws frame and paper, then has a callback fill the paper; ClockHands adds
 * marks and hands to a clock face. Each wall piece opens a scope pinned to its place and draws
 * around that origin, from back to front. WallsFloor instead hands Shell.Room one callback for the
 * floor and one for the walls.
 */
namespace Pellory.Art.House;

// The room itself and what hangs in it, in the plain themes.
internal static partial class LivingRoom
{
    private static void WallsFloor(Pen pen, Palette p) => Shell.Room(pen, p.Floor.Shade(0.4f), () => Parquet(pen, p.Floor), p.Wall, () =>
    {
        // Stripes 0.6 wide repeat after 1.2, so the dots at along + 0.9 run down the middle of the
        // gaps. They start at height 3 because the panelling and its rail take up the wall to
        // 2.52.
        for (var along = 0.3f; along < Shell.Size; along += 1.2f)
        {
            pen.Fill(Outline.Rect(along, 0, 0.6f, Shell.WallHeight), p.Wall.Mix(p.Cloth, 0.2f).Light(0.4f));
            for (var z = 3; z < Shell.WallHeight; z++)
                pen.Dot(along + 0.9f, z, 0.07f, p.Wall.Mix(p.Cloth, 0.6f));
        }

        var panelling = p.Panel.Mix(p.Accent, 0.6f).Light(0.5f);
        pen.Rect(-1, 0, Shell.Size + 2, 2.3f, panelling, line: Pen.Fine);
        for (var along = 0.3f; along < Shell.Size; along += 2)
            pen.Line(Outline.Rect(along, 0.45f, 1.4f, 1.4f, 0.1f), panelling.Shade(), 1.3f);
        pen.Rect(-1, 2.3f, Shell.Size + 2, 0.22f, p.Main, line: Pen.Fine);
    });

    // Squares of three slats, each turned against its neighbours.
    private static void Parquet(Pen pen, Color wood)
    {
        Shell.Checks(pen, wood, 2);
        // Six squares of side 2 make a row, so square 7 is in column 1 of row 1, centred on (3,
        // 3). Adding the row, square / 6, to the parity shifts the turns by one in each row:
        // square 6 is turned by 90 and square 7 is not. Without it, whole columns would turn
        // alike.
        for (var square = 0; square < 36; square++)
        {
            using var turned = pen.At(square % 6 * 2 + 1, square / 6 * 2 + 1, turn: (square + square / 6) % 2 * 90);
            pen.Line("M-1 -1 H1 V1 H-1 Z M-1 -0.33 H1 M-1 0.33 H1", wood.Shade(1.1f), Pen.Fine);
        }
    }

    private static void Window(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        pen.Rect(-42, -30, 84, 60, p.Trim, 3);
        Scenery.Sea(pen, Outline.Rect(-37, -25, 74, 51, 2));
        pen.Tube("M-25 -25 V26 M25 -25 V26", p.Trim, 1.8f);
        pen.Extrude(Outline.Rect(-46, 28, 90, 4), 4, p.Main);
        // The curtains overlap the frame's sides, and the valance comes last because it spans -36
        // to -24 and so hides their tops at -32.
        pen.Cloth(-47, -32, 14, 56, p.Cloth, 2);
        pen.Cloth(33, -32, 14, 56, p.Cloth, 2);
        pen.Cloth(-48, -36, 96, 12, p.Cloth.Light(), 8);
    }

    private static void BalloonPoster(Pen pen, Palette p) => Poster(pen, p.Main, Sky.Light(2), () =>
    {
        pen.Cloud(-8, 17, 20, White);
        pen.Cloud(11, -13, 14, White);
        pen.Line("M-3 5 V11 M3 5 V11", width: Pen.Fine);
        pen.Rect(-3.5f, 10, 7, 5, Wood, 1, Pen.Fine);
        pen.Patterned("M-3 6 C-22 -14 -4 -18 0 -18 C4 -18 22 -14 3 6 Z", p.Cloth, () =>
            pen.Fill("M-1 6 Q-9 -12 0 -19 Q9 -12 1 6 Z", Cream), Pen.Fine);
    });

    /// <summary>
    /// The frame is 34 by 50 and the paper 27 by 43, which leaves a border of 3.5 all round. The
    /// picture callback draws around the poster's centre, with x from -13.5 to 13.5 and y from
    /// -21.5 to 21.5 on the paper.
    /// </summary>
    private static void Poster(Pen pen, Color frame, Color paper, Action picture)
    {
        using var wall = AtPoster(pen);
        pen.Rect(-17, -25, 34, 50, frame, 2);
        pen.Patterned(Outline.Rect(-13.5f, -21.5f, 27, 43), paper, picture, Pen.Fine);
    }

    private static void RainbowPoster(Pen pen, Palette p)
    {
        using var wall = pen.PinnedRight(3, 0, 6.9f);
        pen.Line("M-11 -17 L0 -26 L11 -17", width: Pen.Fine);
        pen.Patterned("M-15 -17 H15 V15 L0 24 L-15 15 Z", Cream, () =>
        {
            Color[] bands = [p.Cloth, Gold, p.Accent, Cream];
            // Each band is a tall rectangle whose corner radius is half its width, which makes an
            // arch: band 1 starts at x -9, is 18 wide and has radius 9. The intersection cuts the
            // legs off at y 8. Bands go from the outside in, and the last, in the paper's Cream,
            // forms the opening.
            for (var i = 0; i < bands.Length; i++)
                pen.Fill(Outline.Rect(i * 3 - 12, i * 3 - 10, 24 - i * 6, 40, 12 - i * 3) & Outline.Rect(-15, -15, 30, 23), bands[i]);
            pen.Heart(0, 14, 3.5f, p.Cloth, 0);
        });
        pen.Tube("M-17 -17 H17", p.Main, 2.2f);
    }

    private static void FamilyPhotos(Pen pen, Palette p)
    {
        using var wall = pen.PinnedRight(5.7f, 0, 6.7f);
        Photo(Outline.Rect(-12, -15, 24, 30, 2), -10, -2, 1, p.Main, p.Accent, Tan);
        Photo(Outline.Oval(0, 0, 12.5f, 15), 15, -14, 0.72f, p.Cloth, Gold, Mint);
        Photo(Outline.Rect(-14, -13, 28, 26, 2), 16, 11, 0.72f, p.Trim, p.Cloth, Blush);

        void Photo(Outline frame, float x, float y, float scale, Color wood, Color backdrop, Color bean)
        {
            using var place = pen.At(x, y, scale);
            pen.Shape(frame, wood, 1.5f);
            // Scaling by 0.75 about the origin keeps the picture centred, so a frame passed in
            // must be centred on (0, 0). The sitter's body runs down to y 20, well past the
            // picture's lower edge, 11.25 in the first photo, so no gap shows beneath.
            pen.Patterned(frame.Transformed(Matrix3x2.CreateScale(0.75f)), backdrop.Light(2), () =>
            {
                pen.Leaf(0, -4, 7, 35, Leaf);
                pen.Rect(-6.5f, -4, 13, 24, bean, 6.5f, Pen.Fine);
                pen.Line("M-2.8 2 v0.6 M2.8 2 v0.6 M-1.5 5 q1.5 1.6 3 0", width: 1.2f);
            }, Pen.Fine);
        }
    }

    private static void CuckooClock(Pen pen, Palette p)
    {
        using var wall = AtClock(pen);
        // Chains and weights are drawn before the case, so they hang behind it.
        pen.Line("M-5 13 V27 M5 13 V34", width: Pen.Fine);
        pen.Oval(-5, 29, 2.4f, 4.5f, Gold, Pen.Fine);
        pen.Oval(5, 36, 2.4f, 4.5f, Gold, Pen.Fine);
        pen.Extrude("M-10 12 V-14 L3 -26 L16 -14 V12 Z", 3, p.Main, p.Main);
        pen.Tube("M-16 -10 L0 -25 L16 -10", p.Cloth, 3.4f);
        pen.Circle(0, 2, 9, Cream, 1.4f);
        pen.Line("M0 -4 V2 L4 4", width: 1.4f);
        pen.Dot(0, -13, 4.4f, p.Main.Shade(5));
        // The left operand is already an Outline, so + joins the beak's path to the head, and both
        // are drawn as one shape.
        pen.Shape(Outline.Circle(0, -12.5f, 3) + "M-2 -14 L-6 -12.5 L-2 -11 Z", p.Accent, 0.8f);
    }

    private static void FigureBox(Pen pen, Palette p)
    {
        using (pen.PinnedRight(10.9f, 0, 5.9f))
            pen.Extrude("M-16 22 V-16 L0 -28 L16 -16 V22 Z", 6, p.Main, p.Main);
        // The front is pinned 0.34 out from the wall, and the compartments are drawn there, over
        // the extruded box. Figures stand on the floors of the compartments, at y -1 and 19.
        using var front = pen.PinnedRight(10.9f, 0.34f, 5.9f);
        pen.Patterned("M-13 -1 V-14 L0 -24 L13 -14 V-1 Z", p.Cloth.Light(), () =>
        {
            // A rubber duck.
            pen.Shape("M-5 -14 L-10 -12 L-5 -10 Z", Coral, 0.8f);
            pen.Shape(Outline.Circle(-2, -12, 4) + "M-6 -8 H4 L8 -10 Q9 -1 0 -1 Q-7 -1 -6 -8 Z", Gold, Pen.Fine);
            pen.Dot(-3, -13, 0.8f, Ink);
        }, Pen.Fine);
        pen.Patterned(Outline.Rect(-13, 2, 26, 17), p.Accent.Light(), () =>
        {
            Ornaments.Toadstool(pen, -6, 19, Berry, 0.6f);
            Ornaments.Rocket(pen, 7, 19, p.Cloth, 0.55f);
        }, Pen.Fine);
    }

    /// <summary>
    /// The radius places the four marks and also scales the hands, drawn for a radius of 10: with
    /// 14, the long hand's tip moves from (5, -6) to (7, -8.4). The marks stay outside the scaled
    /// scope because their radius is already final.
    /// </summary>
    private static void ClockHands(Pen pen, float radius, Color marks, Color hands)
    {
        foreach (var (x, y) in Rounds.Ring(4, radius))
            pen.Dot(x, y, 1.1f, marks);
        using (pen.At(0, 0, radius / 10))
            pen.Line("M-4 -3 L0 0 L5 -6", hands);
    }
}
