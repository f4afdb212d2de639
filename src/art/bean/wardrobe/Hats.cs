using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>
/// What goes on the head, drawn about its top. The head is 28 wide at 3 below that and 40 wide at 11, and the eyes begin at 20.
/// </summary>
internal static partial class Hats
{
    public static Piece[] All =>
    [
        Growing("stem_base", Sprout),
        Growing("daisy", Daisy),
        Growing("pea_shoot", PeaShoot),
        Hat("ribbon", Ribbon),
        Hat("party", Party),
        Hat("teacup", Teacup) with { Swaying = Steam },
        Hat("duckling", Nest) with { Swaying = Duckling },
        Hat("flower_crown", FlowerCrown),
        Hat("headphones", Headphones),
        .. WithEarPockets(Hat("bobble", Bobble), Plum),
        .. WithEarPockets(Hat("strawberry", Strawberry), Ripe),
        .. WithEarPockets(Hat("propeller", Cap) with { Swaying = Propeller }, Gold),
        .. WithEarPockets(Hat("acorn", Acorn), Cocoa.Light(0.6f)),
        .. AlsoPerched(Hat("paper", Paper)),
        .. AlsoPerched(Hat("beret", Beret)),
        .. AlsoPerched(Hat("straw", Straw)),
        .. AlsoPerched(Hat("chef", Chef)),
        .. AlsoPerched(Hat("nightcap", Nightcap)),
        .. AlsoPerched(Hat("toadstool", Toadstool)),
        .. AlsoPerched(Hat("top_hat", TopHat)),
        .. AlsoPerched(Hat("pumpkin", Pumpkin)),
        .. AlsoPerched(Hat("frog", Frog)),
        .. AlsoPerched(Hat("wizard", Wizard)),
        .. AlsoPerched(Hat("crown", Crown)),
    ];

    private static Piece Hat(string name, Action<Pen, bool> draw) => Wardrobe.Worn("hats/" + name, Attachments.Hat, draw);

    private static Piece Growing(string name, Action<Pen> draw) => new("hats/" + name, Attachments.Hat, null, null) { Swaying = draw };

    /// <summary>A hat, and a small one for cats and dogs that sits between their ears.</summary>
    private static Piece[] AlsoPerched(Piece hat) => WithVariant(hat, (pen, draw) =>
    {
        using (pen.At(0.4f, -3.4f, scale: 0.62f, turn: -4))
            draw(pen);
    });

    /// <summary>A close-fitting hat, and one for cats and dogs with a pocket for each ear.</summary>
    private static Piece[] WithEarPockets(Piece hat, Color cloth) => WithVariant(hat, (pen, draw) =>
    {
        pen.BothSides(() =>
        {
            pen.Shape("M4 -2 Q12 -10.6 22.6 -12.6 Q26.6 -13 26.8 -9 Q27.4 2 21.6 12 Z", cloth, Line);
            pen.Fill("M13 -3 Q17.6 -7.4 23 -8.6 Q23.6 -2 21 4 Z", cloth.Light(2));
        });
        draw(pen);
    });

    private static Piece[] WithVariant(Piece hat, Action<Pen, Action<Pen>> alter) =>
        [hat, hat with { Name = hat.Name + "_ears", Front = pen => alter(pen, hat.Front!), Back = pen => alter(pen, hat.Back!) }];
}
