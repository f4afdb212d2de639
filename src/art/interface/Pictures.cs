namespace Pellory.Art.Interface;

/// <summary>The illustrations of dialogs and empty screens, under <c>pictures/name</c>.</summary>
internal static partial class Pictures
{
    private static readonly Dictionary<string, Action<Pen>> All = new()
    {
        ["sock"] = pen => pen.Sock(0, 0, 4.4f, Coral),
        ["scarf"] = pen => pen.Scarf(0, 0, 4.2f, Plum),
        ["reward"] = Reward,
        ["empty-basket"] = EmptyBasket,
        ["unravel"] = Unravel,
        ["backup"] = Backup,
        ["rays"] = Rays,
        ["merch"] = Merch,
        ["review"] = Review,
        ["empty-history"] = EmptyHistory,
        ["break"] = Refreshments,
        ["deep-focus"] = DeepFocus,
        ["reminder"] = Reminder,
        ["fitting-room"] = FittingRoom,
        ["rooms"] = Cottage,
        ["thought-cloud"] = ThoughtCloud,
        ["app"] = pen => pen.AppTile(0, 0, 168, Pen.Bold),
    };

    public static IEnumerable<string> Names => All.Keys.Append(Showroom.Name);

    public static Sprite? Find(string key) => key.Split('/') switch
    {
        [_, Showroom.Name] => Showroom.Create(key),
        [_, var name] when All.TryGetValue(name, out var draw) => Pen.Sprite(key, draw),
        _ => null,
    };

    private static void Ground(Pen pen, float y, float radius) => pen.Fill(Outline.Oval(0, y, radius, 8), Dusk.WithAlpha(0.15f));

    private static void Rays(Pen pen)
    {
        // Short rays lie over long ones, so that the burst fades outwards.
        for (var i = 0; i < 12; i++)
        {
            for (var reach = 20; reach > 8; reach--)
            {
                using (pen.At(0, 0, reach / 20f, i * 30))
                    pen.Fill("M0 0 L-21 -148.5 Q0 -151.5 21 -148.5 Z", Gold.WithAlpha(0.05f));
            }
        }

        pen.Glow(0, 0, 110, Gold.WithAlpha(0.5f));
    }

    // Billows with a cool shade along their undersides and a gleam on the upper ones, and two puffs that trail down-left
    // to whoever is thinking. The middle is left clear for what the thought holds.
    private static void ThoughtCloud(Pen pen)
    {
        var shade = Cream.Mix(Sky, 0.22f).Shade(0.5f);
        Outline cloud = "M-104 -32 A34 30 0 0 1 -52 -54 A44 36 0 0 1 18 -58 A40 34 0 0 1 80 -46 A32 30 0 0 1 116 0 "
            + "A32 30 0 0 1 84 46 A44 34 0 0 1 16 54 A44 34 0 0 1 -54 52 A36 30 0 0 1 -108 28 A32 32 0 0 1 -104 -32 Z";
        Billow(pen, cloud, shade, 3, 9);
        foreach (var (x, y, r) in new[] { (-60f, 51f, 16f), (12f, 53f, 18f), (84f, 44f, 12f) })
        {
            using (pen.Clip(cloud))
                pen.Line($"M{x - r} {y - r * 0.9f} Q{x} {y - r * 0.2f} {x + r} {y - r * 0.9f}", shade, 3.4f);
        }

        pen.Line("M-94 -30 Q-80 -46 -60 -47 M-40 -52 Q-14 -66 12 -54 M30 -52 Q52 -58 70 -46", White, 3.6f);
        foreach (var (x, y, r) in new[] { (-20f, 84f, 9f), (-7f, 101f, 5f) })
            Billow(pen, Outline.Circle(x, y, r), shade, r / 6, r / 3);
        pen.Sparkle(100, -50, 7, Gold);
        pen.Sparkle(-116, 6, 4.5f, Lilac);
    }

    // A cream puff over its own shade, raised a little so that the shade shows along its underside.
    private static void Billow(Pen pen, Outline outline, Color shade, float dx, float dy)
    {
        pen.Fill(outline, shade);
        using (pen.Clip(outline))
        {
            using (pen.At(-dx, -dy))
                pen.Fill(outline, Cream);
        }

        pen.Line(outline, Ink);
    }
}
