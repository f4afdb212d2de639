/*
 * Covers the Bean's outfit, purchases and name, and the merging of an outfit into one skin.
 * BeanSkinManager is static and keeps its choices in preferences, so a second Show on the same rig
 * plays a restart of the app. A frame passes before each restart to let the changes be stored.
 */
using Pellory.Engine.Assets;
using Pellory.Engine.Skeletons;
using Pellory.Engine.Storage;
using Pellory.Outfits;
using static Pellory.Outfits.BeanSkinManager;

namespace Pellory.Tests.Outfits;

public sealed class BeanSkinManagerTests : IDisposable
{
    private readonly Rig _rig = new();

    /// <summary>
    /// Missing pieces turn into empty text and the separators remain, so "base|hats/stem_base|||"
    /// means a skin, a hat and nothing else.
    /// </summary>
    private static string Outfit => string.Join('|', SelectedSkin, SelectedHat, SelectedFeet, SelectedNeck, SelectedFace);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_outfit_and_the_name_outlast_a_kill_and_a_hat_that_was_taken_off_stays_off()
    {
        var app = _rig.Show();
        Assert.Equal(("base|hats/stem_base|||", "Bean"), (Outfit, BeanName));

        foreach (var name in new[] { "kidney", "feet/socks", "neck/scarf", "faces/freckles" })
            Piece(name).Equip();
        // An emptied slot must be stored as such. If it looked like one never set, the default hat
        // seen above would come back after the restart.
        SelectedHat!.Unequip();
        BeanName = "Pip";
        app.Frame();

        _rig.Show();
        Assert.Equal(("kidney||feet/socks|neck/scarf|faces/freckles", "Pip"), (Outfit, BeanName));
    }

    [Theory]
    [InlineData("hats/paper", "hats/bobble", "hats/bobble")]
    [InlineData("hats/unheard_of", null, "hats/unheard_of")]
    [InlineData("neck/scarf", null, "neck/scarf")]
    public void A_retired_hat_is_replaced_and_an_unknown_one_leaves_the_head_bare(string stored, string? worn, string storedAfter)
    {
        _rig.Show();
        Preferences.SetString("bean_hat_name", stored);
        // The order in the tuple matters: reading SelectedHat is what replaces a retired name in
        // the preferences, and the stored value is read after it. Names that are unknown, or
        // belong to another kind of piece, stay stored unchanged.
        Assert.Equal((worn, storedAfter), (SelectedHat?.animationId, Preferences.GetString("bean_hat_name")));
    }

    [Fact]
    public void A_skins_default_face_is_put_on_in_the_first_run_only()
    {
        var app = _rig.Show();
        // Writes the skin's name directly, so the face that appears comes from the skin's default
        // and not from a choice.
        Preferences.SetString("bean_skin_name", "pinto");
        Assert.Equal("faces/freckles", SelectedFace?.animationId);
        app.Frame();

        _rig.Show();
        Assert.Null(SelectedFace);
    }

    [Fact]
    public void A_piece_is_bought_once_and_buying_keeps_what_a_backup_restored()
    {
        var app = _rig.Show();
        var announced = new List<string>();
        OnSkinPurchased.Add(announced.Add);
        // Loading first and changing the preferences afterwards imitates a backup that arrives
        // while the app runs. The purchase must add to the new text, not write back the older
        // list, and the empty entries between commas must vanish.
        LoadPurchasedCosmetics();
        Preferences.SetString("purchased_bean_skins", "base,,jelly,");

        Assert.True(PurchaseCosmetic("cat"));
        Assert.False(PurchaseCosmetic("cat"));
        Assert.Equal(["cat"], announced);
        app.Frame();

        _rig.Show();
        Assert.Equal(["base", "cat", "jelly"], GetPurchasedCosmetics().Order());
    }

    [Fact]
    public void A_new_name_is_announced_once_and_fills_every_placeholder()
    {
        _rig.Show();
        var changes = 0;
        OnNameChanged.Add(() => changes++);
        // This is the name the Bean already has, so it is not announced.
        BeanName = "Bean";
        BeanName = "Pip";

        Assert.Equal((1, "Pip, oh Pip"), (changes, ReplaceBeanName("%BEAN, oh %BEAN")));
        // A name may not hold the placeholder itself, while "100%bean" passes because the match
        // depends on upper and lower case.
        Assert.All(new[] { null, "", "   ", "Mr %BEAN" }, name => Assert.False(IsSafeBeanName(name)));
        Assert.True(IsSafeBeanName("100%bean"));
    }

    /// <summary>
    /// A skin can change the drawing of a hat, as the cat does with the bobble but the dog not with
    /// the ribbon. Defaults fill empty slots, so a worn hat also keeps the default sprout away.
    /// </summary>
    [Theory]
    [InlineData("hats/bobble", false, "body", "base/body")]
    [InlineData("pinto hats/bobble", false, "hat", "hats/bobble/hat")]
    [InlineData("cat hats/bobble", false, "hat", "hats/bobble_ears/hat")]
    [InlineData("dog hats/ribbon", false, "hat", "hats/ribbon/hat")]
    [InlineData("base feet/socks", false, "foot", "feet/socks/foot")]
    [InlineData("pinto", false, "face", null)]
    [InlineData("pinto", true, "face", "faces/freckles/face")]
    [InlineData("pinto", true, "sprout", "hats/stem_base/sprout")]
    [InlineData("pinto hats/bobble", true, "sprout", null)]
    public void An_outfit_is_combined_into_one_skin(string pieces, bool showDefaults, string attachment, string? drawing)
    {
        _rig.Show();
        var skeleton = AssetLoader.Get<SkeletonData>("skeletons/bean");
        // The leading null stands for an empty slot, which the combination has to skip.
        var skin = GetCombinedSkin(skeleton, showDefaults, showDefaults, [null, .. pieces.Split(' ').Select(Piece)]);
        Assert.Equal(drawing, skin.Find(attachment)?.Key);
    }

    /// <summary>
    /// The mark at the end merely quiets the compiler: a misspelled name that yields null would be
    /// skipped like an empty slot in the combination test.
    /// </summary>
    private static CosmeticData Piece(string name) => CosmeticsRepository.Instance.GetCosmeticByAnimationId<CosmeticData>(name)!;
}
