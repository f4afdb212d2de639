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

    private static void ThoughtCloud(Pen pen)
    {
        pen.Shape("M-104 -32 A34 30 0 0 1 -52 -54 A44 36 0 0 1 18 -58 A40 34 0 0 1 80 -46 A32 30 0 0 1 116 0 A32 30 0 0 1 84 46 "
            + "A44 34 0 0 1 16 54 A44 34 0 0 1 -54 52 A36 30 0 0 1 -108 28 A32 32 0 0 1 -104 -32 Z", Cream);
        pen.Circle(-20, 84, 9, Cream);
        pen.Circle(-7, 101, 5, Cream);
    }
}
