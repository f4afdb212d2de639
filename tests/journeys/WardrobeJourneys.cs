/*
 * Dresses the bean through the outfit editor and the shop, then checks what is worn, owned and
 * paid for. OpenEditor launches the app on the test's rig and opens the editor, where Pick puts on
 * a piece from a tab and Offer selects one in the shop. Worn reads the bean itself, so it tells a
 * draft in the editor from a saved outfit. Launching again on the same rig stands for a restart,
 * with only what was stored to go by.
 */
using Pellory.Currencies;
using Pellory.Outfits;
using Pellory.Tests.Companion;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Journeys;

public sealed class WardrobeJourneys : IDisposable
{
    /// <summary>
    /// The preference key that sets the coin balance a test starts with.
    /// </summary>
    private const string Socks = "currency_amount_for_coins";

    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Blanks around a name are dropped; a name of blanks alone or with the %BEAN marker gives way
    /// to "Bean".
    /// </summary>
    [Theory]
    [InlineData(" Mabel ", "Mabel")]
    [InlineData("  ", "Bean")]
    [InlineData("%BEAN", "Bean")]
    public void What_is_saved_is_worn_at_once_and_after_a_restart(string typed, string name)
    {
        var app = OpenEditor();
        Pick(app, "skinsTab", "Kidney Bean");
        Pick(app, "hatsTab", "None");
        app.Expect("No hat");
        Pick(app, "feetTab", "Trainers");
        Pick(app, "neckTab", "Bow Tie");
        Pick(app, "faceTab", "Freckles");
        app.Tap("beanNameInputField");
        app.Type(typed);
        // Picks are only a draft so far: the bean keeps its skin and hat until Save is tapped.
        Assert.Equal("base hats/stem_base", Worn(app));

        app.Tap("saveButton");
        // There is no hat entry, so "None" outlasts the save and no hat comes back with the skin.
        Assert.Equal("kidney feet/trainers neck/bow_tie faces/freckles", Worn(app));
        Assert.Equal("kidney feet/trainers neck/bow_tie faces/freckles", Worn(_rig.Launch()));
        Assert.Equal(name, BeanSkinManager.BeanName);
    }

    [Fact]
    public void A_skin_brings_its_own_hat_unless_another_was_chosen_and_Escape_drops_it_all()
    {
        var app = OpenEditor();
        var editor = app.Find<EditBeanView>();
        Pick(app, "skinsTab", "Edamame");
        Assert.Equal("Pea Shoot", editor._hatsTab.cosmeticSelectionList.selectionText.Text);
        Pick(app, "hatsTab", "Daisy");
        // The hat was chosen by hand this time, so a change of skin must leave it alone.
        Pick(app, "skinsTab", "Kidney Bean");
        Assert.Equal("hats/daisy", editor.SelectedHatData?.animationId);

        // Opening the editor again and saving at once would bring back any part of the draft that
        // had survived Escape.
        app.Press(Key.Escape);
        app.Tap("outfitButton");
        app.Tap("saveButton");
        Assert.Equal("base hats/stem_base", Worn(app));
    }

    [Fact]
    public void A_worn_piece_that_is_not_owned_hides_Save_on_its_tab_until_it_is_bought()
    {
        // The preferences put a hat on the bean that was never bought. Save still shows at first,
        // because the editor does not open on the hats tab.
        var app = OpenEditor(("bean_hat_name", "hats/party"), (Socks, 100));
        Assert.Contains("saveButton", app.Buttons());
        app.Tap("hatsTab");
        Assert.DoesNotContain("saveButton", app.Buttons());

        Offer(app, "Party Hat");
        app.Tap("purchaseButton");
        app.Press(Key.Escape);
        Assert.Contains("saveButton", app.Buttons());
        Assert.Contains(app.Stage.Root.FindAll<CosmeticSelectionItem>(), cell => cell is { IsSelected: true, nameText.Text: "Party Hat" });
    }

    [Fact]
    public void A_purchase_is_stored_with_its_payment_and_cannot_be_made_twice()
    {
        var app = OpenEditor((Socks, 160));
        Offer(app, "Big Bow");
        // Raises the click without running a frame, so the file can be read between the purchase
        // and its storing.
        app.Find<PurchaseButton>().button.Clicked.Raise();
        Assert.DoesNotContain("hats/ribbon", File.ReadAllText(_rig.PathOf("prefs.json")));
        app.Frame();

        app = OpenEditor();
        // The price of 75 is gone from the 160 coins, and the hat can be picked below: after one
        // frame both halves of the purchase were stored.
        Assert.Equal(85, _rig.StoredBalance(CurrencyType.Coins));
        Pick(app, "hatsTab", "Big Bow");
        Offer(app, "Big Bow");
        app.Expect("Owned");
        Assert.DoesNotContain("cancelButton", app.Buttons());
    }

    [Fact]
    public void A_piece_beyond_the_balance_can_be_tried_on_but_not_bought()
    {
        // One coin short of the price of 75; the gems are there to show that they do not make up
        // for it.
        var app = OpenEditor((Socks, 74), ("currency_amount_for_gems", 1000));
        Offer(app, "Big Bow");
        app.Tap("purchaseButton");
        Assert.Equal((Theme.Danger, false), (app.Find<PurchaseButton>().buttonText.Color, app.Find<PurchaseButton>().button.Interactable));

        app.Tap("previewButton");
        // Each Escape takes away one layer, and the button named is one that is then in reach: on
        // the offer, the shop, the editor and the home screen.
        foreach (var uncovered in (string[])["previewButton", "closeShopButton", "shopButton", "outfitButton"])
        {
            app.Press(Key.Escape);
            Assert.Contains(uncovered, app.Buttons());
        }

        Assert.Equal((74, false), (_rig.StoredBalance(CurrencyType.Coins), BeanSkinManager.IsCosmeticPurchased("hats/ribbon")));
    }

    [Fact]
    public void The_shop_sorts_by_currency_slot_and_price_and_stocks_only_the_season_that_is_on()
    {
        File.WriteAllText(_rig.PathOf("remote.json"), """{ "show_autumn_cosmetics": true }""");
        var app = OpenEditor();
        app.Wait(1);
        app.Tap("shopButton");
        var list = app.Find<CosmeticShopList>().listView;
        // Scrolls to each index and runs a frame before reading its cell, so that the row is there
        // to be read.
        var names = Enumerable.Range(0, list.Source!.Count).Select(index =>
        {
            list.ScrollTo(index);
            app.Frame();
            return list.Cells[index].Get<CosmeticShopItem>()!.nameText.Text;
        }).ToList();

        string[] some = ["Golden Bean", "Duckling", "Pearls", "Frog Slippers", "Pinto Bean", "Big Bow", "Pumpkin", "Tea Break"];
        // Intersect keeps the order of the shop's names, so this checks the sorting. The three
        // added names would turn up in the result if they were stocked, and so must be missing.
        Assert.Equal(some, names.Intersect([.. some, "Snow Bean", "Daisy", "Paper Hat"]));
    }

    [Fact]
    public void The_keyboard_reaches_every_tab_and_rings_only_what_shows_of_it_above_the_drawer()
    {
        var app = OpenEditor();
        var editor = app.Find<EditBeanView>();
        app.Wait(1);
        var view = app.Stage.View;
        var drawerTop = view.PlacementOf(editor._skinsTab.tabView.Parent!.Get<Panel>()!)!.Value.Bounds.Y;
        foreach (var tab in new[] { editor._skinsTab, editor._hatsTab, editor._feetTab, editor._neckTab, editor._faceTab })
        {
            // Presses Tab until the tab's button has the focus; the limit of 20 turns an
            // unreachable button into a failure instead of an endless loop.
            for (var tabs = 0; app.Stage.Input.Focus.Current != tab.tabButton.Object; tabs++)
            {
                Assert.True(tabs < 20, $"Tab does not reach {tab.tabButton.Object.Name}.");
                app.Press(Key.Tab);
            }

            app.Press(Key.Enter);
            app.Wait(1);
            var placement = view.PlacementOf(tab.tabButton.Object.Get<HitArea>()!)!.Value;
            // Cutting the bounds by the clip leaves the visible part of the button, whose lower
            // edge must meet the top of the drawer within one unit.
            Assert.InRange(placement.Bounds.Intersect(placement.Clip).Bottom, drawerTop - 1, drawerTop + 1);
            Assert.True(tab.tabView.IsActive);
        }
    }

    private static void Pick(Driver app, string tab, string piece)
    {
        app.Tap(tab);
        app.TapCaption(piece);
    }

    /// <summary>
    /// Needs the editor in front, where shopButton is, and waits for the shop to open before the
    /// piece is tapped.
    /// </summary>
    private static void Offer(Driver app, string piece)
    {
        app.Tap("shopButton");
        app.Wait(Theme.Quick);
        app.TapCaption(piece);
    }

    /// <summary>
    /// Lists skin, hat, feet, neck and face in that order. OfType drops the empty slots, so a
    /// missing hat simply leaves no entry.
    /// </summary>
    private static string Worn(Driver app)
    {
        var outfit = app.Bean.cosmetics;
        return string.Join(' ', new[] { outfit.Skin, outfit.Hat, outfit.Feet, outfit.Neck, outfit.Face }.OfType<CosmeticData>());
    }

    /// <summary>
    /// Without arguments the app starts from what the rig has already stored, which is how a test
    /// looks at the state after a restart.
    /// </summary>
    private Driver OpenEditor(params (string, object)[] preferences)
    {
        var app = _rig.Launch(preferences);
        app.Tap("outfitButton");
        return app;
    }
}
