namespace Pellory.Outfits;

public static partial class BeanSkinManager
{
    public const string PurchasedKey = "purchased_bean_skins";

    /// <summary>Raised with a piece's animation id once it is owned.</summary>
    public static Signal<string> OnSkinPurchased => Own.OnSkinPurchased;

    private static HashSet<string> PurchasedCosmetics => Own.PurchasedCosmetics;

    /// <summary>Reads the owned set: at start-up, and again whenever something else, such as a backup, has written it.</summary>
    public static void LoadPurchasedCosmetics()
    {
        var stored = Preferences.GetString(PurchasedKey, CosmeticsRepository.DefaultSkinName);
        PurchasedCosmetics.Clear();
        PurchasedCosmetics.UnionWith(stored.Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    public static void SavePurchasedCosmetics()
    {
        Preferences.SetString(PurchasedKey, string.Join(',', PurchasedCosmetics));
        Preferences.Save();
    }

    /// <summary>Records a piece as owned. Whoever pays for it in the same frame has both stored together.</summary>
    public static bool PurchaseCosmetic(string cosmeticId)
    {
        // Saving a set that is not up to date would take away pieces that were paid for.
        LoadPurchasedCosmetics();
        if (!PurchasedCosmetics.Add(cosmeticId))
        {
            Log.Info("Cosmetic already purchased: " + cosmeticId);
            return false;
        }

        SavePurchasedCosmetics();
        OnSkinPurchased.Raise(cosmeticId);
        Log.Info("Cosmetic purchased: " + cosmeticId);
        return true;
    }

    public static bool IsCosmeticPurchased(string skinName) => PurchasedCosmetics.Contains(skinName);

    public static List<string> GetPurchasedCosmetics()
    {
        LoadPurchasedCosmetics();
        return [.. PurchasedCosmetics];
    }
}
