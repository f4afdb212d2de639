using Pellory.Currencies;

namespace Pellory.Outfits;

/// <summary>A line of assets/catalogue/cosmetics.json. It names other pieces by their animation id.</summary>
/// <remarks>A piece without a price is free, one with a remote key is limited in time, and one with replacements is retired.</remarks>
public sealed record CosmeticEntry(
    uint Id,
    CosmeticType Slot,
    string AnimationId,
    string DisplayName,
    int? Price = null,
    CurrencyType Currency = CurrencyType.Coins,
    string LimitedTimeRemoteKey = "",
    string[]? DeprecationReplacements = null,
    string DefaultHat = "",
    string DefaultFace = "",
    bool IsDogOrCat = false,
    string DogAndCatSkinVariant = "")
{
    public CosmeticData ToPiece() => Slot switch
    {
        CosmeticType.Skin => new BeanSkinData(this),
        CosmeticType.Hat => new BeanHatData(this),
        CosmeticType.Neck => new BeanNeckData(this),
        CosmeticType.Feet => new BeanFeetData(this),
        _ => new BeanFaceData(this),
    };
}
