/*
 * Draws the greenhouse look of the garden: brick wall with ivy, log stones, a butterfly blanket,
 * glazed door and window, trellis, gate, bamboo arch and a cold frame. Shared helpers give the
 * placement and frames, and each design adds its pattern. Lattices and rays are drawn longer than
 * the opening they fill, then edged with a frame or tube. Glass is built up in layers, with plants
 * first and bars over them; the cold frame instead sets its plants between the glass walls and the
 * roof.
 */
namespace Pellory.Art.House;

// A walled kitchen garden: old brick, ivy, glass and cane.
internal static partial class Garden
{
    private static void GreenhouseWallsFloor(Pen pen, Palette p)
    {
        // One blended colour serves the ground, the clover and the tufts, so they still match when
        // the palette changes.
        var lawn = Grass.Mix(p.Cloth, 0.25f);
        Lawn(pen, lawn, Clover, i =>
        {
            Tuft(pen, 0, 0, lawn);
            // Spots 0, 4, 8 and 12 get a cream flower, 2, 6, 10 and 14 a lilac one, and odd spots
            // a bare tuft.
            if (i % 2 == 0)
                pen.Flower(0, -7, 4, i % 4 == 0 ? Cream : Lilac);
        });
        var brick = Clay.Mix(p.Wall, 0.5f);
        // Seventeen rows of 0.55 reach 9.35 tiles up.
        HouseWall(pen, brick, () => Bricks(pen, brick, 17));
        using (pen.PinnedLeft(0, 11.4f, 8.55f))
        {
            // Runs 188 pixels along the wall; the strands below start at 0, 84 and 184 so that
            // they hang from it.
            pen.Vine("M0 0 q24 6 48 0 t48 1 t48 0 t44 1", Leaf, 9);
            foreach (var (x, length) in new[] { (0, 84), (84, 30), (184, 44) })
                pen.Vine(FormattableString.Invariant($"M{x} 2 q5 {length / 4} 0 {length / 2} t0 {length / 2}"), Leaf, 8);
        }

        void Clover()
        {
            // Uses the same spots as the motifs, so each tuft stands on its own patch of clover.
            foreach (var at in LawnSpots)
                pen.Fill(Outline.Circle(at.X, at.Y, 0.8f) + Outline.Circle(at.X + 0.6f, at.Y - 0.5f, 0.6f), lawn.Light(0.6f));
        }
    }

    /// <summary>
    /// Bark-coloured sides with the palette's floor colour as the cut face. The index is ignored,
    /// so logs differ only by the turn LayStones gives them.
    /// </summary>
    private static void LogStones(Pen pen, Palette p) => LayStones(pen, Outline.Oval(0, 0, 0.64f, 0.56f), Cocoa, _ =>
    {
        pen.Line(Outline.Oval(0, 0, 0.42f, 0.36f), Wood.Shade(), Pen.Fine);
        pen.Line(Outline.Oval(0.03f, 0, 0.2f, 0.16f), Wood.Shade(), Pen.Fine);
        pen.Dot(0.45f, 0.25f, 0.17f, Leaf);
    }, p.Floor);

    private static void ButterflyBlanket(Pen pen, Palette p) => Blanket(pen, () =>
    {
        // One wing and one feeler, mirrored. The lower wing is drawn first so that the upper
        // overlaps it.
        pen.BothSides(() =>
        {
            pen.Shape("M0 0 C30 -4 36 20 27 36 C16 50 2 30 0 0 Z", p.Trim);
            pen.Shape("M0 2 C4 -36 30 -52 39 -36 C46 -14 28 8 0 2 Z", Gold);
            pen.Oval(25, -21, 7, 11, Clay, Pen.Fine);
            pen.Dot(25, -21, 3.5f, Cream);
            pen.Oval(18, 21, 5, 8, p.Cloth, Pen.Fine);
            pen.Line("M1 -24 Q3 -42 8 -42");
        });
        // Outside the mirrored part, since the body sits on the middle line, and last so that it
        // covers the seam between the wings.
        pen.Oval(0, 2, 4, 28, Cocoa);
    });

    private static void GlassDoor(Pen pen, Palette p)
    {
        DoorFrame(pen, "M-29 0 V-96 L0 -118 L29 -96 V0 Z", p.Main);
        using (OnDoor(pen))
        {
            pen.Shape("M-24 0 V-93 L0 -111 L24 -93 V0 Z", Cream);
            // The third of three nested gables, with half-widths 29, 24 and 19. It stops at -24 to
            // leave room for the solid panel below.
            pen.Patterned("M-19 -24 V-90 L0 -105 L19 -90 V-24 Z", Glazing, () =>
            {
                foreach (var (x, turn) in new[] { (-10, -14), (-4, 22), (12, 8) })
                {
                    using (pen.At(x, -22, turn: turn))
                        pen.Fill("M0 0 C-10 -10 -8 -26 0 -36 C8 -26 10 -10 0 0 Z", Leaf.WithAlpha(0.7f));
                }

                pen.Line("M-14 -72 l10 -12 M-12 -66 l6 -7", White, 1.6f);
                // The bars come after the leaves and glints so that they lie in front. Uprights at
                // -6.5 and 6.5 split the 38 into three nearly equal panes, and crossbars are 22
                // apart.
                pen.Line("M-6.5 -24 V-105 M6.5 -24 V-105 M-20 -46 H20 M-20 -68 H20 M-20 -90 H20", Cream, 2.2f);
            }, 1.4f);
            pen.Rect(-19, -19, 38, 14, p.Main, 2, Pen.Fine);
            pen.Leaf(-8, -12, 16, 90, p.Trim, 0.8f);
            pen.Circle(-21, -42, 2.8f, Gold, 1.4f);
            pen.Vine("M27 -2 q-4 -24 1 -46 t-2 -46", Leaf, 8);
        }
    }

    private static void LeadedWindow(Pen pen, Palette p)
    {
        WindowFrame(pen, Arched(28, 62).Moved(0, 26), Cane);
        using (OnWindow(pen))
        {
            // Moving the arch down by 21 puts the glass from -31 to 21, against -36 to 26 for the
            // frame: an even border of 5.
            pen.Patterned(Arched(23, 52).Moved(0, 21), Glazing, () =>
            {
                pen.Foliage(0, 22, 34, 5, Leaf, 150);
                // Each line runs 44 sideways on its way down, so the first starts at -66 to arrive
                // at -22, by the left edge. Its mirror image crosses it to make diamonds.
                for (var x = -66; x < 30; x += 15)
                {
                    pen.Line(x, -32, x + 44, 22, p.Trim, Pen.Fine);
                    pen.Line(-x, -32, -x - 44, 22, p.Trim, Pen.Fine);
                }
            }, 1.4f);
            pen.Vine("M-27 22 V-8 Q-26 -26 -12 -33", Pine.Light(), 8);
        }
    }

    private static void Trellis(Pen pen, Palette p)
    {
        pen.Patterned(Outline.Rect(2, -52, FenceLength - 4, 49), p.Main.Shade(), () =>
        {
            // Canes lean 49 across for 49 up. Starting at -48 brings the first one to x = 1 at the
            // top, so the left corner isn't left empty.
            for (var x = -48; x < FenceLength; x += 14)
            {
                pen.Line(x, -3, x + 49, -52, Cane, 3);
                pen.Line(x + 49, -3, x, -52, Cane.Light(), 3);
            }
        });
        // The outer frame is drawn over the lattice and covers the cut ends.
        pen.Tube("M2 0 V-52 H70 V0 M2 -4 H70", Cane, 3.5f);
        pen.Vine("M12 0 C4 -24 26 -26 22 -46 Q40 -56 56 -42", Leaf, 9);
    }

    private static void SunburstGate(Pen pen, Palette p)
    {
        using (OnGate(pen, Clay))
        {
            var leaf = Arched(22, 54).Moved(0, -5);
            pen.Patterned(leaf, Cane.Light(2), () =>
            {
                // Rays of 60 from a centre at -20 pass every edge of the leaf, whose farthest
                // point is 39 away. The rim and the sun then cover both ends.
                foreach (var ray in Rounds.Ring(22, 60))
                    pen.Line(0, -20, ray.X, ray.Y - 20, Cane.Shade(2), 1.6f);
            });
            pen.Tube(leaf, Cane, 3);
            pen.Circle(0, -20, 10, p.Cloth, 1.4f);
            pen.Leaf(0, -12, 16, 0, Mint);
        }
    }

    private static void BambooArch(Pen pen, Palette p)
    {
        Hoops(pen, Cane.Shade(), Cane, 9, Cane, 6);
        using (OnArch(pen))
        {
            foreach (var (i, knot) in Along(Hoop, 17).Index())
            {
                pen.Circle(knot.X, knot.Y, 3.8f, Cane.Shade(), Pen.Fine);
                // Leaves grow from knots 2 to 14, leaving the feet bare. They fan out from the
                // middle knot, 8: knot 2 turns by -66 + 25 = -41, knot 3 by -55 - 10 = -65.
                if (i is > 1 and < 15)
                    pen.Leaf(knot.X, knot.Y, 15, (i - 8) * 11 + (i % 2 == 0 ? 25 : -10), i % 2 == 0 ? Leaf : p.Main.Mix(Leaf, 0.6f), 0.6f);
            }

            // Drawn last, so the pots hide the feet of the hoop.
            pen.Pot(-HoopRadius, 4, 18, p.Main.Mix(Clay, 0.35f));
            pen.Pot(HoopRadius, 4, 18, p.Main.Mix(Clay, 0.35f));
        }
    }

    private static void ColdFrame(Pen pen, Palette p)
    {
        // In tiles, with Eaves and Ridge as heights above the ground. Y + Side / 2 is CornerY,
        // which lets the rafter below use CornerY as the middle.
        const float X = CornerX - 0.85f, Y = CornerY - 0.8f, Side = 1.6f, Eaves = 2.1f, Ridge = 3;
        pen.Shadow(X, Y, Side, Side);
        pen.Box(X, Y, 0, Side, Side, 0.5f, Clay);
        pen.Box(X, Y, 0.5f, Side, Side, Eaves - 0.5f, Glazing);
        // The plants go in after the glass walls but before the roof and the rods, so the bars
        // pass in front of them.
        using (pen.Standing(CornerX, CornerY, 0))
        {
            pen.Foliage(-13, -13, 17, 5, Leaf, 90);
            pen.Pot(-13, -5, 11, Clay);
            pen.Foliage(13, -13, 12, 3, Leaf, 80);
            pen.Flower(13, -25, 4.5f, Coral);
            pen.Pot(13, -5, 11, p.Trim);
        }

        var (far, front, middle) = (X + Side, Y + Side, X + Side / 2);
        // The front gable, then the right-hand slope; the ridge runs from front to back above
        // middle.
        pen.Face(Glazing, (X, front, Eaves), (middle, front, Ridge), (far, front, Eaves));
        pen.Face(Glazing.Light(), (middle, Y, Ridge), (far, Y, Eaves), (far, front, Eaves), (middle, front, Ridge));
        pen.Rod(p.Cloth, 1.2f, (middle, CornerY, Ridge), (far, CornerY, Eaves));
        pen.Rod(p.Cloth, 1.6f, (middle, front, Ridge), (middle, Y, Ridge), (far, Y, Eaves), (far, Y, 0.5f));
        pen.Rod(p.Cloth, 1.6f, (X, front, 0.5f), (X, front, Eaves), (middle, front, Ridge), (far, front, Eaves), (far, front, 0.5f));
    }
}
