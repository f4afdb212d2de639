using Pellory.RemoteConfiguration.Infrastructure;

namespace Pellory.Outfits;

/// <summary>One piece of an outfit. Pieces come from the catalogue and never change while the app runs.</summary>
public abstract class CosmeticData(CosmeticEntry entry)
{
    /// <summary>What other peers know the piece by. 0 stands for no piece.</summary>
    public readonly uint id = entry.Id;

    /// <summary>The name of its skin in the Bean's skeleton, under which it is also stored.</summary>
    public readonly string animationId = entry.AnimationId;

    public readonly string displayName = entry.DisplayName;
    public readonly CosmeticType cosmeticType = entry.Slot;

    /// <summary>None for a free piece.</summary>
    public readonly UnlockCondition? unlockCondition =
        entry.Price is { } price ? new CurrencyUnlockCondition(entry.AnimationId, entry.Currency, price) : null;

    public readonly bool isLimitedTime = entry.LimitedTimeRemoteKey != "";
    public readonly string limitedTimeRemoteKey = entry.LimitedTimeRemoteKey;

    /// <summary>A retired piece is hidden from the lists, and whoever still wears it is given its replacements.</summary>
    public readonly bool isDeprecated = entry.DeprecationReplacements is not null;

    public IReadOnlyList<CosmeticData> deprecationReplacements =>
        [.. (entry.DeprecationReplacements ?? []).Select(Named<CosmeticData>).OfType<CosmeticData>()];

    public static CosmeticData? FromID(uint id) => CosmeticsRepository.Instance.GetCosmeticByID(id);

    /// <summary>The name of the skeleton's skin that draws this piece on the given body.</summary>
    public virtual string GetFinalAnimationId(BeanSkinData skinData) => animationId;

    public abstract void Equip();

    public abstract void Unequip();

    public bool IsUnlocked() => unlockCondition?.IsUnlocked() ?? true;

    public bool ShouldShowLimitedTimeSkin() =>
        !isLimitedTime || RemoteConfigurationService.Instance.GetFlag(limitedTimeRemoteKey) || IsUnlocked();

    public override string ToString() => animationId;

    protected static T? Named<T>(string name) where T : CosmeticData => CosmeticsRepository.Instance.GetCosmeticByAnimationId<T>(name);
}
