/*
 * Checks the cosmetics catalogue against itself, against the skeleton's skins and against the shop
 * rules for prices, retirement and limited-time pieces. The tests of the whole catalogue call Show
 * on the rig before they read CosmeticsRepository.Instance. The last one launches with saved
 * purchases and a flag file instead, because its answer depends on both. xUnit makes a new
 * instance, and so a new rig, for each test case, and Dispose closes it afterwards.
 */
using Pellory.Currencies;
using Pellory.Engine.Assets;
using Pellory.Engine.Skeletons;
using Pellory.Outfits;

namespace Pellory.Tests.Outfits;

public sealed class CatalogueTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Every_piece_is_found_by_its_own_id_and_name_and_only_in_its_own_slot()
    {
        _rig.Show();
        var catalogue = CosmeticsRepository.Instance;
        Assert.All(catalogue.allCosmetics, piece =>
        {
            Assert.Same(piece, CosmeticData.FromID(piece.id));
            Assert.Same(piece, catalogue.GetCosmeticByAnimationId<CosmeticData>(piece.animationId));
            // Purchases are saved as one comma-separated text, such as "base,hats/pumpkin", so a
            // comma inside an id would split it in two.
            Assert.DoesNotContain(',', piece.animationId);
        });
        Assert.Null(CosmeticData.FromID(0));
        // The id belongs under hats, so asking for it as a body has to give null, not a piece of
        // another type.
        Assert.Null(catalogue.GetCosmeticByAnimationId<BeanSkinData>("hats/stem_base"));
    }

    [Fact]
    public void The_catalogue_and_the_skeleton_hold_the_same_pieces_and_every_skin_has_its_icons()
    {
        _rig.Show();
        var pieces = CosmeticsRepository.Instance.allCosmetics;
        var bodies = pieces.OfType<BeanSkinData>().ToList();
        // A piece's final skin name can depend on the body that wears it, so pieces are paired
        // with bodies. Distinct then folds the names that come out the same.
        var named = pieces.SelectMany(piece => bodies.Select(piece.GetFinalAnimationId)).Distinct();

        // Sorting both sides makes this a comparison in both directions: it fails on a skin
        // without a piece as well as on a piece without a skin.
        Assert.Equal(AssetLoader.Get<SkeletonData>("skeletons/bean").Skins.Select(skin => skin.Name).Order(), named.Order());
        Assert.All(bodies, body => Assert.NotSame(body.focusIcon, body.deepFocusIcon));
    }

    [Fact]
    public void Every_slot_has_free_pieces_and_pieces_for_each_currency_and_buying_one_unlocks_it()
    {
        _rig.Show();
        foreach (var slot in CosmeticsRepository.Instance.allCosmetics.Where(piece => !piece.isDeprecated).GroupBy(p => p.cosmeticType))
        {
            // The cast gives null for a piece without a currency price, so "free" becomes a value
            // of its own, and Order puts it first.
            var currencies = slot.Select(piece => (piece.unlockCondition as CurrencyUnlockCondition)?.currencyType).Distinct().Order();
            Assert.Equal([null, CurrencyType.Coins, CurrencyType.Gems], currencies);
            foreach (var piece in slot.Where(piece => !piece.IsUnlocked()))
            {
                Assert.True(piece.unlockCondition is CurrencyUnlockCondition { amount: > 0 });
                BeanSkinManager.PurchaseCosmetic(piece.animationId);
                Assert.True(piece.IsUnlocked());
            }
        }
    }

    [Fact]
    public void Retired_pieces_have_no_price_and_nothing_that_is_handed_out_has_one_either()
    {
        _rig.Show();
        var pieces = CosmeticsRepository.Instance.allCosmetics;
        var retired = pieces.Where(piece => piece.isDeprecated).ToList();
        Assert.All(retired, piece =>
        {
            Assert.Null(piece.unlockCondition);
            // A replacement from another slot may be listed too, but one has to fit the slot that
            // the retired piece leaves empty.
            Assert.Contains(piece.deprecationReplacements, replacement => replacement.cosmeticType == piece.cosmeticType);
        });

        var handedOut = pieces.OfType<BeanSkinData>()
            .SelectMany(body => new CosmeticData?[] { body.defaultHat, body.defaultFace }).OfType<CosmeticData>()
            .Concat(retired.SelectMany(piece => piece.deprecationReplacements));
        // A default or a replacement reaches the user without a purchase, so a priced or retired
        // one here would contradict the shop.
        Assert.All(handedOut, piece => Assert.True(piece is { unlockCondition: null, isDeprecated: false }));
        Assert.Null(CosmeticsRepository.Instance.defaultSkin.defaultFace);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_limited_piece_shows_while_its_flag_is_on_and_for_good_once_owned(bool flag, bool owned, bool shows)
    {
        // With two dollar signs the single braces are plain JSON and the double ones insert the
        // flag.
        File.WriteAllText(_rig.PathOf("remote.json"), $$"""{ "show_autumn_cosmetics": {{(flag ? "true" : "false")}} }""");
        var app = _rig.Launch(("purchased_bean_skins", owned ? "base,hats/pumpkin" : "base"));
        app.Wait(1);
        BeanSkinManager.LoadPurchasedCosmetics();

        var pumpkin = CosmeticsRepository.Instance.GetCosmeticByAnimationId<BeanHatData>("hats/pumpkin")!;
        Assert.Equal(shows, pumpkin.ShouldShowLimitedTimeSkin());
    }
}
