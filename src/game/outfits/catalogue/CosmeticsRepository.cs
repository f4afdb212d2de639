/*
 * Reads the catalogue when constructed, turns each entry into a piece and indexes the pieces by
 * number and by animation id. Other code reaches the shared repository through Instance. Pieces
 * look up the pieces they name only when asked, so an entry may refer to one further down.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellory.Outfits;

/// <summary>Every piece of every slot, retired ones included.</summary>
public sealed partial class CosmeticsRepository
{
    public const string DefaultSkinName = "base";

    public readonly IReadOnlyList<CosmeticData> allCosmetics;

    /// <summary>The body of an outfit that names none.</summary>
    public readonly BeanSkinData defaultSkin;

    private readonly Dictionary<string, CosmeticData> _cosmeticsByAnimationIdCache = [];
    private readonly Dictionary<uint, CosmeticData> _cosmeticsByIdCache = [];

    public CosmeticsRepository()
    {
        var json = File.ReadAllBytes(AssetLoader.PathOf("catalogue/cosmetics.json"));
        // A JSON property that CosmeticEntry does not have makes this throw, because unmapped
        // members are disallowed.
        allCosmetics = [.. JsonSerializer.Deserialize(json, CatalogueJson.Default.CosmeticEntryArray)!.Select(entry => entry.ToPiece())];
        // If two entries share an id or a name, the later one wins the lookup, while allCosmetics
        // keeps both.
        foreach (var piece in allCosmetics)
            _cosmeticsByIdCache[piece.id] = _cosmeticsByAnimationIdCache[piece.animationId] = piece;
        // The catalogue must hold a body under this name; a missing entry or one of another slot
        // throws here.
        defaultSkin = (BeanSkinData)_cosmeticsByAnimationIdCache[DefaultSkinName];
    }

    public static CosmeticsRepository Instance => Stage.Shared<CosmeticsRepository>();

    /// <summary>
    /// An unknown number gives null, just as 0 does.
    /// </summary>
    public CosmeticData? GetCosmeticByID(uint id) => id == 0 ? null : _cosmeticsByIdCache.GetValueOrDefault(id);

    /// <summary>None when there is no such piece, or when it belongs to another slot.</summary>
    public T? GetCosmeticByAnimationId<T>(string animationId) where T : CosmeticData =>
        _cosmeticsByAnimationIdCache.GetValueOrDefault(animationId) as T;

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UseStringEnumConverter = true,
        GenerationMode = JsonSourceGenerationMode.Metadata,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(CosmeticEntry[]))]
    private sealed partial class CatalogueJson : JsonSerializerContext;
}
