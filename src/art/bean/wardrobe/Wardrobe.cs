using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>Every body and every piece, as skins of the Bean's skeleton. The catalogue names and prices them.</summary>
internal static class Wardrobe
{
    public static IEnumerable<Skin> Skins =>
    [
        .. Coats.All.Select(coat => coat.ToSkin()),
        .. new[] { Hats.All, Neckwear.All, Shoes.All, Faces.All }.SelectMany(pieces => pieces).Select(piece => piece.ToSkin()),
    ];

    /// <summary>A piece whose one drawing is told whether it is seen from behind.</summary>
    public static Piece Worn(string name, string part, Action<Pen, bool> draw) =>
        new(name, part, pen => draw(pen, false), pen => draw(pen, true));
}
