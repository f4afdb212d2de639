/*
 * Turns each spot of the house plan into a tree of scene objects with a DecorationPlacementInScene
 * on its root. The public Build goes room by room, has the private Build make each spot, and then
 * links spots to the ones they require. It also puts one GhostQueue, shared by all the spots, and
 * one SteadyButtons on the parent. The spots are returned in the order of the plan.
 */
using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>Makes the spots of the house from its plan.</summary>
internal static class SpotBuilder
{
    // In art pixels.
    private const float TouchRadius = 9;
    private const float AddButtonRadius = 13;

    public static List<DecorationPlacementInScene> Build(SceneObject parent, DecorationRepository catalogue)
    {
        // The first design in the catalogue for a placement becomes its ghost. A planned spot
        // whose placement has no design makes the lookup below throw.
        var ghosts = catalogue.allDecorations.DistinctBy(design => design.placement).ToDictionary(design => design.placement);
        var ghostQueue = parent.Add(new GhostQueue());
        var spots = new OrderedDictionary<DecorationPlacement, DecorationPlacementInScene>();
        foreach (var room in HousePlan.Rooms)
        {
            // All spots of a room are made before any is linked, so a spot may require one that
            // comes later in its room. One from a later room is not in the dictionary yet, and the
            // lookup would throw. The link has to be set before the spot's OnCreate, which reads
            // it to enter itself in DependentPlacements.
            foreach (var plan in room.Spots)
                spots[plan.Placement] = Build(parent, room, plan, ghosts[plan.Placement], ghostQueue);
            foreach (var plan in room.Spots)
                spots[plan.Placement].requiredPlacement = plan.Requires is { } required ? spots[required] : null;
        }

        // The handles are scaled, not the buttons inside them: a tap animates the button's own
        // scale and puts it back, and the two would otherwise overwrite each other.
        parent.Add(new SteadyButtons { handles = [.. spots.Values.Select(spot => spot.addFurnitureButton.Parent!)] });
        return [.. spots.Values];
    }

    private static DecorationPlacementInScene Build(
        SceneObject parent, RoomPlan room, SpotPlan plan, DecorationAsset ghost, GhostQueue ghostQueue)
    {
        var isWallsFloor = plan.Placement.IsWallsFloor();
        var renderer = new SpriteRenderer { Order = room.OrderOf(plan) };
        var drawing = new SceneObject("spriteRenderer") { renderer };
        // The root stands at the spot's point and the drawing is moved back by that point. The
        // container between them therefore squashes about the spot and not about the drawing's
        // origin.
        drawing.LocalPosition = -plan.At.ToWorld();
        var container = new SceneObject("containerTransform") { drawing };

        var addButton = AddButton(out var addSwap);
        var touchTarget = new SceneObject("extraTouchTarget")
        {
            new CircleCollider(TouchRadius) { Layer = Layers.RoomOverlay },
            new TouchTargetForwarder(),
        };
        var puff = new Puff();
        var puffContainer = new SceneObject("puffContainer") { puff }.Hidden();

        var root = new SceneObject(plan.Placement.ToString())
        {
            new SpriteCollider(renderer),
            container,
            touchTarget,
            new SceneObject("handle") { addButton },
            puffContainer,
        };
        root.LocalPosition = room.ToWorld(plan.At);

        // Walls and floor are picked through their touch target alone, so theirs is all of them that nothing hides.
        if (isWallsFloor)
            touchTarget.Named(root.Name).With(new SpriteCollider(renderer));

        // A whole room would lurch if it were squashed like a chair.
        var give = isWallsFloor ? 0.008f : 0.1f;
        // The scale factors come from give. A chair with 0.1 goes to 1.1 wide and 0.9 high, then
        // to 0.975 and 1.025, then back to 1; a wall with 0.008 only reaches 1.008 and 0.992. Both
        // steps take 0.17 seconds together, which is how long the picker waits after a click.
        var spot = root.Add(new DecorationPlacementInScene
        {
            room = room.Room,
            placement = plan.Placement,
            displayName = plan.Name,
            basePrice = plan.Price,
            ghost = ghost,
            ghostQueue = ghostQueue,
            spriteRenderer = renderer,
            containerTransform = container,
            addFurnitureButton = addButton,
            addFurnitureSpriteSwap = addSwap,
            extraTouchTarget = touchTarget,
            puffContainer = puffContainer,
            puffParticles = puff,
            loadingSpinner = isWallsFloor ? root.Add(Spinner()) : null,
            selectionEaseType = Ease.OutBack,
            selectionScaleDownX = 1 + give,
            selectionScaleDownY = 1 - give,
            selectionScaleDownDuration = 0.07f,
            selectionScaleUpX = 1 - give / 4,
            selectionScaleUpY = 1 + give / 4,
            selectionScaleUpDuration = 0.1f,
        });

        (isWallsFloor ? touchTarget : root).Spoken($"{plan.Name}, {room.Room.Title()}").With(new Focusable
        {
            When = static () => FlowManager.IS_IN_EDIT_MODE,
            State = () => addButton.IsActive ? "empty" : "",
        });
        parent.Add(root);
        return spot;
    }

    private static SceneObject Spinner() => new("loadingSpinner")
    {
        new SpriteRenderer { Sprite = AssetLoader.Sprite("icons/spinner"), Layer = Layers.RoomOverlay },
        new LoadingSpinner { rotationAngle = -45, singleTurnDuration = 1 },
    };

    private static SceneObject AddButton(out SpriteSwapOnClick swap)
    {
        var face = new SpriteRenderer { Sprite = AssetLoader.Sprite("scenery/add"), Layer = Layers.RoomOverlay, Order = 1 };
        swap = new SpriteSwapOnClick
        {
            spriteRenderer = face,
            unclickedSprite = face.Sprite,
            clickedSprite = AssetLoader.Sprite("scenery/add-pressed"),
        };
        // The forwarder hands taps on the button to the spot, and its presence is also what makes
        // the button a valid click target there. The collider is sorted with the face, the same
        // renderer whose sprite the swap changes.
        return new SceneObject("addFurnitureButton")
        {
            face,
            swap,
            new CircleCollider(AddButtonRadius) { SortedWith = face },
            new TouchTargetForwarder(),
        };
    }
}
