/*
 * Draws the icons for clothes, decorations and the shop, and maps their names to drawing actions
 * for the shared table in All. Knitted pieces come from Knitwear and the Bean from Mascot; those
 * helpers place things about a middle or a standing point, so the entries here pass positions
 * within the 0 to 32 square. The rest are composed in this class from plain shapes, back to front.
 * Knitwear adds its stitches only from a scale of 1.8, so the socks and scarf here stay plain.
 */
namespace Pellory.Art.Interface;

// What the Bean knits, and what that buys.
internal static partial class Icons
{
    private static Dictionary<string, Action<Pen>> Wardrobe() => new()
    {
        ["sock"] = pen => pen.Sock(16, 16, 1, Coral),
        ["triple-socks"] = TripleSocks,
        ["scarf"] = pen => pen.Scarf(16, 15.6f, 0.97f, Plum),
        ["yarn"] = YarnAndNeedles,
        ["decorate"] = PottedPlant,
        ["outfit"] = Outfit,
        ["skin"] = pen => pen.Bean(16, 30, 0.95f, Tan, 1.5f),
        ["hat"] = BobbleHat,
        ["neck"] = BowTie,
        ["feet"] = Boots,
        ["face"] = Glasses,
        ["shop"] = ShoppingBag,
        ["gift"] = Gift,
        ["merch"] = Shirt,
        ["star"] = Star,
        ["sparkle"] = Sparkles,
        ["app"] = pen => pen.SmallAppTile(16, 16, 32, 1.2f),
    };

    private static void TripleSocks(Pen pen)
    {
        // Each sock moves 7.5 right and 3.5 down and overlaps the last; the third is at (23.8,
        // 19.5).
        foreach (var (i, color) in new[] { Sky, Gold, Coral }.Index())
            pen.Sock(8.8f + i * 7.5f, 12.5f + i * 3.5f, 0.76f, color, line: 1.5f);
    }

    private static void YarnAndNeedles(Pen pen)
    {
        // The needles go under the ball. Their points end about 13.8 from its middle, so they show
        // some 3 units beyond its radius of 10.5.
        pen.Tube("M5 5 L25 28 M27 5 L7 28", Sand, 1.1f);
        pen.Circle(4.8f, 4.8f, 2.4f, Gold, 1.4f);
        pen.Circle(27.2f, 4.8f, 2.4f, Gold, 1.4f);
        pen.Yarn(16, 17.5f, 10.5f, Coral);
    }

    private static void PottedPlant(Pen pen)
    {
        pen.Leaf(15, 19.5f, 15, -48, Leaf.Shade());
        pen.Leaf(17, 19.5f, 15, 48, Leaf.Shade());
        // The upright leaf covers the feet of the two darker side leaves, and the pot's rim then
        // hides where all three start.
        pen.Leaf(16, 19.5f, 17.5f, 0, Leaf);
        pen.Plump("M10 22 L11.3 28.5 Q11.6 30 13 30 H19 Q20.4 30 20.7 28.5 L22 22 Z", Coral);
        pen.Rect(8.5f, 18.5f, 15, 4.5f, Coral.Light(), 1.6f);
    }

    private static void Outfit(Pen pen)
    {
        pen.Line("M16 10 V7.5 C20 6.5 19 2 16 2 Q13.7 2 13.4 4.2", Ink, 1.7f);
        Outline jumper = "M11.5 9 Q16 12.5 20.5 9 Q25 10 26.5 13 L30 23.5 L25.5 25 L23.5 19.5 V29.5 H8.5 V19.5 L6.5 25 L2 23.5 "
            + "L5.5 13 Q7 10 11.5 9 Z";
        // The hanger's shoulder piece reaches down to y 13, but the jumper comes over it and
        // leaves only what shows in the neckline.
        pen.Shape("M11.5 9 L16 7.5 L20.5 9 V13 H11.5 Z", Wood, 1.4f);
        pen.Patterned(jumper, Sky, () =>
        {
            // Eight steps of 3.5 carry the zigzag from x 2 to 30, from cuff to cuff.
            pen.Line("M2 16 l3.5 2.6 l3.5 -2.6 l3.5 2.6 l3.5 -2.6 l3.5 2.6 l3.5 -2.6 l3.5 2.6 l3.5 -2.6", Cream, 2);
            // The hem starts at y 25.7, just below the cuffs at 25, so it colours the body and not
            // the sleeves.
            pen.Rect(8, 25.7f, 16, 5, Ocean, line: 0);
        });
    }

    private static void BobbleHat(Pen pen)
    {
        // The control points are at y 4, yet the dome tops out at 8.75, which is where the bobble
        // must overlap it.
        pen.Plump("M5.5 23 C4.5 4 27.5 4 26.5 23 Z", Plum);
        pen.Circle(16, 6.3f, 3.9f, Cream);
        pen.Rect(3.5f, 21, 25, 7.5f, Lilac, 3);
        // The strokes run down and up in turn, so each sideways move of 5 starts level with the
        // next stroke.
        pen.Line("M8.5 23.5 v2.5 m5 0 v-2.5 m5 0 v2.5 m5 0 v-2.5", Plum, 1.3f);
    }

    private static void BowTie(Pen pen)
    {
        // One half is drawn twice, the second time mirrored about x 16, and the knot then covers
        // the gap between them.
        foreach (var mirror in new[] { false, true })
        {
            using (pen.At(16, 16, mirror: mirror))
            {
                pen.Shape("M1 -2.5 Q7 -9 12 -8.5 Q15.5 0 12 8.5 Q7 9 1 2.5 Z", Coral);
                pen.Line("M9.5 -4.2 h0.1 M10 3.7 h0.1 M7 0 h0.1", Cream, 2.1f);
            }
        }

        pen.Rect(12.6f, 11.8f, 6.8f, 8.4f, Berry, 2.6f);
    }

    private static void Boots(Pen pen)
    {
        // The far boot comes first, darker and shifted by (9, -3), so that the near one overlaps
        // it.
        foreach (var (x, y, color) in new[] { (9f, -3f, Gold.Shade()), (0f, 0f, Gold) })
        {
            using (pen.At(x, y))
            {
                pen.Shape("M10 9 V18 Q2.5 18.5 2.5 25 H20 V9 Z", color);
                pen.Rect(9, 6.5f, 12, 4.2f, Cream, 1.8f);
                pen.Rect(2, 24.5f, 18.7f, 3.7f, Clay, 1.6f);
            }
        }
    }

    private static void Glasses(Pen pen)
    {
        // The bridge and arms go first, because the rims must cover their ends: the bridge runs
        // from x 13.5 to 18.5, while the gap between the rims is only 15 to 17.
        pen.Tube("M13.5 15.5 Q16 13.5 18.5 15.5 M3.3 14.5 L2.3 12 M28.7 14.5 L29.7 12", Coral, 1.2f);
        foreach (var x in new[] { 8.6f, 23.4f })
        {
            pen.Circle(x, 17.5f, 6.4f, Coral, 1.5f);
            pen.Circle(x, 17.5f, 4, Sky.Light(2), Pen.Fine);
            pen.Line(x - 1.8f, 17.3f, x - 0.2f, 15.7f, White, 1.3f);
        }
    }

    private static void ShoppingBag(Pen pen)
    {
        pen.Tube("M11.5 11 V8.5 a4.5 4.5 0 0 1 9 0 V11", Sand, 1.3f);
        pen.Plump("M6.5 10.5 H25.5 L27.5 26 Q27.8 29 24.8 29 H7.2 Q4.2 29 4.5 26 Z", Gold);
        pen.Heart(15.7f, 19.7f, 5.5f, Coral, 1.3f);
    }

    private static void Gift(Pen pen)
    {
        pen.Shape("M16 10 C13 -1 3 5 10.5 10 Z M16 10 C19 -1 29 5 21.5 10 Z", Gold);
        pen.Plump(Outline.Rect(5.5f, 14, 21, 15, 2.5f), Plum);
        pen.Rect(3.5f, 10, 25, 6, Lilac, 2);
        // Runs from the lid's top at y 10 to the foot of the box at 29, so it has to follow both.
        pen.Rect(13.3f, 10, 5.4f, 19, Gold, line: 1.5f);
    }

    private static void Shirt(Pen pen)
    {
        pen.Plump("M11 4.5 Q16 10 21 4.5 L26 6.5 L30.3 13.5 L25.5 16.5 L23.5 14 V28 H8.5 V14 L6.5 16.5 L1.7 13.5 L6 6.5 Z", Mint, 2);
        pen.Heart(16, 17, 5, Coral);
    }

    private static void Star(Pen pen)
    {
        pen.Star(16, 17.2f, 14.5f, Gold, Pen.Bold);
        pen.Line("M9.5 14.2 L13.5 13.6 L15.3 10", Cream, 1.5f);
    }

    private static void Sparkles(Pen pen)
    {
        // The star reaches 10 from its middle before scaling, so the large one spans x 2 to 25.
        foreach (var (x, y, scale, color) in new[] { (13.5f, 18f, 1.15f, Gold), (25f, 7.5f, 0.55f, Sky) })
        {
            using (pen.At(x, y, scale))
                pen.Shape("M0 -10 Q2 -2 10 0 Q2 2 0 10 Q-2 2 -10 0 Q-2 -2 0 -10 Z", color, 1.6f);
        }

        pen.Circle(25.5f, 26, 2.1f, Blush, 1.3f);
    }
}
