/*
 * Draws the garden's fence panels, gate, arch and corner bird bath, with the extras they carry: a
 * robin, roses and a wind chime. OnFence, OnGate and OnArch place the pen on the right plane and
 * return a scope that the caller must dispose; inside it a design draws in art pixels, with
 * heights negative. OnFence and OnGate lay the shadow first, while the pen is still on its earlier
 * placement. Sizes are shared through FenceLength, RailY, HoopRadius and HoopHeight, but some
 * paths repeat those numbers as literals and must be changed with them.
 */
namespace Pellory.Art.House;

// The fence, its gate and the arch.
internal static partial class Garden
{
    // In art pixels. Every fence has a rail at RailY, and every arch follows Hoop.
    private const float FenceLength = 72, RailY = -31, HoopRadius = 40, HoopHeight = 140;

    /// <summary>
    /// Left open at the feet, so it can be stroked as a tube and sampled from one foot to the other
    /// by Along.
    /// </summary>
    private static Outline Hoop => Arched(HoopRadius, HoopHeight, closed: false);

    // The left stretch, in any style, has a robin on it.
    private static Design Fence(Design panel) => (pen, p) =>
    {
        using (OnFence(pen, 0.2f))
        {
            // The bird is drawn after the panel and in the same scope, so it overlaps the top of
            // any style, halfway along the 72.
            panel(pen, p);
            Bird(pen, 36, -52, Cocoa.Light(), Coral);
        }
    };

    /// <summary>
    /// The shadow is measured in tiles, hence the division by Iso.Unit, while the returned scope
    /// works in art pixels.
    /// </summary>
    private static Pen.Scope OnFence(Pen pen, float from)
    {
        pen.Shadow(from, 0, FenceLength / Iso.Unit - 0.3f, 0.3f);
        return pen.PinnedRight(from, FenceY, 0);
    }

    private static void Pickets(Pen pen, Palette p)
    {
        pen.Rect(2, RailY - 5, FenceLength - 4, 8, p.Main.Shade());
        pen.Rect(2, -15, FenceLength - 4, 6, p.Main.Shade());
        // Gives seven pickets, centred from 5 to 66.98; each is 8 wide, so the last ends at 70.98,
        // just inside the 72.
        for (var x = 5f; x < FenceLength; x += 10.33f)
        {
            using (pen.At(x, 0))
            {
                pen.Plump("M-4 0 V-47 Q-2 -53 0 -53 Q2 -53 4 -47 V0 Z", p.Main.Light(), 2);
                // Nail heads sit on the middle of each rail: the upper spans -36 to -28, the lower
                // -15 to -9.
                pen.Dot(0, RailY - 1, 0.9f, Ink);
                pen.Dot(0, -12, 0.9f, Ink);
            }
        }
    }

    // The two posts that let a gate stand without a fence, and then the gate between them.
    private static Pen.Scope OnGate(Pen pen, Color posts)
    {
        pen.Shadow(GateX - 1.7f, 0, 3.1f, 0.3f);
        using (pen.PinnedRight(GateX, FenceY, 0))
        {
            // Posts are 7 wide, so their inner edges are at -23.5 and 23.5, and a leaf must stay
            // within 23 either way.
            foreach (var x in new[] { -27, 27 })
            {
                pen.Rect(x - 3.5f, -56, 7, 56, posts, 1);
                pen.Circle(x, -59, 4, posts.Light());
            }
        }

        return pen.PinnedRight(GateX, FenceY, 0);
    }

    private static void Gate(Pen pen, Palette p)
    {
        using (OnGate(pen, p.Main))
        {
            Outline leaf = "M-23 -4 V-46 Q0 -68 23 -46 V-4 Z";
            pen.Patterned(leaf, p.Cloth, () =>
            {
                // Five board lines, from -15.3 to 15.38. They overrun the leaf at top and bottom
                // so that none stops short of its curved edge.
                for (var x = -15.3f; x < 23; x += 7.67f)
                    pen.Line(x, 0, x, -70, p.Cloth.Shade(1.5f), Pen.Fine);
            });
            // The brace goes before the crossbars, which then cover its two ends.
            pen.Tube("M-19 -11 L19 -33", p.Trim, 3);
            pen.Tube("M-20 -10 H20 M-20 -34 H20", p.Trim, 3);
            pen.Heart(0, -46, 6, p.Trim);
            pen.Circle(-16, -26, 2.6f, Gold, Pen.Fine);
        }
    }

    private static Pen.Scope OnArch(Pen pen) => pen.PinnedRight(ArchX, ArchFront, 0);

    // Two hoops joined by rungs.
    private static void Hoops(Pen pen, Color back, Color rungs, int rungCount, Color front, float width)
    {
        // Each foot's shadow lies midway between the front and back hoops.
        foreach (var side in new[] { -1, 1 })
            pen.RoundShadow(ArchX + side * HoopRadius / Iso.Unit, (ArchFront + ArchBack) / 2, 0.45f);
        using (pen.PinnedRight(ArchX, ArchBack, 0))
            pen.Tube(Hoop, back, width - 1);
        // The first and last samples are the feet, where no rung belongs; asking for two extra
        // leaves rungCount of them.
        foreach (var at in Along(Hoop, rungCount + 2).Skip(1).SkipLast(1))
        {
            // Turns a point on the hoop into tiles. Drawn heights are negative, so y changes sign,
            // and it has its own divisor, Iso.Rise.
            var (x, z) = (ArchX + at.X / Iso.Unit, -at.Y / Iso.Rise);
            pen.Rod(rungs, 1.5f, (x, ArchBack, z), (x, ArchFront, z));
        }

        // The front hoop comes last so that it covers the near ends of the rungs.
        using (OnArch(pen))
            pen.Tube(Hoop, front, width);
    }

    private static void Arch(Pen pen, Palette p)
    {
        Hoops(pen, p.Main.Shade(), p.Trim, 15, p.Main.Light(), 4.5f);
        using (OnArch(pen))
        {
            pen.Rect(-HoopRadius - 4.5f, -8, 9, 10, p.Main, 2);
            pen.Rect(HoopRadius - 4.5f, -8, 9, 10, p.Main, 2);
            // The ornament's lower tip at -142 meets the top of the front tube, whose crown is at
            // -140.
            pen.Shape("M0 -156 L4.5 -148 L0 -142 L-4.5 -148 Z", p.Accent, 1.4f);
        }
    }

    private static void ClimbingRoses(Pen pen, Palette p)
    {
        // Climbs the right leg, follows the hoop over the top and stops partway down the left. The
        // arc repeats HoopRadius and the 100 at which the curve begins (140 - 40), so it must
        // change with them.
        Outline stem = "M44 0 C38 -20 50 -40 43 -60 S44 -86 40 -100 A40 40 0 0 0 -40 -100 Q-43 -94 -39 -86";
        using (OnArch(pen))
        {
            pen.Vine(stem, Leaf, 10);
            // Index runs before Skip, so i starts at 1: the root gets no rose, and roses 3, 6 and
            // 9 take the first colour.
            foreach (var (i, at) in Along(stem, 12).Index().Skip(1))
                Rose(at.X + (i % 2 == 0 ? 2 : -2), at.Y, i % 3 == 0 ? Natural(p.Main, Blush).Light(2) : Natural(p.Cloth, Gold));
        }

        void Rose(float x, float y, Color petals)
        {
            pen.Flower(x, y, 6.5f, petals, petals, 6);
            using (pen.At(x, y))
                pen.Line("M0 0 a1 1 0 0 1 2 0 a2.2 2.2 0 0 1 -4.4 0 a3 3 0 0 1 4 -2.8", petals.Shade(3), Pen.Fine);
        }
    }

    private static void WindChime(Pen pen, Palette p)
    {
        using (OnArch(pen))
        using (pen.At(0, -HoopHeight))
        {
            // Strings first: the tubes start at 28 and hide the string ends at 30, and the hood
            // hides the tops.
            pen.Line("M0 2 V16 M-9 22 V30 M-3 22 V30 M3 22 V30 M9 22 V30 M0 22 V58", width: Pen.Fine);
            foreach (var (x, length) in new[] { (-9, 15), (-3, 24), (3, 20), (9, 12) })
                pen.Rect(x - 2, 28, 4, length, x is -9 or 3 ? p.Accent : p.Trim, 2, Pen.Fine);
            pen.Plump("M-12 23 Q-10 13 0 13 Q10 13 12 23 Z", p.Main, 2, 1.4f);
            pen.Star(0, 60, 5.5f, p.Cloth);
        }
    }

    private static void BirdBath(Pen pen, Palette p)
    {
        pen.RoundShadow(CornerX, CornerY, 0.85f);
        pen.Cylinder(CornerX, CornerY, 0, 0.6f, 0.25f, p.Main);
        using (pen.Standing(CornerX, CornerY))
        {
            pen.Plump("M-7 -5 Q0 0 7 -5 C2 -12 9 -16 4 -30 H-4 C-9 -16 -2 -12 -7 -5 Z", p.Main);
            pen.Plump("M-22 -38 Q-18 -22 0 -22 Q18 -22 22 -38 Z", p.Main, 4);
            // The rim is painted before the smaller water oval, which leaves a band 4.5 wide
            // showing at the sides.
            pen.Oval(0, -38, 22, 9.5f, p.Main.Light(2));
            pen.Oval(0, -37.5f, 17.5f, 6.5f, Sky, Pen.Fine);
            pen.Line("M-12 -37 q5 3.5 11 1 M-7 -40 h5", White, Pen.Fine);
            pen.Flower(4, -36, 3.4f, Natural(p.Cloth, Blush));
            Bird(pen, 14, -42, Ocean.Light(), Cream);
        }
    }
}
