/*
 * Draws the Space design for the fourteen spots of the office, each method being the last entry in
 * its row of Spots. A method takes a Pen and a Palette, usually opens a scope that moves the pen
 * to its place in the room, and then draws in coordinates local to that scope. Later strokes cover
 * earlier ones, so the calls run from back to front and can't be reordered freely. The methods
 * keep no state; their pieces fit together only through the shared place helpers and the desk,
 * chair, rug and bench constants.
 */
namespace Pellory.Art.House;

// The Space theme: the office as the bridge of a small ship.
internal static partial class Office
{
    private static void SpaceStation(Pen pen, Palette p) => Shell.Room(pen, p.Floor, () =>
    {
        for (var plate = 0; plate < 16; plate++)
        {
            // Integer division gives the row and the remainder the column of a 4 by 4 grid of
            // 3-tile plates: plate 6 is centred at x 2 * 3 + 1.5 = 7.5, y 1 * 3 + 1.5 = 4.5.
            using var corner = pen.At(plate % 4 * 3 + 1.5f, plate / 4 * 3 + 1.5f, turn: 45);
            foreach (var (x, y) in Rounds.Ring(4, 1.55f))
                pen.Dot(x, y, 0.08f, p.Floor.Shade(2));
            // 2.12 is about 1.5 times the square root of 2, the distance from a plate's centre to
            // its corner, so neighbouring plates meet.
            pen.Line(Outline.Star(0, 0, 2.12f, 2, 1), p.Floor.Shade(), Pen.Fine);
        }
    }, p.Wall, () =>
    {
        // The remainders scatter the stars the same way on every drawing. Star 4 lands at x 14.8 %
        // 11.9 = 2.9, y 2.8 + 5.48 = 8.28, with size 0.13 and the accent colour. No star sits
        // lower than 2.8, which keeps them above the rail that ends at 2.55.
        for (var star = 0; star < 44; star++)
            pen.Sparkle(star * 3.7f % 11.9f, 2.8f + star * 1.37f % 6, 0.08f + star % 3 * 0.05f, star % 4 == 0 ? p.Accent : Lilac);
        pen.Rect(-1, 0, Shell.Size + 2, 2.4f, p.Panel, line: Pen.Fine);
        // Each bay takes 3 tiles, 0.3 + 2.4 + 0.3, so the last pane runs from 9.3 to 11.7.
        for (var bay = 0; bay < 4; bay++)
            pen.Rect(bay * 3 + 0.3f, 0.45f, 2.4f, 1.4f, p.Panel.Light(0.7f), 0.3f, Pen.Fine);
        // Goes after the panel, because it covers the panel's upper edge at 2.4.
        pen.Rect(-1, 2.3f, Shell.Size + 2, 0.25f, Sky.Light(), line: Pen.Fine);
    });

    private static void MoonRug(Pen pen, Palette p)
    {
        using var floor = pen.OnFloor();
        // RugX and RugY are floor tiles, so the floor scope has to be open first. The two scopes
        // end in reverse order.
        using var middle = pen.At(RugX, RugY, turn: -45);
        pen.Circle(0, 0, 3.3f, p.Accent);
        // Leaves a 0.25 border of the accent circle showing.
        pen.Dot(0, 0, 3.05f, p.Cloth);
        Ornaments.Moon(pen, -0.2f, 0.1f, 2.3f, p.Accent.Light(2), 0);
        // These spots lie within 2.3 of the moon's centre and have to follow the moon to show on
        // it.
        foreach (var (x, y, radius) in new[] { (-1.7f, 0.2f, 0.35f), (-0.9f, 1.5f, 0.42f), (0.4f, 1.8f, 0.22f) })
            pen.Dot(x, y, radius, p.Accent);
        foreach (var (x, y, radius) in new[] { (0.9f, -0.6f, 0.65f), (2.2f, 0.1f, 0.35f), (1.2f, -2.1f, 0.35f) })
            pen.Star(x, y, radius, Cream, 0);
    }

    private static void Porthole(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        pen.Extrude(Outline.Circle(-4, -2, 38), 4, p.Main, p.Main);
        pen.Circle(0, 0, 31, p.Trim, Pen.Fine);
        // The sky stops at 28 inside the trim circle of 31, which leaves a rim of 3.
        Scenery.Stars(pen, Outline.Circle(0, 0, 28));
        foreach (var (x, y) in Rounds.Ring(10, 34.5f))
            pen.Dot(x, y, 1.5f, p.Trim);
        pen.Line("M-21 -8 Q-18 -18 -9 -21", White.WithAlpha(0.6f), 2.4f);
    }

    private static void ControlDesk(Pen pen, Palette p)
    {
        DeskShadow(pen);
        // The pedestal and the cabinet both end at 2.2, below DeskTop at 2.5; the slab is drawn
        // later and covers their tops.
        pen.Cylinder(5.9f, 1.4f, 0, 0.7f, 2.2f, p.Trim, topRadius: 0.2f);
        pen.Box(8.2f, 0.25f, 0, 2.5f, 2.15f, 2.2f, p.Main, radius: 0.3f);
        // The middle of the cabinet's front: 8.2 + 2.5 / 2 = 9.45 across and 0.25 + 2.15 = 2.4
        // out. Move these with the box above.
        using (pen.PinnedRight(9.45f, 2.4f, 0))
        {
            pen.Rect(-16, -35, 32, 16, Night, 3, Pen.Fine);
            pen.Line("M-13 -27 h6 l3 -5 l4 10 l3 -5 h10", Mint, 1.4f);
            foreach (var (x, color) in new[] { (-10, Coral), (0, p.Accent), (10, Sky) })
                pen.Circle(x, -11, 3.2f, color, Pen.Fine);
        }

        // The cabinet's end face, at 8.2 + 2.5 = 10.7.
        using (pen.OnLeftWall(10.7f))
            pen.Line("M0.8 0.5 h1.1 M0.8 0.85 h1.1 M0.8 1.2 h1.1", p.Trim, 2);
        DeskSlab(pen, p.Trim, 0.8f, p.Main.Light());
        // Lifts the floor plane to the desk top, so the strip is given in room tiles. It is inset
        // 0.25 at both ends, from 5.25 to 10.65.
        using (pen.OnFloor(DeskTop))
            pen.Line(Outline.Rect(DeskLeft + 0.25f, 0.35f, DeskWidth - 0.5f, DeskDepth - 0.5f, 0.6f), Sky, 2);
    }

    private static void PilotSeat(Pen pen, Palette p)
    {
        pen.RoundShadow(ChairX, ChairY, 1.1f);
        pen.Cylinder(ChairX, ChairY, 0, 0.75f, 0.9f, p.Trim, topRadius: 0.15f);
        // Starts at 0.8, just under the foot's top at 0.9, so no gap shows between them.
        pen.Cylinder(ChairX, ChairY, 0.8f, 0.7f, 0.45f, p.Main, topRadius: 0.95f);
        Cushion(pen, p.Trim);
        using (AtChairBack(pen))
        {
            // The fins come first because the seat back covers the middle of this shape.
            pen.Shape("M-14 -22 L-26 -4 V4 L-12 0 H12 L26 4 V-4 L14 -22 Z", Coral);
            pen.Extrude("M-15 4 C-22 -24 -10 -42 0 -46 C10 -42 22 -24 15 4 Z", 4, p.Main, p.Main);
            pen.Rect(-6, -28, 20, 28, p.Cloth, 8, Pen.Fine);
            pen.Star(4, -18, 6, p.Accent, 0);
        }
    }

    private static void RocketBookcase(Pen pen, Palette p)
    {
        // One outline serves as the body, the clip for the nose and the final line, so a change of
        // shape carries through to all three.
        Outline hull = "M-19 0 C-30 -36 -27 -72 0 -98 C27 -72 30 -36 19 0 Z";
        Carcass(pen, hull, p.Main);
        using var front = AtShelfFront(pen);
        // The band is wider than the rocket, and the clip trims it to the hull, colouring the nose
        // down to y -76.
        using (pen.Clip(hull))
            pen.Rect(-30, -100, 60, 24, Coral);
        // Drawn after the clip has ended, so the nose paint doesn't cover the outline.
        pen.Line(hull);
        pen.Shape("M-23 -30 Q-33 -16 -29 0 L-19 -5 Z M23 -30 Q33 -16 29 0 L19 -5 Z", Coral);
        Cubby(pen, Outline.Circle(0, -63, 10), p.Cloth, () => pen.Star(0, -63, 6, p.Accent, 0));
        // The books stand on the cubby's floor, -49 + 21 = -28, and at 18 high leave 3 free above
        // them.
        Cubby(pen, Outline.Rect(-19, -49, 38, 21, 4), p.Cloth, () => pen.Books(-19, -28, 38, 18, Sky, p.Accent, Coral, Lilac, Cream));
        Cubby(pen, Outline.Rect(-16, -24, 32, 19, 4), p.Cloth, () => Ornaments.Planet(pen, 0, -14, 6.5f, Mint, p.Accent));
    }

    private static void StarChart(Pen pen, Palette p)
    {
        using (OnDesk(pen, 6, 1.1f))
            Ornaments.Rocket(pen, 0, 0, Coral, 1.15f);
        pen.Cylinder(8.15f, 1.3f, DeskTop, 0.6f, 0.25f, p.Trim, Sky.Light(2));
        // The same spot as the projector base above; the two have to move together.
        using (OnDesk(pen, 8.15f, 1.3f))
        {
            pen.Fill("M-11 -5 L-21 -32 Q0 -46 21 -32 L11 -5 Z", Sky.WithAlpha(0.4f));
            Ornaments.Planet(pen, 0, -23, 10, Sky, Cream);
        }

        // A desk robot.
        using var end = OnDesk(pen, 10.1f, 1.4f);
        // The aerial starts at -15, inside the head that is drawn later from -16 to -4. The head
        // in turn overlaps the body, which begins at -6.
        pen.Line(0, -15, 0, -20, width: Pen.Fine);
        pen.Circle(0, -21, 2, Coral, Pen.Fine);
        pen.Rect(-5, -6, 10, 7, p.Trim, 2, 1.4f);
        pen.Rect(-8, -16, 16, 12, p.Main, 4, 1.4f);
        pen.Rect(-5.5f, -13.5f, 11, 6.5f, Night, 3, 0);
        pen.Line("M-2.5 -11 v1.5 M2.5 -11 v1.5", Mint);
    }

    private static void Telescope(Pen pen, Palette p)
    {
        BenchShadow(pen);
        pen.Box(0.1f, BenchStart, 0, BenchDepth, BenchLength, 0.9f, p.Trim, p.Main, 0.35f);
        // The bench's front face, 0.1 + 1.7 = 1.8 out, at the middle of its length: 6.9 + 4.2 / 2
        // = 9.
        using (pen.PinnedLeft(0.1f + BenchDepth, 9, 0))
        {
            // Lamps sit at -22, -11, 0, 11 and 22. The test against 0 also works for negative
            // numbers, as -1 % 2 is -1 in C#.
            for (var lamp = -2; lamp <= 2; lamp++)
                pen.Circle(lamp * 11, -8.5f, 2.6f, lamp % 2 == 0 ? p.Accent : Sky, Pen.Fine);
        }

        using (pen.Standing(1, 8, 0.9f))
        {
            pen.Tube("M-8 0 L0 -17 L8 0 M0 -17 V3", p.Trim, 1.6f);
            // The tilt lets the barrel be written as level boxes. The eyepiece goes under the
            // barrel from 8 to 11, and the front ring goes over it from -14 to -12, which hides
            // both joints.
            using var tube = pen.At(0, -20, turn: 24);
            pen.Rect(8, -2.5f, 10, 5, p.Accent, 1, 1.4f);
            pen.Rect(-14, -5, 25, 10, Coral, 2);
            pen.Rect(-19, -6.5f, 7, 13, p.Accent, 2);
        }

        // A helmet.
        using var end = pen.Standing(1, 10.2f, 0.9f);
        pen.Rect(-8, -4, 16, 5, p.Trim, 2, 1.4f);
        pen.Plump(Outline.Circle(0, -12, 11), Cream);
        pen.Rect(-6, -17, 15, 10, Night, 5, Pen.Fine);
        pen.Sparkle(-1, -13, 2.6f, Sky);
    }

    private static void AlienPlant(Pen pen, Palette p)
    {
        // The shadow takes room tiles, so it has to be drawn before the corner scope moves the
        // origin.
        pen.RoundShadow(1.5f, 1.5f, 0.9f);
        using var corner = AtCorner(pen);
        pen.Tube("M-4 -20 C-2 -40 -22 -40 -19 -58 M4 -20 C4 -36 22 -34 19 -52 M0 -20 C8 -44 -8 -54 0 -74", Mint, 3.5f);
        // Each bloom sits 2 or 3 above the end of its stalk and covers the tip; move a stalk and
        // its bloom together.
        foreach (var (x, y, petals) in new[] { (-19, -60, Blush), (19, -54, Sky), (0, -77, p.Accent) })
        {
            pen.Flower(x, y, 12, petals, count: 7);
            pen.Circle(x, y, 5.5f, White, Pen.Fine);
            pen.Dot(x + 1, y + 0.5f, 2.5f, Ink);
        }

        pen.Foliage(0, -20, 24, 4, Lilac, 130);
        // The pot follows the stalks and leaves, so that it hides where they start at y -20.
        pen.Plump("M-14 -23 Q0 -19 14 -23 C24 12 -24 12 -14 -23 Z", p.Main);
        pen.Star(0, -9, 6, p.Accent);
    }

    private static void RocketPoster(Pen pen, Palette p)
    {
        using var wall = AtLeftPicture(pen);
        pen.Rect(-22, -21, 44, 38, p.Main, 4);
        pen.Patterned(Outline.Rect(-19, -18, 38, 32, 2), Night, () =>
        {
            // The centre is below the picture's lower edge at 14, so only a cap from y 6 to 14
            // falls inside.
            pen.Dot(-14, 22, 16, Sky);
            pen.Sparkle(-11, -10, 3, Cream);
            pen.Sparkle(13, 8, 2.5f, p.Accent);
            using var flight = pen.At(-4, 5, turn: 45);
            pen.Fill("M-3 -4 L0 8 L3 -4 Z", p.Accent);
            Ornaments.Rocket(pen, 0, 0, Coral, 0.9f);
        }, Pen.Fine);
    }

    private static void Constellation(Pen pen, Palette p)
    {
        using var wall = AtRightPicture(pen);
        pen.Extrude(Outline.Rect(-24, -24, 54, 44, 12), 3, p.Main, p.Main);
        pen.Rect(-23, -18.5f, 46, 36, Night, 9, Pen.Fine);

        // The Sock, as Beans name it.
        Vector2[] stars = [new(0, -13), new(13, -12), new(12, 6), new(-9, 12), new(-15, 5), new(0, -1)];
        // The line joins the stars in array order and closes back to the first, so reordering the
        // array changes the figure. The stars follow, to cover the corners.
        pen.Line(Outline.Polygon(stars), Sky, Pen.Fine);
        foreach (var star in stars)
            pen.Star(star.X, star.Y, 3.4f, p.Accent, 0);
        Ornaments.Moon(pen, -14, -9, 4, Cream, 0);
    }

    private static void StarGarland(Pen pen, Palette p)
    {
        using var wall = AtGarland(pen);
        pen.Line(WallGarland.Path, p.Main, 3);
        // WallGarland is built anew on each use from the same numbers, so the cord and its
        // hangings agree. Indexes 1, 4, 7 and so on get a moon, the others a star.
        WallGarland.Hang(pen, 10, i =>
        {
            pen.Glow(0, 5, 12, p.Accent.WithAlpha(0.35f));
            if (i % 3 == 1)
                Ornaments.Moon(pen, 0, 6, 6, Cream);
            else
                pen.Star(0, 5, 7, p.Accent);
        });
        Ornaments.Planet(pen, 0, 3, 8, Coral, Cream);
    }

    private static void PlanetShelf(Pen pen, Palette p)
    {
        Plank(pen, p.Main, p.Trim);
        using var shelf = OnWallShelf(pen);
        foreach (var (x, radius, color) in new[] { (-33, 9, p.Accent), (-15, 5, Coral), (1, 7, Sky) })
        {
            pen.Tube(((Outline)"M-4 -1 H4 M0 -1 V-8").Moved(x, 0), p.Trim, 1.2f);
            // Subtracting the radius rests each ball at y -7 whatever its size, 1 below the top of
            // its stand at -8. Radius 9 gives a centre of -16.
            pen.Plump(Outline.Circle(x, -7 - radius, radius), color, 2.5f, 1.4f);
        }

        // The same stand as in the loop, moved by 27 and written out, since this one carries a
        // ringed planet.
        pen.Tube("M23 -1 H31 M27 -1 V-8", p.Trim, 1.2f);
        Ornaments.Planet(pen, 27, -16, 9, Lilac, p.Accent);
    }

    private static void FlyingSaucer(Pen pen, Palette p)
    {
        using var ceiling = UnderCeiling(pen);
        // The cord ends at -10, behind the dome that is drawn later and rises to about -19.
        Cord(pen, p.Main);
        pen.Fill("M-9 6 L-21 34 Q0 42 21 34 L9 6 Z", p.Accent.WithAlpha(0.3f));
        pen.Oval(0, 7, 10, 5, p.Accent, 1.4f);
        // The hull reaches down to y 8 and hides the top of the beam, which starts at 6.
        pen.Plump(Outline.Oval(0, 0, 26, 8), p.Main);
        pen.Patterned("M-12 -4 C-13 -24 13 -24 12 -4 Q0 1 -12 -4 Z", Sky.Light(), () =>
        {
            pen.Oval(0, -6, 6, 7, Leaf, Pen.Fine);
            pen.Line("M-2.2 -9 v1.5 M2.2 -9 v1.5");
        });
        foreach (var (x, y) in new[] { (-18, 1), (-7, 4), (7, 4), (18, 1) })
            pen.Dot(x, y, 1.9f, Coral);
    }
}
