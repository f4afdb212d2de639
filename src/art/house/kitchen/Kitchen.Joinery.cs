namespace Pellory.Art.House;

// How each look builds its fitted units. Widths and heights are art pixels on a unit's front.
internal static partial class Kitchen
{
    private static readonly Joinery Panelled = new(p => p.Trim, PanelDoor, PanelDoor)
    {
        Clearance = 4,
        Drawer = (pen, p) =>
        {
            pen.Rect(-13, -5, 26, 10, p.Main.Light(), 2, Pen.Fine);
            pen.Tube("M-4 0 H4", p.Trim, 1.6f);
        },
        Foot = (pen, p) => pen.Rect(-4, -7, 8, 9, p.Main.Shade(2), 3, 1.4f),
    };

    private static readonly Joinery Wobbly = new(p => p.Accent.Light(), CheckedDoor, WavyDoor)
    {
        Drawer = (pen, p) =>
        {
            pen.Shape("M-11 -5 Q0 -3 11 -5 Q14 0 11 5 Q0 3 -11 5 Q-14 0 -11 -5 Z", p.Accent, Pen.Fine);
            pen.Circle(0, 0, 2.2f, Gold, Pen.Fine);
        },
        Hull = (width, height) => Bumps(width, 15).Aggregate(
            Outline.Rect(0, -height, width, height - 2), (hull, x) => hull + Outline.Oval(x, -3, 6.8f, 6)),
        Rim = (length, depth) => Bumps(length, 0.9f).Aggregate(
            Outline.Rect(0, 0, length, depth - 0.1f), (rim, along) => rim + Outline.Oval(along, depth - 0.15f, 0.44f, 0.36f)),
        Foot = (pen, p) =>
        {
            pen.Circle(0, -8, 4, p.Accent, 1.4f);
            pen.Circle(0, -1, 4.6f, Gold, 1.4f);
        },
        Crest = (pen, p) =>
        {
            foreach (var (radius, color) in new[] { (24, p.Cloth), (19, Gold), (14, p.Accent) })
                pen.Shape(Outline.Circle(0, 0, radius) & Outline.Rect(-30, -30, 60, 30), color, 1.4f);
        },
    };

    private static readonly Joinery PottingBench = new(_ => Wood, RattanDoor, PotShelf)
    {
        Clearance = 13,
        Drawer = (pen, _) =>
        {
            pen.Rect(-12.5f, -5, 25, 10, Wood, 1.5f, Pen.Fine);
            pen.Wicker(Outline.Rect(-10, -3, 20, 6, 1), 4);
            pen.Circle(0, 0, 1.8f, Clay, Pen.Fine);
        },
        Rim = (length, depth) => Bumps(length, 1).Aggregate(
            Outline.Rect(0, 0, length, depth - 0.1f), (rim, along) => rim + Outline.Rect(along - 0.28f, 0, 0.56f, depth + 0.1f)),
        Foot = (pen, _) =>
        {
            pen.Tube("M0 -18 V-4", Wood, 4);
            pen.Pot(0, 3, 11, Clay);
        },
        Edging = IvyEdging,
        Crest = (pen, _) =>
        {
            pen.Patterned("M-31 0 V-7 L0 -24 L31 -7 V0 Z", Glazing, () => pen.Line("M0 -24 V0 M-15 -17 V0 M15 -17 V0", Pine, 1.6f));
            pen.Tube("M-33 -6 L0 -24 L33 -6", Wood, 2.4f);
        },
    };

    private static readonly Joinery Squatting = new(p => p.Trim, FrogDoor, LilyDoor)
    {
        Clearance = 7,
        Drawer = (pen, p) =>
        {
            pen.Rect(-12.5f, -5, 25, 10, p.Main.Light(), 5, 1.4f);
            pen.Shape(Rounds.LilyPad(0, 0, 3.2f, -90), p.Cloth, Pen.Fine);
        },
        Hull = (width, height) => Outline.Rect(0, -height, width, height, 15) + Outline.Rect(0, -height, width, height / 2),
        Rim = (length, depth) => Outline.Rect(0, 0, length, depth + 0.1f, 0.8f) + Outline.Rect(0, 0, length, 1),
        Foot = (pen, p) =>
        {
            pen.Tube("M0 -16 Q-5 -7 0 -1", p.Cloth, 4);
            pen.Shape("M-9 3 Q-7 -4 0 -4 T9 3 Q6.5 7 3.2 3.6 Q0 9 -3.2 3.6 Q-6.5 7 -9 3 Z", p.Cloth, 1.4f);
        },
        Edging = PondweedEdging,
        Crest = (pen, p) =>
        {
            pen.Shape("M-30 0 C-30 -20 30 -20 30 0 Z", p.Main);
            pen.FrogEyes(0, -15, 32, p.Main);
        },
    };

    private static readonly Joinery Hovering = new(p => p.Trim, HatchDoor, HatchDoor)
    {
        Clearance = 12,
        Drawer = (pen, p) =>
        {
            pen.Shape("M-10 -5 H10 L13 -2 V2 L10 5 H-10 L-13 2 V-2 Z", p.Main.Light(2), Pen.Fine);
            pen.Neon(Outline.Polyline(new(-5, 0), new(5, 0)), NeonBlue);
        },
        Hull = (width, height) =>
            Outline.Polygon(new(0, -height), new(width, -height), new(width, -7), new(width - 8, 1), new(8, 1), new(0, -7)),
        Rim = (length, depth) => Outline.Polygon(
            new(0, 0), new(length, 0), new(length, depth - 0.3f), new(length - 0.4f, depth + 0.1f), new(0.4f, depth + 0.1f),
            new(0, depth - 0.3f)),
        Foot = (pen, _) =>
        {
            pen.Glow(0, 0, 13, NeonBlue);
            pen.Shape("M-4 -5 Q0 11 4 -5 Z", NeonBlue.Light(), Pen.Fine);
            pen.Shape("M-3 -15 L-7 -5 Q0 -1 7 -5 L3 -15 Z", Coral, 1.4f);
        },
        Edging = RunningLights,
        Crest = (pen, p) =>
        {
            pen.Tube("M-22 0 V-19 M16 0 V-12", p.Main, 1.6f);
            pen.Circle(-22, -20, 3, Coral, Pen.Fine);
            using (pen.At(16, -15, turn: -25))
                pen.Shape("M-12 -3 Q0 10 12 -3 Z M0 -3 V-9", p.Main, 1.4f);
        },
    };

    // The middles of as many bumps of about this width as fit into a length.
    private static IEnumerable<float> Bumps(float length, float width)
    {
        var count = (int)(length / width);
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * length / count);
    }

    private static void PanelDoor(Pen pen, Palette p)
    {
        pen.Rect(-13, -16, 26, 32, p.Main.Light(), 2, Pen.Fine);
        pen.Patterned(Outline.Rect(-9, -12, 16, 24, 1.5f), p.Main, () =>
            pen.Line("M-3.7 -12 V12 M1.7 -12 V12", p.Main.Shade(), Pen.Fine), 0.8f);
        pen.Circle(9.6f, -4, 2, p.Trim, Pen.Fine);
    }

    private static void PotShelf(Pen pen, Palette p)
    {
        pen.Rect(-12.5f, -15, 25, 31, Cocoa.Shade(), 2, Pen.Fine);
        pen.Foliage(0, 3, 17, 5, Leaf.Light());
        pen.Pot(0, 16, 16, Clay);
    }

    /// <param name="Top">The worktop's colour.</param>
    /// <param name="Door">One door, 26 wide and 32 tall about its middle, that opens from its right.</param>
    /// <param name="Partner">The other door of each pair.</param>
    private sealed record Joinery(Func<Palette, Color> Top, Design Door, Design Partner)
    {
        /// <summary>How high its feet hold a unit off the floor.</summary>
        public float Clearance { get; init; } = 11;

        /// <summary>Stands on the origin.</summary>
        public required Design Foot { get; init; }

        /// <summary>One drawer front, 26 wide and 10 tall about its middle.</summary>
        public required Design Drawer { get; init; }

        /// <summary>The outline of a front of some width and height, from its bottom left corner.</summary>
        public Func<float, float, Outline> Hull { get; init; } = (width, height) => Outline.Rect(0, -height, width, height);

        /// <summary>The outline of a worktop of some length and depth, in tiles along the wall and out from it.</summary>
        public Func<float, float, Outline> Rim { get; init; } = (length, depth) => Outline.Rect(0, 0, length, depth);

        /// <summary>What runs along the top edge, from 0 rightwards for a given width.</summary>
        public Action<Pen, Palette, float>? Edging { get; init; }

        /// <summary>What rises behind the cupboard's top, about the middle of its base.</summary>
        public Design? Crest { get; init; }
    }
}
