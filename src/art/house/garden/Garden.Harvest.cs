/*
 * Draws raised beds and crops for them as layers, where later strokes cover earlier ones. A bed
 * method lays its shadow, its body and then the soil, and decorates the front last. A crop method
 * opens its own standing pen at SoilZ over the same bed centre, so its bed has to be drawn first
 * or the soil would hide it. The round beds share RoundBed, and Carrot and Gourd draw at the
 * origin so that callers can place, tilt or flip them.
 */
namespace Pellory.Art.House;

// The three beds and their crops, as they grow by a pond and on the moon.
internal static partial class Garden
{
    // A round bed, and then a standing pen on the ground at its middle.
    private static Pen.Scope RoundBed(Pen pen, float y, Color color, float foot, float rim, Color? top = null)
    {
        pen.RoundShadow(BedX, y, 1.08f);
        pen.Cylinder(BedX, y, 0, foot, SoilZ, color, top, rim);
        // The soil stops 0.2 short of the rim, which leaves a visible lip: a rim of 1.05 gets soil
        // of radius 0.85. A rim of 0.2 or less would leave no soil.
        Soil(pen, y, Outline.Circle(0, 0, rim - 0.2f));
        // The scope is returned open and belongs to the caller, who must dispose of it or later
        // drawing stays in this bed's frame.
        return pen.Standing(BedX, y);
    }

    private static void FrogTub(Pen pen, Palette p)
    {
        using var ground = RoundBed(pen, LeftBedY, p.Main, 0.95f, 1.05f);
        // Only the right-hand half is written out, with x from 11 to 26, and BothSides supplies
        // its mirror image.
        pen.BothSides(() => pen.Shape("M11 13 Q11 6 17 6 Q25 4 26 10 Q23 13 21 11 Q19 16 16 13 Q13 17 11 13 Z", p.Cloth, 1.4f));
        pen.FrogEyes(0, -3, 22, p.Main);
        pen.Smile(0, 5, 18);
    }

    private static void StumpBed(Pen pen, Palette p)
    {
        using var ground = RoundBed(pen, MiddleBedY, Cocoa.Light(0.6f), 1.1f, 1, Sand);
        pen.Line("M-18 -4 l-1 9 M-9 0 v9 M2 1 v7 M20 -5 l1 9", Cocoa.Shade(2), Pen.Fine);
        pen.Foliage(-20, 10, 10, 3, p.Cloth, 80);
        Ornaments.Toadstool(pen, 13, 14, Coral, 0.8f);
    }

    private static void LilyBed(Pen pen, Palette p)
    {
        // The pad goes down first and is wider than the bed, 1.25 against a rim of 1, so a green
        // edge shows all round. Its floor scope must close before RoundBed starts its own frames.
        using (pen.OnFloor())
            pen.Shape(Rounds.LilyPad(BedX, RightBedY, 1.25f), p.Cloth);
        using var ground = RoundBed(pen, RightBedY, p.Accent.Shade(), 0.7f, 1);
        // Outer leaves come first so that the middle one ends on top. Place -2 gives x -16, y 5.6,
        // a turn of -34 and no lightening, while place 0 stands upright at y 12 and is lightest.
        foreach (var place in new[] { -2, 2, -1, 1, 0 })
            pen.Leaf(place * 8, 12 - place * place * 1.6f, 20, place * 17, p.Accent.Light(2 - Math.Abs(place)), 1.15f);
    }

    private static void CraterBed(Pen pen, Palette p)
    {
        using var ground = RoundBed(pen, LeftBedY, p.Main, 1.2f, 0.95f);
        // Each oval is 0.7 as high as it is wide, so that a crater of 4.4 by about 3.1 looks seen
        // from above.
        foreach (var (x, y, radius) in new[] { (-17, 0, 3.6f), (-4, 7, 4.4f), (10, 2, 2.8f), (20, 3, 3.2f) })
            pen.Oval(x, y, radius, radius * 0.7f, p.Main.Shade(1.5f), Pen.Fine);
    }

    private static void SaucerBed(Pen pen, Palette p)
    {
        using var ground = RoundBed(pen, MiddleBedY, p.Trim, 0.75f, 1);
        // The legs precede the hull, which then covers their upper ends.
        pen.BothSides(() => pen.Tube("M15 0 L21 10 h3", p.Main, 2));
        pen.Shape("M-24 -15 C-42 -2 -14 7 0 7 S42 -2 24 -15 C22 1 -22 1 -24 -15 Z", Coral);
        foreach (var (x, y) in new[] { (-23, -4), (-12, 0.5f), (0, 2), (12, 0.5f), (23, -4) })
            pen.Circle(x, y, 2.2f, p.Accent, Pen.Fine);
    }

    private static void TankBed(Pen pen, Palette p)
    {
        pen.Shadow(BedX - 0.95f, RightBedY - 1.05f, 1.9f, 2.1f);
        pen.Box(BedX - 0.95f, RightBedY - 1.05f, 0, 1.9f, 2.1f, SoilZ, p.Trim, p.Main, 0.55f);
        // The soil is inset by 0.22 on every side of the 1.9 by 2.1 box: 0.95 - 0.73 and 1.05 -
        // 0.83.
        Soil(pen, RightBedY, Outline.Rect(-0.73f, -0.83f, 1.46f, 1.66f, 0.4f));
        using (pen.PinnedRight(BedX, RightBedY + 1.05f, 0))
        {
            pen.Rect(-10, -12, 20, 9, NeonBlue, 4, Pen.Fine);
            pen.Dot(-4, -8, 1.5f, White);
            pen.Dot(3, -6.5f, 1.1f, White);
        }

        // The front face's scope has closed by now, so this one starts from the plain frame and
        // lands on the box's other visible face, at BedX + 0.95.
        using var side = pen.PinnedLeft(BedX + 0.95f, RightBedY, 0);
        foreach (var (x, lamp) in new[] { (-7, Coral), (0, p.Accent), (7, Mint) })
            pen.Circle(x, -7.5f, 2.4f, lamp, Pen.Fine);
    }

    // Its shoulders are on the origin, and its tip is 26 below.
    private static void Carrot(Pen pen)
    {
        // The leaves are drawn before the root, whose shoulders then hide the stalks.
        pen.Foliage(0, 1, 15, 3, Leaf.Light(0.5f), 70);
        pen.Plump("M-7 4 C-8 -3 8 -3 7 4 Q5 18 0 26 Q-5 18 -7 4 Z", CarrotOrange, 2, 1.4f);
        pen.Line("M-6 7 h4 M5 11 h-4 M-3.6 16 h3", CarrotOrange.Shade(3), Pen.Fine);
    }

    private static void PrizeCarrot(Pen pen, Palette p)
    {
        using var soil = pen.Standing(BedX, LeftBedY, SoilZ);
        // At scale 1.2 the tip is about 31 below the shoulders, so starting at -28 rests it some 3
        // below the middle of the soil. A new scale needs a new height.
        using (pen.At(2, -28, 1.2f, 6))
            Carrot(pen);
        Ornaments.Frog(pen, -13, 1, p.Main, 0.85f);
        pen.Shape("M6 -20 l-1 10 l3 -2 l3 2 l-1 -10 Z", Ocean, Pen.Fine);
        pen.Flower(8, -20, 5, Sky, count: 8);
    }

    private static void RocketCarrots(Pen pen, Palette p)
    {
        using var soil = pen.Standing(BedX, LeftBedY, SoilZ);
        // The two small rockets come first so that the big one in the middle overlaps them.
        foreach (var (x, y, scale) in new[] { (-13, -11, 0.7f), (14, -9, 0.65f), (0, -10, 1) })
        {
            // Adding x to a half turn points the tip up and splays the outer two: -13 gives 167
            // degrees and 14 gives 194. The scope ends with each pass, so turns do not add up.
            using var rocket = pen.At(x, y, scale, 180 + x);
            pen.BothSides(() => pen.Shape("M5 12 Q12 6 11 -2 L6 3 Z", p.Trim, Pen.Fine));
            Carrot(pen);
            pen.Circle(0, 11, 3, Sky, Pen.Fine);
        }
    }

    private static void Gourd(Pen pen, Color rind)
    {
        pen.Plump(Outline.Oval(0, -8, 16, 12.5f), rind);
        pen.BothSides(() => pen.Line("M3 -20 C14 -16 14 0 4 4", rind.Shade(2), Pen.Fine));
        pen.Tube("M0 -19 Q-1 -24 3 -26", Pine, 2.4f);
    }

    private static void FrogPumpkin(Pen pen, Palette p)
    {
        using var soil = pen.Standing(BedX, MiddleBedY, SoilZ);
        pen.BothSides(() => pen.Leaf(8, 1, 15, 85, p.Cloth, 1.3f));
        Gourd(pen, p.Main);
        pen.FrogEyes(0, -19, 19, p.Main);
        pen.Smile(0, -9, 20);
    }

    private static void RingedPumpkin(Pen pen, Palette p)
    {
        using var soil = pen.Standing(BedX, MiddleBedY, SoilZ);
        pen.Vine("M-6 3 Q6 -2 0 -10", Leaf);
        // The vine above stays upright on the soil, and only what follows tilts with the pumpkin.
        using var adrift = pen.At(0, -9, turn: -14);
        // The upper half of the ring passes behind the gourd. The second arc has the same ends but
        // the opposite sweep flag, and is drawn after the gourd to pass in front.
        pen.Tube("M-24 -7 A24 6 0 0 1 24 -7", p.Accent, 2);
        Gourd(pen, CarrotOrange);
        pen.Tube("M-24 -7 A24 6 0 0 0 24 -7", p.Accent, 2);
        pen.Sparkle(17, -25, 4, Cream);
    }

    private static void TomatoFrogs(Pen pen, Palette p)
    {
        using var soil = pen.Standing(BedX, RightBedY, SoilZ);
        pen.Vine("M0 2 C-8 -12 8 -24 0 -38", p.Cloth, 12);
        // Listed from the top down, so each lower frog overlaps the one above it.
        foreach (var (x, y) in new[] { (7, -30), (-8, -20), (4, -10) })
        {
            pen.Plump(Outline.Oval(x, y, 8.5f, 7), TomatoRed, 1.5f, 1.4f);
            pen.FrogEyes(x, y - 6, 9, TomatoRed);
            pen.Smile(x, y, 10);
        }
    }

    private static void DomedTomatoes(Pen pen, Palette p)
    {
        using var soil = pen.Standing(BedX, RightBedY, SoilZ);
        pen.Line(0, -36, 0, -45);
        pen.Star(0, -47, 4.5f, p.Accent);
        // The fill is translucent and the plant is drawn inside the same outline, so the glass
        // tints what lies behind while the fruit stays clear.
        pen.Patterned("M-17 0 V-16 C-17 -44 17 -44 17 -16 V0 Q0 12 -17 0 Z", NeonBlue.Light().WithAlpha(0.75f), () =>
        {
            pen.Vine("M0 5 C-8 -8 8 -16 0 -26", Leaf, 10);
            foreach (var (x, y) in new[] { (-7, -17), (7, -22), (5, -7) })
                Tomato(pen, x, y);
            pen.Line("M-13 -20 Q-12 -30 -5 -33", White, 2);
        });
        // Retraces the dome's bottom curve, which covers the edge of the glass with a solid base.
        pen.Tube("M-17 0 Q0 12 17 0", p.Main, 2.4f);
    }
}
