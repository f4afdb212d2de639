/*
 * Sends the Bean to a piece of furniture and plays what it does there. Most activities go through
 * Use, which checks the placement, walks to the spot, turns the Bean and then runs the activity's
 * callback. The couch can follow the living room's walking graph instead, cleaning first draws one
 * of the furnished targets, and the towel needs no walk. Rest chains the three animations of
 * getting on, staying and getting off.
 */
using Pellory.Decorations;
using static Pellory.Decorations.DecorationPlacement;

namespace Pellory.Companion;

// The activities that need a piece of furniture. Where its spot is empty, the Bean takes a walk instead.
public sealed partial class BeanNavigation
{
    /// <summary>What can be cleaned, and whether the Bean faces left to do it.</summary>
    private static readonly OrderedDictionary<DecorationPlacement, bool> cleaningDirections = new()
    {
        [KitchenStoveOven] = true,
        [KitchenCounterExtension] = true,
        [KitchenCounter] = false,
        [KitchenTable] = true,
    };

    /// <summary>
    /// Carries the choice from CleanKitchen over the walk to OnReachedCleaningWaypoint. It must be
    /// a key of cleaningDirections by then, or the lookup there throws.
    /// </summary>
    private DecorationPlacement currentCleaningTarget;

    private static bool IsFurnished(DecorationPlacement spot) =>
        DecorationManager.Instance.GetCurrentDecorationForPlacement(spot) is not null;

    /// <summary>
    /// The placement is checked once, before the walk, and not again on arrival.
    /// </summary>
    private void Use(DecorationPlacement furniture, SceneObject spot, float facing, Action onArrived)
    {
        // Combined delegates run in order, so the Bean has turned before its animation starts.
        if (IsFurnished(furniture))
            WalkToSpecificWaypoint(spot.Position, (() => SetHorizontalFacing(facing)) + onArrived);
        else
            WalkToWaypointRandom();
    }

    /// <summary>
    /// Each step starts the next from its completion callback, and _isLookingFront is read afresh
    /// as each one starts.
    /// </summary>
    private void Rest(string getOn, string rest, string getOff)
    {
        PlayAnimation(getOn, Stay, _isLookingFront);

        void Stay() => PlayAnimation(rest, Leave, _isLookingFront, loop: true, speechBubbleKey: "couch", durationMultiplier: 10);

        void Leave() => PlayAnimation(getOff, isFront: _isLookingFront);
    }

    /// <summary>
    /// The walking graph is used only if it has points. Otherwise Use takes over, which also covers
    /// a missing couch by sending the Bean on a random walk.
    /// </summary>
    private void UseCouch()
    {
        var livingRoom = _roomDataMapping[RoomType.LivingRoom];
        if (IsFurnished(LivingRoomCouch) && livingRoom.NavigationData.pathfindingWaypoints.Count > 0)
        {
            // The path has to be planned before the move, which is given only the callback for its
            // end.
            PlanPathTo(_navigationData.couchWaypoint, livingRoom);
            MoveAlongPathToCouch();
        }
        else
        {
            Use(LivingRoomCouch, _navigationData.couchWaypoint, Left, OnReachedCouch);
        }
    }

    private void MoveAlongPathToCouch() => MoveAlongPath(OnReachedCouch);

    private void OnReachedCouch()
    {
        // The path walk sets no facing of its own here. After Use, which has already turned the
        // Bean left, this changes nothing.
        FaceLeftHorizontalDirection();
        Rest(jumpToCouch, restOnCouch, getUpFromCouch);
    }

    private void UseKitchenStool() =>
        Use(KitchenChair, _navigationData.kitchenStoolWaypoint, Left, () => Rest(jumpToStool, restOnStool, getUpFromStool));

    private void WashHands() => Use(KitchenSink, _navigationData.kitchenSinkWaypoint, Right,
        () => PlayAnimation(washHands, isFront: _isLookingFront, loop: true, speechBubbleKey: "washhands"));

    private void CleanKitchen()
    {
        // Only furnished targets stay in the draw: with just a stove and a table in place, the
        // list has two entries.
        var items = cleaningDirections.Keys.Where(IsFurnished).ToList();
        if (items.Count == 0)
        {
            Log.Info("No items available to clean");
            WalkToWaypointRandom();
            return;
        }

        // Stored before the walk begins, because the arrival callback takes no argument.
        currentCleaningTarget = items.GetRandomElement();
        // The last arm stands for KitchenTable, the one key left. A key added to
        // cleaningDirections needs its own arm, or the Bean would walk to the table for it.
        var spot = currentCleaningTarget switch
        {
            KitchenStoveOven => _navigationData.kitchenStoveWaypoint,
            KitchenCounterExtension => _navigationData.kitchenCounterExtensionWaypoint,
            KitchenCounter => _navigationData.kitchenCounterWaypoint,
            _ => _navigationData.kitchenTableWaypoint,
        };
        WalkToSpecificWaypoint(spot.Position, OnReachedCleaningWaypoint);
    }

    private void OnReachedCleaningWaypoint()
    {
        // Only KitchenCounter maps to false, so the Bean faces right there and left at the other
        // three.
        SetHorizontalFacing(cleaningDirections[currentCleaningTarget] ? Left : Right);
        PlayAnimation(kitchenCleaning, speechBubbleKey: "cleaning");
    }

    private void UseBedroomBed() => Use(BedroomBed, _navigationData.bedroomBedWaypoint, Right, () => Rest(getOnBed, layOnBed, getOffBed));

    private void UseBedroomMirror() => Use(BedroomMirror, _navigationData.bedroomMirrorWaypoint, Left,
        () => PlayAnimation(lookInBedroomMirror, isFront: _isLookingFront, loop: true, durationMultiplier: 3));

    /// <summary>
    /// Depends on the decoration at BathroomWater, although the Bean does not walk to it.
    /// </summary>
    private void UseTowel()
    {
        if (IsFurnished(BathroomWater))
            PlayAnimation(towelFrontAnimation);
        else
            WalkToWaypointRandom();
    }

    private void BrushTeeth() => PlayBathroomSinkAnimation(brushTeethBackAnimation);

    private void SkinCare() => PlayBathroomSinkAnimation(skinCareBackAnimation);

    private void WashFace() => PlayBathroomSinkAnimation(washFaceBackAnimation);

    private void BathtubTestWater() => PlayBathtubWaterAnimation(tubTestWaterBackAnimation);

    private void BathtubBubble() => PlayBathtubWaterAnimation(tubBubbleBackAnimation);

    /// <summary>
    /// The sink's activities differ only in the animation, so the check, spot and facing are kept
    /// here once.
    /// </summary>
    private void PlayBathroomSinkAnimation(string animationName) =>
        Use(BathroomSink, _navigationData.bathroomSinkWaypoint, Left, () => PlayAnimation(animationName));

    private void PlayBathtubWaterAnimation(string animationName) =>
        Use(BathroomWater, _navigationData.bathroomTubWaypoint, Right, () => PlayAnimation(animationName));
}
