/*
 * Holds the five outfit slots. A getter looks up the stored animation id on first use and caches
 * the piece; a setter goes through Select, which updates the cache, stores the id and raises
 * OnSlotChanged. The pieces' Equip methods assign these same properties, which is also how a
 * retired piece gets replaced. Cached values and signals live in one State object, which the other
 * parts of the class use too.
 */
namespace Pellory.Outfits;

/// <summary>The user's own Bean: what it wears, what it is called and which pieces it owns, all kept in the preferences.</summary>
public static partial class BeanSkinManager
{
    private const string HasAppliedDefaultFaceKey = "has_applied_default_face";

    public static BeanSkinData? SelectedSkin
    {
        get => TryLoadCosmetic(ref Own._selectedSkin, "bean_skin_name", CosmeticsRepository.DefaultSkinName);
        set => Select(ref Own._selectedSkin, "bean_skin_name", value, CosmeticType.Skin);
    }

    public static BeanHatData? SelectedHat
    {
        // The fallback hat applies only while no hat name is stored.
        get => TryLoadCosmetic(ref Own._selectedHat, "bean_hat_name", "hats/stem_base");
        set => Select(ref Own._selectedHat, "bean_hat_name", value, CosmeticType.Hat);
    }

    public static BeanFeetData? SelectedFeet
    {
        get => TryLoadCosmetic(ref Own._selectedFeet, "bean_feet_name");
        set => Select(ref Own._selectedFeet, "bean_feet_name", value, CosmeticType.Feet);
    }

    public static BeanNeckData? SelectedNeck
    {
        get => TryLoadCosmetic(ref Own._selectedNeck, "bean_neck_name");
        set => Select(ref Own._selectedNeck, "bean_neck_name", value, CosmeticType.Neck);
    }

    public static BeanFaceData? SelectedFace
    {
        get
        {
            // Called for its effect on the cached field, which the lines below read directly.
            TryLoadCosmetic(ref Own._selectedFace, "bean_face_name");
            // Happens once: the first read fills an empty slot with the body's own face and sets
            // the flag. A face taken off later is therefore not put back.
            if (Preferences.GetInt(HasAppliedDefaultFaceKey) == 0)
            {
                Own._selectedFace ??= SelectedSkin?.defaultFace;
                Preferences.SetInt(HasAppliedDefaultFaceKey, 1);
            }

            return Own._selectedFace;
        }
        set => Select(ref Own._selectedFace, "bean_face_name", value, CosmeticType.Face);
    }

    /// <summary>Raised after a slot was given another piece, or none.</summary>
    public static Signal<(CosmeticType Slot, CosmeticData? Piece)> OnSlotChanged => Own.OnSlotChanged;

    private static State Own => Stage.Shared<State>();

    private static T? TryLoadCosmetic<T>(ref T? cached, string key, string fallback = "") where T : CosmeticData
    {
        // Gives null for an unknown name or a piece of another slot. A null is not remembered, so
        // the next read looks again.
        cached ??= CosmeticsRepository.Instance.GetCosmeticByAnimationId<T>(Preferences.GetString(key, fallback));
        if (cached is { isDeprecated: true })
        {
            // The replacement for this slot goes through its setter, and so lands in the cache.
            foreach (var replacement in cached.deprecationReplacements)
                replacement.Equip();
            Preferences.Save();
        }

        return cached;
    }

    /// <summary>
    /// The cache is passed by reference, so one method serves all five slots.
    /// </summary>
    private static void Select<T>(ref T? cached, string key, T? piece, CosmeticType slot) where T : CosmeticData
    {
        // Selecting the cached piece again stores nothing and raises nothing. The catalogue builds
        // one object per entry, so comparing references is enough.
        if (piece == cached)
            return;
        // Cache and preference change before the signal, so a listener that reads the slot already
        // sees the new piece.
        cached = piece;
        OnCosmeticChanged(key, piece);
        OnSlotChanged.Raise((slot, piece));
    }

    private static void OnCosmeticChanged(string key, CosmeticData? cosmetic) => Preferences.SetString(key, cosmetic?.animationId ?? "");

    /// <summary>
    /// The one instance comes from Stage.Shared through Own, so the manager keeps no static fields
    /// of its own beyond constants.
    /// </summary>
    private sealed class State
    {
        public readonly HashSet<string> PurchasedCosmetics = [];
        public readonly Signal<(CosmeticType, CosmeticData?)> OnSlotChanged = new();
        public readonly Signal<string> OnSkinPurchased = new();
        public readonly Signal OnNameChanged = new();

        /// <summary>
        /// Fields and not properties, because the slots' getters and setters pass them by
        /// reference.
        /// </summary>
        public BeanSkinData? _selectedSkin;
        public BeanHatData? _selectedHat;
        public BeanFeetData? _selectedFeet;
        public BeanNeckData? _selectedNeck;
        public BeanFaceData? _selectedFace;
        public string? _beanName;
    }
}
