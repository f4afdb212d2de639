/*
 * Checks the decoration catalogue against the spots of the house, then that a click or an add
 * button opens the picker for each spot, and that a bad stored choice falls back to the default.
 * The tests launch a house from stored preferences and read it through the steps in
 * DecoratingSteps. Both click tests go through ClickAndClose, which leaves the picker closed again
 * for the next spot.
 */
using Pellory.Decorations;
using Pellory.Tools.Drive;
using static Pellory.Decorations.DecorationPlacement;

namespace Pellory.Tests.Decorations;

public sealed class CatalogueTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Every_decoration_has_its_own_id_key_and_drawing_and_every_spot_a_choice()
    {
        var house = _rig.Launch().House;
        var all = house.assetRepository.allDecorations;
        // The appended 0 makes the check fail if a decoration uses 0 as its id.
        Assert.Distinct(all.Select(each => each.id).Append(0u));
        Assert.Distinct(all.Select(each => each.key));
        Assert.All(all, each =>
        {
            // Word characters only: the stored list of owned designs separates keys with commas.
            Assert.Matches(@"^\w+$", each.key);
            Assert.True(each.Price > 0 && each.DisplayName.Length > 0);
            Assert.IsType<Sprite>(Device.Current.Assets.Create(each.spriteReference!));
        });

        // Sorted, the spots must equal the enum's values, so each placement stands in the scene
        // exactly once.
        Assert.Equal(Enum.GetValues<DecorationPlacement>(), house.placementsInScene.Select(spot => spot.placement).Order());
        Assert.Equal([14, 21, 31, 31, 31, 31], house.placementsInScene.CountBy(spot => spot.room).Select(room => room.Value));
        Assert.All(house.placementsInScene, spot =>
        {
            var options = house.GetOptionsForPlacement(spot.placement).List;
            Assert.True(options.DistinctBy(option => option.theme).Count() >= 4);
            // Walls and floor need exactly one default; another spot may have one or none.
            Assert.InRange(options.Count(option => option.isDefaultForPlacement), spot.IsWallsFloor ? 1 : 0, 1);
            Assert.False(spot.CurrentDecoration is not null && spot.requiredPlacement is { CurrentDecoration: null }, "A default floats.");
        });
    }

    [Theory]
    [InlineData("Base")]
    [InlineData("GenZ")]
    [InlineData("Plant")]
    [InlineData("Frog")]
    [InlineData("Space")]
    public void Every_spot_of_a_full_house_is_opened_by_a_click_on_it(string look)
    {
        var app = _rig.Launch(StoredHouse.Furnished(look));
        Assert.DoesNotContain(null, app.WholeHouse());
        app.Decorate();
        Assert.All(app.House.placementsInScene, spot => ClickAndClose(app, spot));
    }

    [Fact]
    public void Every_spot_of_a_bare_house_is_opened_by_its_add_button_once_what_it_stands_on_is_there()
    {
        var app = _rig.Launch(StoredHouse.Bare).Decorate();
        var empty = app.House.placementsInScene.FindAll(spot => spot.CurrentDecoration is null);
        // Each pass fills the spots whose support is already there, which opens those that rest on
        // them. Offering none would mean that supports wait on each other, so the check for an
        // empty offer also keeps the loop from running forever.
        while (empty.Count > 0)
        {
            var offered = empty.FindAll(spot => spot.requiredPlacement is not { CurrentDecoration: null });
            Assert.NotEmpty(offered);
            Assert.Equal(offered, empty.FindAll(spot => spot.addFurnitureButton.IsActive));
            Assert.All(offered, spot => ClickAndClose(app, spot));
            offered.ForEach(spot => app.House.ApplyDecoration(spot.placement, spot.ghost));
            empty.RemoveAll(offered.Contains);
        }
    }

    [Fact]
    public void A_choice_that_is_unknown_or_another_spots_shows_the_default()
    {
        // The three bad values are a key that no decoration has, a desk's key on the rug, and a
        // number where a string belongs.
        var app = _rig.Launch(("selected_Desk", "gone"), ("selected_Rug", "Desk_Basic_Pink"), ("selected_Chair", 7));
        Assert.Equal(["Basic-Base", "Basic-Base", "Basic-Base"], new[] { Desk, Rug, Chair }.Select(app.Drawn));

        app.House.GetPlacementInScene(Desk).SetDecoration(new DecorationAsset { id = uint.MaxValue, key = "from a newer version" });
        app.Wait(1);
        Assert.Equal("Basic-Base", app.Drawn(Desk));
    }

    private static void ClickAndClose(Driver app, DecorationPlacementInScene spot)
    {
        var camera = app.Stage.View.Camera!;
        // The camera is centred on the spot first, and the frame lets that take effect before the
        // click is aimed.
        camera.Object.Position = spot.Object.Position;
        app.Frame();
        app.Click(camera.WorldToScreen(spot.Object.Position));
        app.WaitUntil(() => app.IsPicking, seconds: 0.25);
        app.Frame();
        // The underscore matters: without it, a picker for DeskDecoration would pass for Desk.
        Assert.StartsWith($"{spot.placement}_", app.Find<PickDecorationObjectItemView>().Object.Name, StringComparison.Ordinal);
        app.Press(Key.Escape);
        app.Wait(0.3);
    }
}
