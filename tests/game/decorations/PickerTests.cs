/*
 * Drives the decoration picker through its buttons, clicks and keys: buying, choosing, removing,
 * previewing, and the gestures that must open or buy nothing. Most tests launch with chosen
 * preferences, enter decorate mode, act through the steps in DecoratingSteps, then compare what is
 * drawn with what is stored. A second Launch on the same Rig keeps the stored preferences, which
 * is how the tests see what survives a restart. The waits let the picker open or close before the
 * next step.
 */
using Pellory.Decorations;
using Pellory.Tools.Drive;
using static Pellory.Decorations.DecorationPlacement;
using static Pellory.Tests.Decorations.DecoratingSteps;

namespace Pellory.Tests.Decorations;

public sealed class PickerTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A price of 0 marks the currency that the design is not sold for.
    /// </summary>
    [Theory]
    [InlineData("Basic_Pink", 150, 0, "Not enough socks")]
    [InlineData("GenZ_Pink", 300, 0, "Not enough socks")]
    [InlineData("Basic_Space", 0, 150, "Not enough Scarves")]
    public void A_decoration_costs_exactly_its_price_in_its_own_currency_once(string design, int socks, int scarves, string refusal)
    {
        // One short in the design's own currency and rich in the other: for a price of 150 socks,
        // 149 socks and 999 scarves. A purchase that drew on the wrong currency would succeed
        // here.
        var app = _rig.Launch((Socks, socks > 0 ? socks - 1 : 999), (Scarves, scarves > 0 ? scarves - 1 : 999)).Decorate();
        var before = _rig.Balances();
        app.Buy(Shelf, design);
        app.Expect(refusal);
        Assert.Equal((before, null), (_rig.Balances(), app.Drawn(Shelf)));

        // The exact price must be enough, and must leave both balances at 0.
        app = _rig.Launch((Socks, socks), (Scarves, scarves)).Decorate();
        app.Buy(Shelf, design);
        Assert.Equal(((0, 0), false, design.Replace('_', '-')), (_rig.Balances(), app.IsPicking, app.Drawn(Shelf)));
        Assert.Contains($"\"decor_key\":\"Shelf_{design}\"", File.ReadAllText(_rig.PathOf("analytics.jsonl")));

        app = _rig.Launch((Socks, 999), (Scarves, 999));
        Assert.Equal(design.Replace('_', '-'), app.Drawn(Shelf));
        // Buying an owned design again reports success but takes nothing, so both balances stay at
        // 999.
        Assert.True(app.House.BuyDecoration(app.House.GetCurrentDecorationForPlacement(Shelf)!));
        app.Frame();
        Assert.Equal((999, 999), _rig.Balances());
    }

    [Fact]
    public void Owned_designs_come_first_and_only_confirming_places_one()
    {
        // The last stored key only begins like Desk_Basic_Pink. A search for the bare text would
        // count the pink desk as owned and put it ahead of Basic White.
        var app = _rig.Launch(("owned_objects", "Desk_Basic_Frog,Desk_GenZ_Dark,Desk_Basic_Pinkish")).Decorate();
        app.Open(Desk);
        var cells = app.Stage.Root.FindAll<PickDecorationObjectItemView>().Select(cell => cell.themeName.Text).ToList();
        // The default leads, then the owned designs, in an order other than the stored one, then
        // those for sale.
        Assert.Equal(["Basic Base", "Lo-fi Dark", "Basic Frog", "Basic White", "Basic Space"], [.. cells[..4], cells[^1]]);

        // The two ways out come before the confirmation, so the default must still be drawn after
        // each of them; only the last answer changes the desk.
        foreach (var answer in new[] { "cancelButton", "backButton", "confirmSelection" })
        {
            app.Tap("Desk_Basic_Frog");
            app.Tap(answer);
            app.Wait(0.6);
            Assert.Equal(answer == "confirmSelection" ? "Basic-Frog" : "Basic-Base", app.Drawn(Desk));
            app.Open(Desk);
        }
    }

    [Fact]
    public void A_piece_is_removed_only_when_nothing_rests_on_it_and_a_default_comes_back()
    {
        var app = _rig.Launch(StoredHouse.Furnished("Pink")).Decorate();
        // The furnished house has a piece on the desk, so removal is refused, and confirming
        // afterwards must leave the pink desk in place.
        Remove(Desk);
        app.Expect("Something rests on this");
        app.Press(Key.Escape);
        app.Tap("confirmSelection");
        app.Wait(0.6);
        Assert.Equal("Basic-Pink", app.Drawn(Desk));

        // The piece on top goes first, which frees the desk to be removed in the same run.
        foreach (var placement in new[] { DeskDecoration, Desk })
        {
            Remove(placement);
            app.Tap("confirmSelection");
            app.Wait(0.6);
        }

        // The desk's decoration has no default and leaves its spot empty, while the desk returns
        // to its own. Walls and floor offer no removal at all.
        Assert.Equal((null, "Basic-Base"), (app.Drawn(DeskDecoration), app.Drawn(Desk)));
        app.Open(WallsFloor);
        Assert.DoesNotContain("removeOption", app.Buttons());

        void Remove(DecorationPlacement placement)
        {
            app.Open(placement);
            app.Tap("removeOption");
        }
    }

    [Fact]
    public void A_preview_shows_the_design_in_the_house_and_leaves_nothing_behind()
    {
        var app = _rig.Launch().Decorate();
        // One spot with a default and one that starts empty, since each has a different state to
        // return to.
        foreach (var (placement, before) in new[] { (Desk, "Basic-Base"), (Shelf, null) })
        {
            app.Open(placement);
            app.Tap($"{placement}_Basic_Frog");
            app.Tap("previewButton");
            Assert.Equal("Basic-Frog", app.Drawn(placement));
            Assert.DoesNotContain("exitEditModeButton", app.Buttons());
            // The first Escape leads from the preview back to the design's details; the next two
            // leave the picker.
            app.Press(Key.Escape);
            app.Expect("Theme: Frog");
            app.Press(Key.Escape);
            app.Press(Key.Escape);
            app.Wait(0.6);
            Assert.Equal(before, app.Drawn(placement));
        }

        app.Press(Key.Escape);
        Assert.Contains("startFocusTimerButton", app.Buttons());
        // Neither an owned design nor a choice may be stored by a preview.
        Assert.False(Preferences.HasKey("owned_objects") || Preferences.HasKey("selected_Desk"));
    }

    [Fact]
    public void Two_spots_clicked_at_once_open_one_picker_that_closes_early_without_taking_a_placed_sprite()
    {
        var app = _rig.Launch(("selected_Rug", "Rug_Basic_Space")).Decorate();
        // No frame is awaited between the taps, so the second arrives while the first spot's
        // picker is still on its way. The rug's picker is the one that appears.
        app.Tap("Desk");
        app.Tap("Rug");
        app.WaitUntil(() => app.Shows("Rug"));
        // Confirms as soon as the picker shows, without the wait that Open would give its
        // pictures.
        app.Tap("confirmSelection");
        app.Wait(1);

        Assert.False(app.IsPicking || Preferences.HasKey("selected_Desk"));
        app.Tap("exitEditModeButton");
        // After decorate mode only the five placed designs may still hold a sprite. The rug's must
        // be among them, although the picker used the same picture.
        var loaded = app.House.assetRepository.allDecorations.Where(each => each.Sprite is not null).Select(each => each.key);
        Assert.Equal(
            ["Chair_Basic_Base", "Desk_Basic_Base", "Rug_Basic_Space", "WallsFloor_Basic_Base", "Window_Basic_Base"], loaded.Order());
    }

    [Fact]
    public void A_double_click_on_a_design_buys_nothing_even_where_the_Buy_button_appears()
    {
        var app = _rig.Launch((Socks, 999)).Decorate();
        app.Open(Desk);
        app.Tap("Desk_Basic_White");
        app.Wait(1);
        // Opens the details once just to measure where Buy appears, then goes back, so that the
        // clicks below can hit that place while the list is still showing.
        var buy = app.Stage.View.PlacementOf(app.Find<ConfirmPurchaseView>().purchaseButton.Object.Get<HitArea>()!)!.Value.Bounds;
        var pixel = buy.Center - new Vector2(20);
        app.Press(Key.Escape);

        app.Click(pixel);
        // The second click comes 0.2 seconds after the first, when Buy already lies under the
        // pointer, and must be ignored. Half a second later the same click buys, which proves that
        // the pixel was right.
        app.Wait(0.2);
        app.Click(pixel);
        app.Expect("Set: Basic");
        Assert.Equal(999, _rig.Balances().Socks);
        app.Wait(0.5);
        app.Click(pixel);
        Assert.True(_rig.Balances().Socks < 999);
    }

    [Fact]
    public void A_pan_a_tap_outside_decorate_mode_and_one_that_Done_overtakes_open_nothing()
    {
        var app = _rig.Launch();
        var desk = app.Stage.View.Camera!.WorldToScreen(app.House.GetPlacementInScene(Desk).Object.Position);
        // The order counts: the first click happens before decorate mode, the drag enters it, and
        // the last gesture needs it. That one presses Escape straight after the tap, before a
        // picker has opened.
        Action[] gestures =
        [
            () => app.Click(desk),
            () => app.Decorate().Drag(desk, desk - new Vector2(9, 0)),
            () =>
            {
                app.Tap("Desk");
                app.Press(Key.Escape);
            },
        ];
        foreach (var gesture in gestures)
        {
            gesture();
            app.Wait(0.5);
            Assert.False(app.IsPicking);
        }
    }

    [Theory]
    [InlineData(480, 854)]
    [InlineData(1280, 720)]
    public void The_keyboard_reaches_spots_only_in_decorate_mode_and_the_picker_leaves_each_in_view(int width, int height)
    {
        var app = _rig.Launch();
        app.Resize(width, height);
        Assert.DoesNotContain("Desk", app.Buttons());
        app.Decorate();
        foreach (var (placement, words) in new[] { (Rug, "Rug, Office"), (CeilingDecoration, "Ceiling Decoration, Office, empty") })
        {
            var spot = app.House.GetPlacementInScene(placement).Object;
            // Stops after 40 presses, so a spot that Tab cannot reach fails at the label below
            // instead of looping forever.
            for (var presses = 0; presses < 40 && app.Stage.Input.Focus.Current != spot; presses++)
                app.Press(Key.Tab);
            Assert.Equal(words, AccessibleLabel.Describe(app.Stage.Input.Focus.Current!));
            app.Press(Key.Enter);
            app.Wait(1);

            var pixel = app.Stage.View.Camera!.WorldToScreen(spot.Position);
            // The open picker must leave the spot inside the window and not under any of its
            // controls.
            Assert.True(app.IsPicking && new Rect(0, 0, width, height).Contains(pixel) && !app.Stage.Input.IsOverUI(pixel));
            app.Press(Key.Escape);
        }
    }

    [Theory]
    [InlineData("OkButton")]
    [InlineData("LaterButton")]
    [InlineData("CancelButton")]
    public void A_review_is_asked_for_at_the_second_purchase_and_never_after_an_answer(string answer)
    {
        var app = _rig.Launch((Socks, 999)).Decorate();
        app.Buy(Rug, "Basic_Pink");
        app.Absent("Enjoying Pellory?");
        app.Buy(Rug, "Basic_Dark");
        app.Tap(answer);

        // Starts again from the stored preferences, so the answer has to outlast a restart. Of the
        // three answers only OkButton records a reviewed version.
        app = _rig.Launch().Decorate();
        app.Buy(Rug, "Basic_Green");
        app.Absent("Enjoying Pellory?");
        Assert.Equal(answer == "OkButton", Preferences.HasKey("LastReviewedVersion"));
    }
}
