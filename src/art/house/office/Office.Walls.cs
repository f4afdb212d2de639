/*
 * Draws the first design in the Spots rows for the room shell, window, pictures, garland, wall
 * shelf and lamp. Each hanging piece opens a place scope and draws from back to front in local
 * units, where y grows downwards. Plank and Cord are also used by the Space theme, and they differ
 * in what they expect: Plank works in room tiles and has to run before a shelf scope is opened,
 * while Cord needs the ceiling scope already open.
 */
namespace Pellory.Art.House;

// The room itself and what hangs in it, in the plain themes.
internal static partial class Office
{
    private static void WallsFloor(Pen pen, Palette p) => Shell.Room(pen, p.Floor, () => Shell.Boards(pen, p.Floor), p.Wall, () =>
    {
        Shell.Wallpaper(pen, 1.5f, 3.5f, () =>
        {
            // The pattern's colours are mixed with the wall colour, so it follows whatever palette
            // is passed in.
            pen.Line("M0 4 V-1", p.Panel.Mix(p.Wall, 0.1f), Pen.Fine);
            pen.Fill("M0 0 Q-6 0 -5 -5 Q0 -5 0 0 Q0 -6 5 -6 Q6 -1 0 0 Z", p.Panel.Mix(p.Wall, 0.1f));
            pen.Dot(13, 0, 1.2f, p.Cloth.Mix(p.Wall, 0.55f));
        });
        // Follows the wallpaper to cover its lower part; the skirting then covers the foot of the
        // panelling.
        Shell.Wainscot(pen, p.Panel);
        pen.Rect(-1, 0, Shell.Size + 2, 0.35f, p.Panel.Light(2), line: Pen.Fine);
    });

    private static void Window(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        pen.Rect(-34, -33, 68, 66, p.Trim, 3);
        // The view is inset 5 from the frame on all sides, and the glazing bars below end exactly
        // on its edges.
        Scenery.Hills(pen, Outline.Rect(-29, -28, 58, 56, 2));
        pen.Tube("M0 -28 V28 M-29 -2 H29", p.Trim, 1.8f);
        pen.Extrude(Outline.Rect(-39, 31, 76, 4.5f), 6, p.Main);
        // The left curtain is described once, and the second pass flips it about x 0. The tie at
        // -43.5 to -32 thus also appears at 32 to 43.5.
        foreach (var mirror in new[] { false, true })
        {
            using var side = pen.At(0, 0, mirror: mirror);
            pen.Patterned("M-43 -37 H-14 Q-16 -6 -34 9 Q-29 22 -29 34 Q-33 38 -37 35 Q-41 38 -44 34 Q-41 20 -42 9 Z", p.Cloth, () =>
            {
                pen.Line("M-24 -34 Q-25 -10 -36 6 M-34 -34 Q-34 -12 -39 5 M-38 14 L-37 34", p.Cloth.Shade(1.4f), Pen.Fine);
                pen.Line("M-16 -37 Q-18 -7 -35 8", p.Cloth.Light(2), 3);
            });
            pen.Rect(-43.5f, 7, 11.5f, 4.5f, Gold, 2, Pen.Fine);
        }

        // The rod comes after both curtains because it covers their top edges at y -37.
        pen.Tube("M-45 -38 H45", p.Main, 2.6f);
        pen.Circle(-46, -38, 3, p.Main, 1.4f);
        pen.Circle(46, -38, 3, p.Main, 1.4f);
    }

    private static void Painting(Pen pen, Palette p)
    {
        using var wall = AtLeftPicture(pen);
        pen.Extrude(Outline.Rect(-24, -19, 44, 34, 2), 2, p.Main, p.Main);
        pen.Patterned(Outline.Rect(-18, -14, 36, 26), p.Accent.Light(2), () =>
        {
            pen.Dot(10, -6, 4.5f, p.Cloth);
            pen.Shape("M0 14 L11 0 L22 14 Z", Lilac, Pen.Fine);
            // The snow is a block wider than the peak and starts at y -12, above the tip at -9. It
            // relies on this inner Patterned to keep it to the mountain's shape.
            pen.Patterned("M-22 14 L-6 -9 L10 14 Z", Plum, () => pen.Fill("M-14 -12 H2 V0 l-5 -2 l-3 3 l-3 -3 l-5 2 Z", White), Pen.Fine);
        }, Pen.Fine);
    }

    private static void Pinboard(Pen pen, Palette p)
    {
        using var wall = AtRightPicture(pen);
        pen.Extrude(Outline.Rect(-25, -24, 54, 46, 4), 2, p.Main, p.Main);
        pen.Rect(-23, -19, 46, 38, Sand.Mix(Wood, 0.4f), 2, Pen.Fine);
        // The first two rows have a tick and start at x 1; the third has none and starts at -5.
        // The last row, at 19, has to stay within the height of 24.
        Note(-11, -14, -5, 24, Cream, () =>
        {
            pen.Line("M-5 7 l1.5 1.5 l2 -3.5 M-5 13 l1.5 1.5 l2 -3.5", Pine, Pen.Fine);
            pen.Line("M1 7 H5 M1 13 H5 M-5 19 H4", Slate, Pen.Fine);
        });
        Note(11, -16, 6, 15, Gold.Light(), () => pen.Star(0, 8.5f, 4, p.Cloth, 0));
        Note(9, 2, -7, 14, p.Accent.Light(), () => pen.Heart(0, 8, 4, Berry, 0));

        // The origin is the top middle of the paper, which spans -8 to 8. The writing runs inside
        // the scope and so tilts with the note, and the pin goes on last.
        void Note(float x, float y, float turn, float height, Color paper, Action writing)
        {
            using var pin = pen.At(x, y, turn: turn);
            pen.Rect(-8, 0, 16, height, paper, 1, Pen.Fine);
            writing();
            pen.Circle(0, 1, 1.8f, p.Cloth, Pen.Fine);
        }
    }

    private static void Bunting(Pen pen, Palette p)
    {
        using var wall = AtGarland(pen);
        Color[] flags = [p.Cloth, p.Trim, p.Accent, p.Main];
        WallGarland.Hang(pen, 12, i =>
        {
            // The tilt falls by 7 degrees a flag, from 17.5 at index 0 to -17.5 at index 5, and
            // starts again at index 6.
            using var tilt = pen.At(0, 0, turn: (2.5f - i % 6) * 7);
            pen.Shape("M-5.5 0 H5.5 L0 13 Z", flags[i % flags.Length], 1.3f);
            // Index 1 of each four is the Trim flag, which gets a Cloth dot. The 4 has to match
            // the number of flag colours.
            pen.Dot(0, 4, 1.4f, i % 4 == 1 ? p.Cloth : Cream);
        });

        // A rosette.
        pen.BothSides(() => pen.Shape("M0 6 L2 21 L5 17 L9 19 L5 5 Z", p.Accent, Pen.Fine));
        // Covers the upper ends of the ribbons.
        pen.Flower(0, 3, 9.5f, p.Cloth, count: 9);
        pen.Circle(0, 3, 4.2f, Gold, Pen.Fine);
    }

    private static void WallShelf(Pen pen, Palette p)
    {
        Plank(pen, p.Main, p.Trim);
        using var shelf = OnWallShelf(pen);
        pen.Books(-41, 0, 23, 22, p.Cloth, p.Trim, p.Accent, Gold);

        // An hourglass, then a framed heart.
        pen.Patterned("M-12 -20 H0 Q0 -13 -5 -11 Q0 -9 0 -2 H-12 Q-12 -9 -7 -11 Q-12 -13 -12 -20 Z", Sky.Light(3), () =>
            pen.Fill("M-12 -15 H0 L-6 -10 Z M-13 -2 L-6 -7 L1 -2 Z", Gold.Shade(0.5f)), Pen.Fine);
        pen.Tube("M-12 -21 H0 M-12 -1.5 H0", p.Main, 1.4f);
        pen.Rect(6, -17, 15, 17, p.Trim, 1.5f, 1.4f);
        // The middle of the frame: 6 + 15 / 2 = 13.5 and -17 + 17 / 2 = -8.5.
        pen.Heart(13.5f, -8.5f, 4.5f, Coral);
        Ornaments.Houseplant(pen, 33, 0, p.Cloth);
        // Runs to y 24, well below the shelf line at 0, so it has to follow the plank to hang in
        // front of it.
        pen.Vine("M36 -9 Q45 -4 41 10 T42 24", Leaf, 7);
    }

    private static void Plank(Pen pen, Color board, Color brackets)
    {
        foreach (var x in new[] { 7.1f, 10.6f })
        {
            using (pen.OnLeftWall(x))
                pen.Shape("M0 6 H0.7 Q0.15 5.8 0.15 5.3 H0 Z", brackets, 1.4f);
        }

        // The top is at 5.98 + 0.22 = 6.2 and the middle at 6.4 + 5 / 2 = 8.9, the point
        // OnWallShelf uses. Move the board and that helper together, or things will float. The
        // underside dips 0.02 below the bracket tops at 6, closing the gap.
        pen.Box(6.4f, 0, 5.98f, 5, 0.85f, 0.22f, board);
    }

    private static void Pendant(Pen pen, Palette p)
    {
        using var ceiling = UnderCeiling(pen);
        Cord(pen, p.Main);
        pen.Glow(0, 14, 36, Gold.WithAlpha(0.48f));
        // The bulb spans y 6 to 18, so its lower part shows beneath the shade drawn over it.
        pen.Circle(0, 12, 6, Gold.Light(2), 1.4f);
        // Meets the end of the cord at -10. The shade rises to about -12.5, so only the upper part
        // of this cap stays visible.
        pen.Rect(-4, -17, 8, 7, p.Main, 2, 1.4f);
        pen.Patterned("M-23 7 C-22 -19 22 -19 23 7 q-4 7 -11 3 q-6 6 -12 1 q-6 5 -12 -1 q-7 4 -11 -3 Z", p.Cloth, () =>
        {
            pen.Fill("M-2 -13 Q-12 -6 -12 16 H0 V-13 Z M3 -13 Q12 -6 12 16 H26 V-13 Z", p.Cloth.Light(2));
            pen.Line("M-2 -13 Q-12 -6 -12 10 M0 -13 V11 M3 -13 Q12 -6 12 10", p.Cloth.Shade(2), Pen.Fine);
        });
    }

    private static void Cord(Pen pen, Color rose, float end = -10)
    {
        // Starts at -45, under the ceiling rose that is drawn next and reaches down to -39.
        pen.Tube(Outline.Polyline(new Vector2(0, -45), new Vector2(0, end)), rose, 1);
        pen.Shape("M-7 -46 L0 -49 L7 -46 Q6 -39 0 -39 Q-6 -39 -7 -46 Z", rose, 1.4f);
    }
}
