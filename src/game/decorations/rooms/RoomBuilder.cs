/*
 * Lays out the house once and hands back the handles that later switch its parts on and off. Build
 * adds the office walls, then runs ForSale for each offer, which hangs a shell and a sign under
 * that room's walls. The resulting RoomView keeps references to these objects, and its Show
 * decides which of them are active.
 */
namespace Pellory.Decorations;

/// <summary>Makes the building around the rooms, and the shells and signs of those that are for sale.</summary>
internal static class RoomBuilder
{
    private static readonly PlanPoint SignFoot = new(7.5f, 7.5f);

    public static Dictionary<RoomType, RoomView> Build(Ui ui, SceneObject parent)
    {
        parent.Add(Walls(RoomType.Office));
        // The office is not among the offers, so looking it up in this dictionary throws.
        return RoomOffer.All.ToDictionary(offer => offer.Room, offer => ForSale(ui, parent, offer));
    }

    private static SceneObject Walls(RoomType room)
    {
        var origin = HousePlan.Of(room).Origin.ToWorld();
        return Drawing($"{room}Walls", $"building/{room}", Layers.Building, (int)room).Shifted(origin.X, origin.Y);
    }

    private static RoomView ForSale(Ui ui, SceneObject parent, RoomOffer offer)
    {
        var room = offer.Room;
        var walls = parent.Add(Walls(room));
        var shellKey = room == RoomType.Garden ? "building/locked-garden" : "building/locked";
        // The order stays below FlatOrder and drops by one with each later room, so no two shells
        // share one.
        var shell = walls.Add(Drawing("shell", shellKey, Layers.Room, RoomPlan.FlatOrder - 1 - (int)room));

        var cost = ui.Row(ui.Icon("sock", 32), ui.Text($"{offer.Price}", TextStyle.Heading.OneLine))
            .Gap(6).Height(48).Width(140).On(PanelStyle.Pill.In(Colors.Gold)).Named($"Unlock{room}CostText");
        // Cost and requirement both go into the column; RoomView.Show leaves just one of them
        // active.
        var requirement = ui.Text($"Unlock the {offer.Previous.Title()} first", TextStyle.Body.In(Theme.SoftInk))
            .Width(170).Named($"Unlock{room}RequirementText");
        var words = ui.Column(ui.Text(room.Title(), TextStyle.Title.OneLine), cost, requirement).Gap(4).Width(180);
        var board = ui.Stack(ui.Picture(out var face, "scenery/sign"), words.Anchor(Anchors.Top).Margin(top: 52));
        var button = new SceneButtonClickHandler
        {
            maxTravel = DecorationPlacementInScene.CLICK_MAX_DISTANCE,
            spriteSwapOnClick = new SpriteSwapOnClick
            {
                spriteRenderer = face,
                unclickedSprite = face.Sprite!,
                clickedSprite = AssetLoader.Sprite("scenery/sign-pressed"),
            },
        };
        board.Named($"{room}UnlockButton").Blocking().With(button.spriteSwapOnClick, button)
            .Spoken($"Unlock the {room.Title()} for {offer.Price} socks");

        // As a child of the walls, the sign is placed from the room's origin and disappears
        // whenever the walls are inactive, whatever its own state.
        var sign = walls.Add(new SceneObject($"Unlock{room}UI") { LocalPosition = SignFoot.ToWorld() })
            .Holding(ui.WorldCanvas("sign", Layers.RoomOverlay, 0, board));
        return new RoomView(walls, shell, sign, requirement, cost, button);
    }

    private static SceneObject Drawing(string name, string key, SortingLayer layer, int order) =>
        new(name) { new SpriteRenderer { Sprite = AssetLoader.Sprite(key), Layer = layer, Order = order } };
}
