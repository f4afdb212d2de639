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

    private static void FloorUnit(Pen pen, Palette p, Joinery joinery, Run run, Action<float> front)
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
        Doors(pen, p, joinery, Depth * Iso.Unit, width, 2);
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
            const float ShelfWidth = 21;
            Doors(pen, p, joinery, 0, width - ShelfWidth, 2);

            // Open shelves: a bowl above, a basket of oranges below.
            using var shelves = pen.At(width - ShelfWidth / 2 - 2, -1);
            pen.Rect(-9, -13, 17, 28, p.Main.Shade(4), 1.5f, Pen.Fine);
            pen.Shape("M-7 -9 H6 Q5 -2 -0.5 -2 T-7 -9 Z", p.Accent, Pen.Fine);
            pen.Rect(-9, -2, 17, 2.5f, p.Main.Light(), line: Pen.Fine);
            pen.Circle(-3.2f, 7, 3, Gold, 0.8f);
            pen.Circle(2.2f, 7, 3, Coral, 0.8f);
            pen.Rect(-7.5f, 8, 14, 7, Sand, 1.5f, Pen.Fine);
        });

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
