/*
 * Paints a second complete look for the bathroom, with the same kinds of pieces as the other sets:
 * surfaces, mat, window, tub, vanity, mirror, toilet, corner figure and picture. Each piece gets
 * its place from a shared helper or from the pen's own placing calls, then layers shapes from back
 * to front. Rivets and Crater are small local helpers, and the craters take their positions from
 * the shared FloorSpots. HullTiles needs a wall plane already set by the caller. The toilet builds
 * its own cistern and uses just ToiletBowl from the common parts.
 */
namespace Pellory.Art.House;

// The washroom of a small, comfortable spaceship.
internal static partial class Bathroom
{
    private static void Rivets(Pen pen, float radius, int count, Color color)
    {
        // Dots are spread evenly over a full turn, beginning at (0, radius). With a count of 12
        // they stand 30 degrees apart, and the fourth falls at (radius, 0). A count of zero draws
        // nothing, as the loop body with its division is not reached.
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            pen.Dot(sin * radius, cos * radius, 1.2f, color);
        }
    }

    // Six-sided deck tiles under a wall of drops of water that float off, as they do where nothing falls.
    private static void SpaceWallsFloor(Pen pen, Palette p) => Shell.Room(pen, p.Floor, () =>
        pen.Line(Shell.Cells(18, 15, (column, row) => Shell.Hexagon(column, row, 0.5f)), p.Floor.Shade(), Pen.Fine), p.Wall, () =>
    {
        Shell.Wallpaper(pen, 1.9f, 1, () =>
        {
            pen.Fill(Outline.Circle(0, 0, 4), Sky.Mix(p.Wall, 0.35f));
            pen.Line("M-2 -1.5 Q-1.4 -2.6 -0.2 -2.8", Cream, 1.2f);
            pen.Dot(10, -9, 1.8f, Sky.Mix(p.Wall, 0.5f));
            pen.Sparkle(-11, 12, 2.4f, p.Accent);
        });
        // The strip starts a unit below the floor and runs a unit past both ends, so its outline
        // shows along the top edge only, at 0.6. The neon line at 0.3 then runs midway up the
        // visible part.
        pen.Rect(-1, -1, Shell.Size + 2, 1.6f, p.Trim, line: Pen.Fine);
        pen.Line(0, 0.3f, Shell.Size, 0.3f, NeonBlue);
    });

    private static void SpaceFloorTiles(Pen pen, Palette p) => TileFloor(pen, p.Floor.Light(), p.Trim, () =>
    {
        // Tiles of 1.8 are twice the 0.9 tiles TileFloor puts in the border, so the two grids line
        // up.
        ForEachTile(1.8f, (x, y) => pen.Line(Outline.Rect(x, y, 1.8f, 1.8f), p.Floor, Pen.Fine));
        foreach (var (x, y, radius) in FloorSpots)
            Crater(pen, x, y, radius, p.Floor);
    });

    /// <summary>
    /// The lighter disc has the crater's own radius but is shifted by a quarter of it on both axes.
    /// What it leaves bare is a crescent of the darker shade, which reads as the shadowed rim.
    /// </summary>
    private static void Crater(Pen pen, float x, float y, float radius, Color dust) => pen.Patterned(
        Outline.Circle(x, y, radius), dust.Shade(1.5f), () => pen.Dot(x + radius * 0.25f, y + radius * 0.25f, radius, dust), Pen.Fine);

    private static void HullTiles(Pen pen, Palette p)
    {
        for (var along = 0; along < Shell.Size; along += 2)
        {
            pen.Rect(along + 0.1f, 0.15f, 1.8f, 2.35f, p.Panel.Light(), 0.25f, Pen.Fine);
            for (var slot = 0; slot < 3; slot++)
            {
                pen.Line(along + 0.6f, 0.6f + slot * 0.25f, along + 1.4f, 0.6f + slot * 0.25f, p.Cloth, 1.4f);
                // The accent lamp moves from panel to panel: along takes the values 0, 2, 4, 6, so
                // along % 3 picks slot 0, 2, 1, 0.
                pen.Circle(along + 0.55f + slot * 0.45f, 2.95f, 0.12f, slot == along % 3 ? p.Accent : NeonBlue, Pen.Fine);
            }
        }
    }

    // A flying saucer and its pilot.
    private static void SpaceMat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        pen.Circle(0, 0, 2.25f, p.Cloth);
        // The scale lets the saucer be written in pixel-like numbers: its half width of 44 becomes
        // about 1.85 floor units and stays inside the disc of 2.25. The setting lasts to the end
        // of the callback, so whatever is meant at mat scale must be drawn before it.
        using var upright = pen.At(0, 0, 0.042f, -45);
        pen.Shape("M-13 14 L-22 42 Q0 52 22 42 L13 14 Z", p.Accent.Light(2), 1.4f);
        pen.Oval(0, 4, 44, 22, Coral);
        pen.Patterned("M-20 -4 C-22 -62 22 -62 20 -4 Q0 10 -20 -4 Z", Sky.Light(), () =>
        {
            pen.Oval(0, -8, 11, 26, Leaf.Light(), 1.4f);
            pen.BothSides(() => pen.Fill(Outline.Oval(4.5f, -18, 2, 5), Ink));
            pen.Smile(0, -8, 11);
        });
        foreach (var (x, y) in new[] { (-33, 5), (-18, 14), (0, 17), (18, 14), (33, 5) })
            pen.Oval(x, y, 3.4f, 4.6f, p.Accent, Pen.Fine);
    });

    private static void SpaceWindow(Pen pen, Palette p) => AtWindow(pen, () =>
    {
        using (pen.At(0, 3))
        {
            pen.Circle(0, 0, 31, p.Main);
            // 27.5 is halfway between the glass at 24 and the rim at 31. Change either radius and
            // the rivets need a new one.
            Rivets(pen, 27.5f, 12, p.Trim);
            pen.Patterned(Outline.Circle(0, 0, 24), Night, () =>
            {
                Ornaments.Planet(pen, 3, 4, 9, Coral, Gold);
                foreach (var (x, y) in new[] { (-14, -7), (14, -10), (-8, 17), (-2, -16) })
                    pen.Sparkle(x, y, 2.8f, Cream);
            });
        }
    });

    private static void SpaceTub(Pen pen, Palette p)
    {
        // A rocket on its side, nose to the right.
        TubShadow(pen);
        // The legs come before the belly, which then covers their upper ends.
        foreach (var x in new[] { 2.4f, 5.4f })
        {
            pen.Cylinder(x, 2.9f, 0, 0.3f, 0.1f, p.Trim);
            pen.Rod(Steel, 2.5f, (x, 2.9f, 0.12f), (x, 2.5f, 0.8f));
        }

        pen.Plump(TubBelly, p.Main, 6);
        // The clip holds the coral nose to the belly's outline, as the oval itself is larger than
        // the tip it colours.
        using (pen.Clip(TubBelly))
            pen.Plump(Outline.Oval(92, 50, 34, 40), Coral, 3);
        using (pen.PinnedRight(3.5f, 3.05f, 1.15f))
        {
            // The test includes 24, so there are three portholes, at -12, 6 and 24.
            for (var x = -12; x <= 24; x += 18)
            {
                pen.Circle(x, 0, 6.5f, p.Accent);
                pen.Circle(x, 0, 4, Sky, Pen.Fine);
                pen.Dot(x - 1.2f, -1.2f, 1.1f, White);
            }

            pen.Plump("M-22 0 Q-27 19 -44 24 Q-39 12 -41 0 Z", Coral);
        }

        TubRim(pen, p.Trim.Light(), p.Main);
    }

    private static void SpaceVanity(Pen pen, Palette p) => Counter(pen, VanityY, VanityWidth, p.Main, p.Trim, () =>
    {
        pen.Rect(-26, -10, 28, 20, Night, 4);
        pen.Line("M-23 1 h5 l3 -7 l4 12 l3 -7 l2 2 h5", NeonBlue, 1.4f);
        Color[] lamps = [Coral, p.Accent, Leaf];
        for (var i = 0; i < lamps.Length; i++)
        {
            pen.Circle(9 + i * 7.5f, -6, 2.6f, lamps[i], Pen.Fine);
            pen.Line(9 + i * 7.5f, 0, 9 + i * 7.5f, 10);
            // The knobs stand at uneven heights: i * 2 % 3 gives 0, 2, 1, which puts their tops at
            // 1, 6 and 3.5. With a height of 3 they stay within the slot, which runs from 0 to 10.
            pen.Rect(6.5f + i * 7.5f, 1 + i * 2 % 3 * 2.5f, 5, 3, p.Trim, 1, Pen.Fine);
        }
    }, 0.35f);

    private static void SpaceMirror(Pen pen, Palette p) => AtMirror(pen, () =>
    {
        // A helmet, with the glass for its visor.
        pen.Rect(-28, -8, 56, 16, Coral, 4);
        pen.Rect(-15, 18, 30, 11, p.Trim, 4);
        pen.Plump(Outline.Circle(0, 0, 24), p.Main);
        Glass(pen, Outline.Rect(-18, -14, 36, 30, 13));
        pen.Star(0, -19, 3.6f, p.Accent);
    });

    private static void SpaceToilet(Pen pen, Palette p)
    {
        // The same footprint as in Cistern, which is not called here, so a change to one shadow
        // does not reach the other.
        pen.Shadow(ToiletX - 0.8f, 0.1f, 1.5f, 2.4f);

        // The cistern is a rocket.
        using (pen.Standing(ToiletX, 0.6f))
        {
            pen.Plump("M-10 -32 Q-22 -20 -20 -2 L0 -14 L20 -2 Q22 -20 10 -32 Z", Coral);
            const string Hull = "M-10 -2 C-17 -30 -14 -56 0 -72 C14 -56 17 -30 10 -2 Q0 3 -10 -2 Z";
            pen.Plump(Hull, p.Main, 5);
            using (pen.Clip(Hull))
                pen.Oval(0, -68, 20, 14, Coral);
            // The outline is drawn again because the coral tip, though clipped to the hull, paints
            // over the inner half of its edge.
            pen.Line(Hull);
            pen.Circle(0, -42, 7, p.Accent);
            pen.Circle(0, -42, 4.2f, Sky, Pen.Fine);
        }

        ToiletBowl(pen, p.Main, p.Trim);
    }

    private static void SpaceCorner(Pen pen, Palette p) => InCorner(pen, () =>
    {
        // A robot attendant, with a towel over its arm.
        foreach (var x in new[] { -7, 7 })
            pen.Circle(x, 0, 5, p.Cloth);
        // Arms before body, so that their inner ends disappear behind it.
        pen.Tube("M11 -21 Q19 -17 17 -8 M-11 -19 H-22", Steel, 2.4f);
        pen.Plump(Outline.Rect(-13, -26, 26, 26, 7), p.Main);
        pen.Rect(-22, -22, 8, 15, Coral, 1.5f, Pen.Fine);
        pen.Heart(0, -13, 5, p.Accent);
        // The aerial reaches down to -44, one unit below the top of the head, and is drawn first
        // so that the head hides its foot. The head in turn ends at -26, exactly where the body
        // begins.
        pen.Line(0, -44, 0, -51);
        pen.Circle(0, -52, 2.6f, Coral, Pen.Fine);
        pen.Plump(Outline.Rect(-14, -45, 28, 19, 8), p.Main);
        pen.Rect(-10, -41, 19, 11, Night, 5, Pen.Fine);
        pen.Line("M-7 -34.5 q2 -4 4 0 M2 -34.5 q2 -4 4 0", NeonBlue, 1.4f);
    });

    private static void SpacePicture(Pen pen, Palette p) => AtPicture(pen, () =>
    {
        // A chart of the planets.
        pen.Rect(-18, -20, 36, 40, p.Main, 7);
        pen.Patterned(Outline.Rect(-14.5f, -16.5f, 29, 33, 4), Night, () =>
        {
            foreach (var orbit in new[] { 8, 13.5f })
                pen.Line(Outline.Circle(0, 0, orbit), Lilac, 0.8f);
            pen.Fill(Outline.Star(0, 0, 5, 8, 0.7f), p.Accent);
            // The planets are placed by hand on the two orbits: (5.6, -5.6) is about 7.9 from the
            // centre, and the next two are about 13.4. If an orbit's radius changes, its planets
            // must be moved too.
            pen.Dot(5.6f, -5.6f, 2.3f, Sky);
            pen.Dot(-8, 10.8f, 3, Coral);
            pen.Dot(-9.5f, -9.5f, 1.8f, Mint);
        }, Pen.Fine);
    });
}
