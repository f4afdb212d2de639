/*
 * Draws the bedroom set of stars, planets, rockets and robots. Each entry method gets a pen and a
 * palette and gives shared helpers an outline with a callback for the details; SpaceSuit is the
 * exception, a figure drawn only from within SuitLocker. Several pieces depend on matching
 * numbers, such as a path and the dots on its corners, or a box and the pins on its faces, and
 * those must be edited in pairs. Lights and glows go down before the things they shine behind.
 */
namespace Pellory.Art.House;

// The space theme: a cabin among the stars.
internal static partial class Bedroom
{
    private static void SpaceWalls(Pen pen, Palette p)
    {
        var carpet = p.Floor.Mix(p.Cloth, 0.3f);
        Shell.Room(pen, carpet, () =>
        {
            // A soft carpet woven with constellations.
            for (var figure = 0; figure < 9; figure++)
            {
                // Lays nine figures out three by three at 2, 6 and 10. Whole-number division picks
                // the row and the remainder the column: figure 5 goes to (10, 6), turned 365
                // degrees, which looks like 5. The uneven turn hides that all nine share one
                // shape.
                using (pen.At(figure % 3 * 4 + 2, figure / 3 * 4 + 2, turn: figure * 73))
                {
                    pen.Line("M-1.4 -0.6 L-0.3 -1.1 L0.6 -0.2 L1.5 -0.8 M0.6 -0.2 L0.9 1.1", carpet.Light(1.5f), Pen.Fine);
                    // These are the five corners of the path above. Change both, or the stars come
                    // off their lines.
                    foreach (var (x, y) in new[] { (-1.4f, -0.6f), (-0.3f, -1.1f), (0.6f, -0.2f), (1.5f, -0.8f), (0.9f, 1.1f) })
                        pen.Dot(x, y, 0.1f, figure % 2 == 0 ? p.Accent : Cream);
                }
            }
        }, p.Wall, () =>
        {
            // Under the wallpaper, so the moons and dots stay crisp over the haze.
            pen.Glow(7, 5, 5, Plum.WithAlpha(0.6f));
            Shell.Wallpaper(pen, 2.2f, 3.4f, () =>
            {
                pen.Fill(Outline.Crescent(0, 0, 5), Lamplight);
                pen.Dot(13, -13, 1, Cream);
                pen.Dot(-9, -21, 0.8f, Lilac);
            });

            // Quilted panels, as a cabin is padded.
            pen.Rect(-1, -1, Shell.Size + 2, 3.2f, p.Panel, line: Pen.Fine);
            // Pads 0.7 wide at a step of 1 leave gaps of 0.3, half of it before the first pad.
            for (var along = 0.15f; along < Shell.Size; along += 1)
                pen.Rect(along, 0.25f, 0.7f, 1.7f, p.Panel.Light(0.7f), 0.3f, Pen.Fine);
            // Covers the panel's top edge, which lies at 2.2 because the panel is 3.2 high and
            // starts at -1.
            pen.Line(0, 2.2f, Shell.Size, 2.2f, Sky, 2.4f);
        });
    }

    private static void Porthole(Pen pen, Palette p) => Glazed(pen, Outline.Circle(0, 0, 34), p.Main, () =>
    {
        // At 30.3 the rivets run midway between the glass edge at 26.5 and the rim at 34. Resizing
        // either one means moving them.
        foreach (var rivet in Rounds.Ring(12, 30.3f))
            pen.Dot(rivet.X, rivet.Y, 1.4f, p.Trim);
        pen.Patterned(Outline.Circle(0, 0, 26.5f), Night, () =>
        {
            // Wider than the planet (32 against 21) and drawn before it, so the surplus shows as a
            // halo of air.
            pen.Glow(-4, 24, 32, Sky.WithAlpha(0.6f));
            // A patterned shape within another: the land is trimmed to the planet, and the planet,
            // whose lower edge would reach 45, is trimmed to the porthole.
            pen.Patterned(Outline.Circle(-4, 24, 21), Ocean, () =>
                pen.Fill("M-20 8 Q-6 4 -8 13 Q-16 16 -10 26 H-26 Z M2 9 Q14 8 16 22 Q0 24 2 9 Z", Leaf), Pen.Fine);
            pen.Fill(Outline.Crescent(12, -11, 6), Lamplight);
            pen.Line(-17, -8, -6, -15, Lilac, Pen.Fine);
            pen.Sparkle(-5, -16, 4, Cream);
            pen.Sparkle(19, 2, 2.5f, Cream);
        });
    });

    private static void PlanetRug(Pen pen, Palette p) => Rug(pen, () =>
    {
        pen.Circle(0, 0, 57, p.Trim);
        // Leaves 5 pixels of the larger trim disc showing as a border.
        pen.Dot(0, 0, 52, p.Cloth);
        // Star tips reach 44 + 4.5 = 48.5, so they stay inside the cloth's radius of 52.
        foreach (var star in Rounds.Ring(9, 44))
            pen.Star(star.X, star.Y, 4.5f, Lamplight, 0);
        Ornaments.Planet(pen, 0, 0, 25, Coral, p.Accent);
    });

    private static void RocketBed(Pen pen, Palette p)
    {
        Outline hull = "M-32 -6 V-40 Q-30 -54 -19 -58 Q-16 -80 0 -94 Q16 -80 19 -58 Q30 -54 32 -40 V-6 Z";
        Headboard(pen, hull, Coral, () =>
        {
            pen.Shape("M-20 -20 Q-22 -62 -12 -78 Q0 -74 12 -78 Q22 -62 20 -20 Z", p.Main);
            // The window is two discs about one centre; the 3.5 pixels between their radii form
            // its ring.
            pen.Circle(0, -61, 9.5f, p.Accent);
            pen.Circle(0, -61, 6, Sky, Pen.Fine);
            pen.Sparkle(-1.5f, -62.5f, 3, White);
        });
        Bedstead(pen, p.Main, p.Trim, () =>
        {
            pen.Line(-46, 2, 46, 2, Coral, 3);
            // Only three lights, at -40, -32 and -24, because the next step, -16, is past the
            // limit. They come after the stripe so they sit on it.
            for (var x = -40; x < -18; x += 8)
                pen.Circle(x, 1, 2.8f, p.Accent, Pen.Fine);
        });
    }

    /// <summary>
    /// One flag picks both shape and colour, so a star always has the accent and a moon is always
    /// cream. The radii 0.3 and 0.2 are in patch units.
    /// </summary>
    private static void StarQuilt(Pen pen, Palette p) => Quilt(pen, p.Cloth.Mix(Ocean, 0.3f), p.Accent, () => Patches((x, y, isOdd) =>
        pen.Fill(isOdd ? Outline.Star(x, y, 0.3f) : Outline.Crescent(x, y, 0.2f), isOdd ? p.Accent : Cream)));

    private static void AlienPlush(Pen pen, Palette p) => Plush(pen, Mint, Cream, p.Trim, () =>
    {
        // Feelers come before the head, which hides their roots: they start at -31 and the head
        // rises to -33.
        pen.BothSides(() =>
        {
            pen.Line("M4 -31 Q5 -37 9 -38");
            pen.Circle(9, -38, 2.4f, p.Accent, Pen.Fine);
        });
        pen.Plump(Outline.Oval(0, -24, 11.5f, 9), Mint, 2);
        // A single eye in the middle, so it stays out of the mirrored part.
        pen.Circle(0, -26, 4.2f, White, Pen.Fine);
        pen.Dot(0, -26, 2, Ink);
        pen.Smile(0, -20.5f, 12);
    });

    private static void RobotTable(Pen pen, Palette p)
    {
        pen.Shadow(TableX - 0.75f, TableY - 0.75f, 1.5f, 1.5f);
        // The treads are 0.35 high and the body starts at 0.4, so a thin gap shows between them.
        // They are drawn first because the body stands above them.
        foreach (var side in Sides)
            pen.Box(TableX - 0.2f + side * 0.4f, TableY - 0.5f, 0, 0.45f, 1.35f, 0.35f, p.Trim, radius: 0.15f);
        // The height is TableTop less the 0.4 the body starts at, so the upper face still lands on
        // TableTop. Its near faces lie at TableY + 0.7 and TableX + 0.75, where the two pins below
        // put the face and the arm.
        pen.Box(TableX - 0.75f, TableY - 0.7f, 0.4f, 1.5f, 1.4f, TableTop - 0.4f, p.Main, radius: 0.22f);
        using (pen.PinnedRight(TableX, TableY + 0.7f, 1.2f))
        {
            pen.Rect(-9.5f, -11, 19, 13, Night, 3.5f, Pen.Fine);
            pen.BothSides(() => pen.Line("M2.5 -4 q2 -4 4 0", Mint, 1.6f));
            foreach (var (x, color) in new[] { (-6, Coral), (0, p.Accent), (6, Sky) })
                pen.Circle(x, 8, 2, color, Pen.Fine);
        }

        using (pen.PinnedLeft(TableX + 0.75f, TableY, 1.4f))
        {
            pen.Tube("M0 0 Q4 6 0 11 M-4 15 Q0 7 4 15", p.Trim, 2);
            pen.Circle(0, 0, 3.5f, p.Accent, Pen.Fine);
        }
    }

    private static void MoonLamp(Pen pen, Palette p) => Lamp(pen, Cream, () =>
    {
        pen.Plump("M-7 0 L-3 -10 H3 L7 0 Q0 4 -7 0 Z", p.Trim, 2);
        // The moon's lower edge at -8 overlaps the base, which rises to -10, so they join without
        // a gap.
        pen.Plump(Outline.Circle(0, -20, 12), Lamplight, 2);
        foreach (var (x, y, radius) in new[] { (-5, -24, 3f), (4, -16, 2.5f), (4, -26, 1.5f), (-4, -14, 1.4f) })
            pen.Dot(x, y, radius, p.Accent);
    });

    private static void SuitLocker(Pen pen, Palette p) =>
        Cabinet(pen, "M-21 -101 H21 L25 -94 V-13 L21 -6 H-21 L-25 -13 V-94 Z", p.Main, p.Trim, () =>
        {
            pen.Patterned(Outline.Rect(-20, -94, 40, 68, 16), p.Cloth, () =>
            {
                pen.Glow(0, -60, 34, Sky);
                SpaceSuit(pen, p);
            });
            pen.Patterned(Outline.Rect(-19, -20, 38, 8, 1), p.Accent, () =>
            {
                // Six slanted stripes, starting at -22 to 18. Each runs from -11 to -21, a pixel
                // past the plate above and below, so the plate's edge cuts the ends square.
                for (var x = -22; x < 22; x += 8)
                    pen.Line(x, -11, x + 7, -21, Slate, 3);
            }, Pen.Fine);
        });

    /// <summary>
    /// Uses its caller's origin and sets none of its own, so it has to be called inside the
    /// locker's window. Limbs go first, the body covers where they join, and the helmet comes last,
    /// overlapping the body by 4 pixels.
    /// </summary>
    private static void SpaceSuit(Pen pen, Palette p)
    {
        pen.BothSides(() =>
        {
            pen.Rect(1, -44, 9, 13, White, 3, Pen.Fine);
            pen.Rect(1, -34, 11, 5, Coral, 2, Pen.Fine);
            // The arm starts at x = 9, inside the body's edge at 11, so its round end is hidden.
            pen.Tube("M9 -62 Q15 -58 14.5 -48", White, 4);
        });
        pen.Rect(-11, -68, 22, 28, White, 8, 1.4f);
        pen.Rect(-5.5f, -59, 11, 8, Coral, 2, Pen.Fine);
        pen.Circle(0, -76, 12, White, 1.4f);
        pen.Oval(0, -76, 8.5f, 6.5f, p.Accent, Pen.Fine);
        pen.Sparkle(-3, -78, 3, White);
    }

    private static void RocketMirror(Pen pen, Palette p)
    {
        Outline hull = "M-19 -14 Q-22 -26 -14 -34 C-23 -62 -14 -86 0 -99 C14 -86 23 -62 14 -34 Q22 -26 19 -14 L9 -22 H-9 Z";
        StandingMirror(pen, hull, Coral, p.Trim, () =>
        {
            // The flame goes before the panel, whose lower edge at -22 then closes off its top.
            pen.Shape("M-6 -22 Q-7 -14 0 -8 Q7 -14 6 -22 Z", p.Accent, Pen.Fine);
            pen.Shape("M-9 -22 C-21 -46 -20 -68 -11.5 -83 H11.5 C20 -68 21 -46 9 -22 Z", p.Main);
            Glass(pen, Outline.Oval(0, -54, 12.5f, 26));
        });
    }

    private static void StarLantern(Pen pen, Palette p) => Lantern(pen, () =>
    {
        pen.Plump("M-10 0 L-4 -12 H4 L10 0 Q0 5 -10 0 Z", p.Trim, 2);
        // The star is drawn over the base's neck. Its glow sits inside the pattern callback, so
        // the light stops at the star's edge.
        pen.Patterned(Outline.Star(0, -22, 20, waist: 0.56f), p.Accent, () => pen.Glow(0, -22, 15, Cream));
        pen.BothSides(() => pen.Line("M2.5 -24 q2 2.5 4 0", width: Pen.Fine));
        // The face comes after the star so that the glow can't wash it out.
        pen.Smile(0, -19.5f, 12);
    });
}
