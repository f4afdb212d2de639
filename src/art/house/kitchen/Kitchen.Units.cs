namespace Pellory.Art.House;

// The fitted units. Each is written once, and built in whichever joinery its look brings.
internal static partial class Kitchen
{
    private const float Plinth = 0.25f;
    private const float DoorWidth = 26;

    /// <summary>How a look builds its units. Its drawings are pinned to the unit's front, in art pixels.</summary>
    /// <param name="Top">The worktop's colour.</param>
    /// <param name="Door">One door, 26 wide and 32 tall about its middle, that opens from its right.</param>
    /// <param name="Partner">The other door of each pair.</param>
    /// <param name="Edging">What runs along the top edge, from 0 rightwards for a given length.</param>
    private sealed record Joinery(Func<Palette, Color> Top, Design Door, Design Partner, Action<Pen, Palette, float>? Edging = null);

    private delegate void Unit(Pen pen, Palette p, Joinery joinery);

    private static SpotArt Fitted(string placement, Unit unit)
    {
        Design In(Joinery joinery) => (pen, p) => unit(pen, p, joinery);
        return new(
            placement,
            In(new(p => p.Trim, PanelDoor, PanelDoor)),
            In(new(p => p.Accent.Light(), CheckedDoor, WavyDoor, FairyLights)),
            In(new(_ => Wood, RattanDoor, RattanDoor, IvyEdging)),
            In(new(p => p.Trim, FrogDoor, LilyDoor, PondweedEdging)),
            In(new(p => p.Trim, HatchDoor, HatchDoor, RunningLights)));
    }

    private static void PanelDoor(Pen pen, Palette p)
    {
        pen.Rect(-13, -16, 26, 32, p.Main.Light(), 2, Pen.Fine);
        pen.Patterned(Outline.Rect(-9, -12, 16, 24, 1.5f), p.Main, () =>
            pen.Line("M-3.7 -12 V12 M1.7 -12 V12", p.Main.Shade(), Pen.Fine), 0.8f);
        pen.Circle(9.6f, -4, 2, p.Trim, Pen.Fine);
    }

    // A row of doors in facing pairs, over a length in tiles from the pen's origin rightwards.
    private static void Doors(Pen pen, Palette p, Joinery joinery, float length, int count)
    {
        var bay = length * Iso.Unit / count;
        for (var i = 0; i < count; i++)
        {
            using (pen.At((i + 0.5f) * bay, 0, mirror: i % 2 == 1))
            using (pen.Stretch(Math.Min(1.15f, (bay - 2.5f) / DoorWidth), 1))
                (i % 2 == 0 ? joinery.Door : joinery.Partner)(pen, p);
        }
    }

    private static void Carcass(Pen pen, Palette p, float x, float y, float w, float d)
    {
        pen.Shadow(x, y, w, d);
        pen.Box(x, y, 0, w - 0.12f, d - 0.12f, Plinth, p.Main.Shade(2));
        pen.Box(x, y, Plinth, w, d, Worktop - Slab - Plinth, p.Main);
    }

    // A unit on the right wall, with doors from `doorsFrom` to its end.
    private static void RightUnit(Pen pen, Palette p, Joinery joinery, float start, float end, float doorsFrom, int doors)
    {
        Carcass(pen, p, start, 0, end - start, Depth);
        using (pen.PinnedRight(doorsFrom, Depth, 1.16f))
            Doors(pen, p, joinery, end - doorsFrom, doors);
        pen.Box(start, 0, Worktop - Slab, end - start, Depth + 0.15f, Slab, joinery.Top(p));
        using (pen.PinnedRight(start, Depth + 0.15f, Worktop - Slab / 2))
            joinery.Edging?.Invoke(pen, p, (end - start) * Iso.Unit);
    }

    private static void Counter(Pen pen, Palette p, Joinery joinery)
    {
        RightUnit(pen, p, joinery, 0, SinkStart, Depth, 2);

        // The blind corner holds cookery books, until a stove stands before it.
        using (pen.PinnedRight(Depth / 2, Depth, 0.45f))
        {
            pen.Rect(-16, -24, 32, 24, p.Main.Shade(4), 2, Pen.Fine);
            pen.Books(-14, 0, 22, 20, p.Cloth, Gold, p.Accent, Leaf);
        }
    }

    private static void Sink(Pen pen, Palette p, Joinery joinery)
    {
        const float BasinX = SinkStart + 1.35f;
        RightUnit(pen, p, joinery, SinkStart, SinkEnd, SinkStart, 3);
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

    private static void CounterExtension(Pen pen, Palette p, Joinery joinery)
    {
        const float Length = ExtensionEnd - StoveEnd, ShelfWidth = 1.2f;
        Carcass(pen, p, 0, StoveEnd, Depth, Length);
        using (pen.PinnedLeft(Depth, ExtensionEnd, 1.16f))
            Doors(pen, p, joinery, Length - ShelfWidth, 2);
        using (pen.PinnedLeft(Depth, StoveEnd + ShelfWidth / 2, 1.16f))
        {
            // Open shelves: a bowl above, a basket of oranges below.
            pen.Rect(-9, -15, 17, 30, p.Main.Shade(4), 1.5f, Pen.Fine);
            pen.Shape("M-7 -9 H6 Q5 -2 -0.5 -2 T-7 -9 Z", p.Accent, Pen.Fine);
            pen.Rect(-9, -2, 17, 2.5f, p.Main.Light(), line: Pen.Fine);
            pen.Circle(-3.2f, 7, 3, Gold, 0.8f);
            pen.Circle(2.2f, 7, 3, Coral, 0.8f);
            pen.Rect(-7.5f, 8, 14, 7, Sand, 1.5f, Pen.Fine);
        }

        pen.Box(0, StoveEnd, Worktop - Slab, Depth + 0.15f, Length, Slab, joinery.Top(p));
        using (pen.PinnedLeft(Depth + 0.15f, ExtensionEnd, Worktop - Slab / 2))
            joinery.Edging?.Invoke(pen, p, Length * Iso.Unit);
    }

    private static void Cupboard(Pen pen, Palette p, Joinery joinery)
    {
        const float Bottom = 5.5f, Cornice = 0.2f;
        using (pen.PinnedRight(CupboardStart + CupboardWidth / 2, 0.8f, Bottom))
        {
            foreach (var (x, color) in new[] { (-16, p.Cloth), (1, Cream), (18, p.Accent) })
            {
                // Mugs on hooks.
                pen.Line(x, 0, x, 8, width: Pen.Fine);
                pen.Line(Outline.Circle(x + 5, 11.5f, 2.4f), width: 1.5f);
                pen.Rect(x - 4.5f, 7, 9, 9, color, 2.2f, Pen.Fine);
            }
        }

        pen.Box(CupboardStart, 0, Bottom, CupboardWidth, CupboardDepth, CupboardTop - Cornice - Bottom, p.Main);
        using (pen.PinnedRight(CupboardStart + 0.05f, CupboardDepth, Bottom + 0.97f))
            Doors(pen, p, joinery, CupboardWidth - 0.1f, 2);
        pen.Box(CupboardStart - 0.1f, 0, CupboardTop - Cornice, CupboardWidth + 0.2f, CupboardDepth + 0.1f, Cornice, joinery.Top(p));
        using (pen.PinnedRight(CupboardStart, CupboardDepth + 0.1f, CupboardTop - Cornice / 2))
            joinery.Edging?.Invoke(pen, p, CupboardWidth * Iso.Unit);
    }
}
