namespace Pellory.Outfits;

/// <summary>The five slots of an outfit, in the order in which the shop sorts them.</summary>
public enum CosmeticType
{
    Skin,
    Hat,
    Neck,
    Feet,
    Face,
}
