namespace Pellory.Art.House;

// The fitted units. Each is written once, and built in whichever joinery its look brings.
internal static partial class Kitchen
{
    private const float DoorWidth = 26, FrontHeight = 36, Overhang = 0.15f;

    private delegate void Unit(Pen pen, Palette p, Joinery joinery);

    private static SpotArt Fitted(string placement, Unit unit)
    {
        Design In(Joinery joinery) => (pen, p) => unit(pen, p, joinery);
        return new(placement, In(Panelled), In(Wobbly), In(PottingBench), In(Squatting), In(Hovering));
    }

    // A row of doors in facing pairs.
    private static void Doors(Pen pen, Palette p, Joinery joinery, float from, float to, int count)
    {
        var bay = (to - from - 4) / count;
        for (var i = 0; i < count; i++)
        {
            using (pen.At(from + 2 + (i + 0.5f) * bay, 0, mirror: i % 2 == 1))
            using (pen.Stretch(Math.Min(1.1f, (bay - 2.5f) / DoorWidth), 1))
                (i % 2 == 0 ? joinery.Door : joinery.Partner)(pen, p);
        }
    }

    /// <param name="onTop">What the unit's own worktop holds, drawn before anything that stands on it.</param>
    private static void FloorUnit(Pen pen, Palette p, Joinery joinery, Run run, Action<float> front, Action? onTop = null)
    {
        const float Inset = 0.55f;
        using (pen.OnFloor())
            pen.Fill(run.Laid(Outline.Rect(0, 0, run.Length + 0.2f, Depth + 0.3f, 0.4f)), Dusk.WithAlpha(0.15f));
        foreach (var (along, outwards) in new[] { (run.Length - 0.15f, 0.4f), (Inset, Depth - 0.1f), (run.Length - Inset, Depth - 0.1f) })
        {
            using (run.Standing(pen, along, outwards))
                joinery.Foot(pen, p);
        }

        Carcass(pen, p, joinery, run, joinery.Clearance / Iso.Rise, Worktop, front);
        onTop?.Invoke();
    }

    // The body between two heights, under its top. The front is given its width, and is drawn about its left end at half its height.
    private static void Carcass(Pen pen, Palette p, Joinery joinery, Run run, float bottom, float top, Action<float> front)
    {
        float width = run.Length * Iso.Unit, height = (top - Slab - bottom) * Iso.Rise;
        using (run.Pinned(pen, 0, bottom))
            pen.Extrude(joinery.Hull(width, height), run.Depth * Iso.Unit, p.Main);
        using (run.Pinned(pen, run.Depth, (bottom + top - Slab) / 2))
        using (pen.Stretch(1, height / FrontHeight))
            front(width);
        using (pen.OnFloor(top - Slab))
            pen.Extrude(run.Laid(joinery.Rim(run.Length, run.Depth + Overhang)), Slab, joinery.Top(p));
        using (run.Pinned(pen, run.Depth + Overhang, top - Slab / 2))
            joinery.Edging?.Invoke(pen, p, width);
    }

    private static void Counter(Pen pen, Palette p, Joinery joinery) => FloorUnit(pen, p, joinery, new Run(0, SinkStart, Depth), width =>
    {
        // The blind corner holds cookery books, until a stove stands before it.
        pen.Rect(6, -12, 30, 24, p.Main.Shade(4), 2, Pen.Fine);
        pen.Books(8, 12, 22, 20, p.Cloth, Gold, p.Accent, Leaf);

        // A cupboard, and a chest of cutlery drawers with the tea towel over its top handle.
        const float ChestWidth = 25;
        Doors(pen, p, joinery, Depth * Iso.Unit, width - ChestWidth, 1);
        using (pen.At(width - ChestWidth / 2 - 1.5f, 0))
        {
            foreach (var y in new[] { -10.7f, 0, 10.7f })
            {
                using (pen.At(0, y))
                using (pen.Stretch(ChestWidth / 27, 1))
                    joinery.Drawer(pen, p);
            }

            pen.Patterned("M-3.5 -11 H3.5 L4 -2 Q0 -0.5 -4 -2 Z", p.Cloth.Light(), () =>
                pen.Line("M-5 -5.5 H5 M-5 -4 H5", p.Cloth.Shade(), Pen.Fine), Pen.Fine);
            pen.Tube("M-3.5 -11 H3.5", p.Cloth.Light(), 1.4f);
        }
    }, () =>
    {
        // A chopping board against the splashback, and a pot of spoons.
        using (pen.PinnedRight(4.75f, 0.1f, Worktop))
        {
            pen.Shape("M-7 0 V-15 Q-7 -21 0 -21 Q7 -21 7 -15 V0 Z", Wood.Light(), Pen.Fine);
            pen.Circle(0, -16, 1.8f, p.Main.Shade(4), 0.8f);
            pen.Line("M-4 -4 H4", Wood, Pen.Fine);
        }

        using (pen.Standing(4.85f, 0.75f, Worktop))
        {
            pen.Tube("M-2 -7 L-4 -17 M2 -7 L5 -15", Wood, 1.2f);
            pen.Oval(-4.3f, -18, 2, 2.8f, Wood, Pen.Fine);
            pen.Line("M0 -7 V-18", Steel.Shade(), 1);
            pen.Oval(0, -19.5f, 1.8f, 2.8f, Steel.Light(), Pen.Fine);
        }

        pen.Cylinder(4.85f, 0.75f, Worktop, 0.32f, 0.42f, p.Accent, top: p.Main.Shade(4));
    });

    private static void Sink(Pen pen, Palette p, Joinery joinery)
    {
        const float BasinX = SinkStart + 1.35f;
        FloorUnit(pen, p, joinery, new Run(SinkStart, SinkEnd, Depth), width => Doors(pen, p, joinery, 0, width, 3));
        using (pen.OnFloor(Worktop))
        {
            pen.Rect(BasinX - 1.1f, 0.55f, 2.2f, 1.6f, Steel.Light(2), 0.35f);
            var bowl = Outline.Rect(BasinX - 0.92f, 0.73f, 1.84f, 1.24f, 0.25f);
            pen.Patterned(bowl, Steel.Shade(), () => pen.Fill(bowl.Moved(0.25f, 0.25f), Sky), Pen.Fine);
            for (var y = 0.8f; y < 2; y += 0.35f)
                pen.Line(BasinX + 1.4f, y, SinkEnd - 0.4f, y, joinery.Top(p).Shade(), Pen.Fine);
        }

        using (pen.Standing(BasinX + 0.45f, 1.55f, Worktop))
        {
            foreach (var (x, y, size) in new[] { (2, -1, 3.2f), (-2, 1, 2.5f), (5, -7, 1.6f) })
                pen.Circle(x, y, size, White, 0.8f);
        }

        using (pen.Standing(BasinX, 0.35f, Worktop))
        {
            // A swan-necked tap, between hot and cold.
            pen.Circle(-7, -5.5f, 2.4f, Coral, Pen.Fine);
            pen.Tube("M0 0 V-15 C0 -23 -11 -20 -11 -10", Steel.Light(), 2.6f);
            pen.Circle(7, 1.5f, 2.4f, Sky, Pen.Fine);
        }
    }

    private static void CounterExtension(Pen pen, Palette p, Joinery joinery) =>
        FloorUnit(pen, p, joinery, new Run(StoveEnd, ExtensionEnd, Depth, OnLeftWall: true), width =>
        {
            const float BayWidth = 38;
            Doors(pen, p, joinery, 0, width - BayWidth, 1);
            using var bay = pen.At(width - BayWidth / 2 - 2, 0);
            Larder(pen, p, BayWidth);
        }, () =>
        {
            // A cold slab of marble for pastry, dusted with flour.
            using (pen.OnFloor(Worktop))
            {
                var slab = Outline.Rect(0.3f, StoveEnd + 0.3f, 1.75f, ExtensionEnd - StoveEnd - 0.6f, 0.15f);
                pen.Patterned(slab, White.Mix(Steel, 0.25f), () =>
                {
                    pen.Line("M0.4 6.2 Q1 6.6 1.3 7.4 T2 8.3 M1.1 5.4 Q1.5 6 2.1 6.1", Steel, 0.9f);
                    pen.Dot(1.45f, 8.4f, 0.35f, White);
                    pen.Dot(1.8f, 8.15f, 0.2f, White);
                }, Pen.Fine);
            }
        });

    /// <summary>The baker's open shelves, about their middle: a rolling pin, a mixing bowl, sugar and flour.</summary>
    private static void Larder(Pen pen, Palette p, float width)
    {
        var half = width / 2;
        pen.Rect(-half, -15, width, 30, p.Main.Shade(4), 1.5f, Pen.Fine);

        // The rolling pin on two hooks under the top.
        pen.Line("M-8 -15 V-11.5 M8 -15 V-11.5", Steel.Shade(), 1);
        pen.Tube("M-15.5 -10.5 H-12 M12 -10.5 H15.5", Wood.Shade(), 1.8f);
        pen.Rect(-12, -13, 24, 5, Wood.Light(), 2.5f, Pen.Fine);

        // A mixing bowl with a wooden spoon in it, and a jar of sugar.
        pen.Tube("M-4 -7 L1 -10", Wood, 1.2f);
        pen.Shape("M-15 -6.5 H-1 Q-1.5 -1 -8 -1 T-15 -6.5 Z", p.Accent, Pen.Fine);
        pen.Line("M-14.5 -6.5 H-1.5", p.Accent.Light(2), 1.2f);
        pen.Rect(5, -7.5f, 8, 7, Cream, 2, Pen.Fine);
        pen.Rect(5, -9, 8, 2.4f, p.Trim, 1, 0.8f);
        foreach (var (x, y) in new[] { (7.5f, -3.5f), (10.5f, -2.8f), (9, -4.8f) })
            pen.Rect(x - 1, y - 1, 2, 2, White, 0.3f, 0.6f);
        pen.Rect(-half, -1, width, 2.5f, p.Main.Light(), line: Pen.Fine);

        // A sack of flour, tied at the neck, with an ear of wheat on it; a tin of cookies beside it.
        pen.Shape("M-13 14.5 Q-15 6 -10 4 L-11 2 Q-6 0.5 -1 2 L-2 4 Q3 6 1 14.5 Z", Sand, Pen.Fine);
        pen.Tube("M-11 3.8 Q-6 2.5 -2 3.8", Cocoa, 0.8f);
        pen.Line("M-6 13 V7", Gold.Shade(), 1);
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var y in new[] { 7.5f, 9.5f, 11.5f })
                pen.Oval(-6 + side * 1.4f, y, 1, 1.6f, Gold, 0.6f);
        }

        pen.Oval(-6, 6, 0.9f, 1.5f, Gold, 0.6f);
        pen.Rect(4, 5, 10, 9.5f, p.Cloth, 2, Pen.Fine);
        pen.Rect(3.5f, 3.6f, 11, 2.6f, p.Cloth.Shade(), 1, 0.8f);
        foreach (var (x, y) in new[] { (7, 9.5f), (11, 10.5f) })
            pen.Circle(x, y, 1.8f, Tan.Light(), 0.7f);
    }

    private static void Cupboard(Pen pen, Palette p, Joinery joinery)
    {
        const float Bottom = 5.5f, Middle = CupboardStart + CupboardWidth / 2;
        using (pen.PinnedRight(Middle, 0, CupboardTop))
            joinery.Crest?.Invoke(pen, p);
        using (pen.PinnedRight(Middle, 0.8f, Bottom))
        {
            foreach (var (x, color) in new[] { (-16, p.Cloth), (1, Cream), (18, p.Accent) })
            {
                // Mugs on hooks.
                pen.Line(x, 0, x, 8, width: Pen.Fine);
                pen.Line(Outline.Circle(x + 5, 11.5f, 2.4f), width: 1.5f);
                pen.Rect(x - 4.5f, 7, 9, 9, color, 2.2f, Pen.Fine);
            }
        }

        var run = new Run(CupboardStart, CupboardStart + CupboardWidth, CupboardDepth);
        Carcass(pen, p, joinery, run, Bottom, CupboardTop, width => Doors(pen, p, joinery, 0, width, 2));
    }

    /// <summary>The stretch of a wall that a unit takes up, and how far it stands out from it, in tiles.</summary>
    private readonly record struct Run(float Start, float End, float Depth, bool OnLeftWall = false)
    {
        public float Length => End - Start;

        /// <summary>Pins the pen parallel to the wall, at the end that the viewer sees on the left.</summary>
        public Pen.Scope Pinned(Pen pen, float outwards, float z) =>
            OnLeftWall ? pen.PinnedLeft(outwards, End, z) : pen.PinnedRight(Start, outwards, z);

        public Pen.Scope Standing(Pen pen, float along, float outwards) =>
            OnLeftWall ? pen.Standing(outwards, Start + along) : pen.Standing(Start + along, outwards);

        /// <summary>Puts a shape that is measured along the wall and out from it in its place on a level plane.</summary>
        public Outline Laid(Outline shape) =>
            OnLeftWall ? shape.Transformed(new Matrix3x2(0, 1, 1, 0, 0, Start)) : shape.Moved(Start, 0);
    }
}
