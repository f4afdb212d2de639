/*
 * Counts the time the Bean has stood idle and, once idleTime is reached, chooses what it does
 * next: make way, change rooms, or draw from the current room's weighted activities. ActivitiesIn
 * builds those lists once per room when the Bean is created. Most pastimes are a single
 * PlayAnimation call, whose end leads back to WaitIdling, and that restarts the count.
 */
using Pellory.Decorations;

namespace Pellory.Companion;

// What the Bean takes up when it has idled long enough, and the pastimes that need no furniture.
public sealed partial class BeanNavigation
{
    /// <summary>
    /// The upper bound of the roll in HangOut. Only a zero changes rooms, so a larger number makes
    /// that rarer.
    /// </summary>
    private const int RollsPerRoomChange = 9;

    private void HangOut()
    {
        _idlingTime += Clock.DeltaTime;
        if (_idlingTime < idleTime)
        {
            // With idleTime at 2 and 0.5 seconds counted, 1.5 seconds remain to be expected.
            Object.Stage.Cadence.Expect(idleTime - _idlingTime);
            return;
        }

        (_idlingTime, _isIdle) = (0, false);
        // Crowding is settled before any dice are rolled. The idle flag is already down by now,
        // because an activity does not lower it itself and OnUpdate would go on counting during
        // the animation.
        if (IsCrowded())
            WalkToWaypointRandom();
        else if (Dice.Range(0, RollsPerRoomChange) == 0)
            TransitionToRandomRoom();
        else
            GetCurrentRoomData().Animations.GetWeightedRandomElement(Extensions.EPSILON)();
    }

    // Two Beans that picked at the same moment may have taken one spot, or two side by side. One of them makes way.
    private bool IsCrowded() =>
        CurrentWaypoint is { } here && GetCurrentRoomData().NavigationData is var room && room.IsCrowded(here, bean) && room.HasRoomFor(bean);

    /// <summary>
    /// Weights count per activity, not per group. In the garden five activities at 1 and four at 4
    /// total 21, so watering comes up 4 times in 21. A room type without an arm throws while the
    /// Bean is being created, not when it enters the room.
    /// </summary>
    private WeightedList<Action> ActivitiesIn(RoomType room) => room switch
    {
        RoomType.Office => Weighted(
            (1, [WalkToWaypointRandom, UsePhone, HangOutStretchSideToSide, HangOutStretch2ArmsUp, HangOutStretchPullArms, HangOutIdle]),
            (1, [HangOutDrinkCoffee, HangOutDrinkBoba, HangOutEatChips, HangOutDrinkWater])),
        RoomType.LivingRoom => Weighted(
            (1, [WalkToWaypointRandom, HangOutStretch2ArmsUp, HangOutDrinkWater, HangOutIdle, UsePhone]),
            (2, [UseCouch])),
        RoomType.Kitchen => Weighted(
            (1, [WalkToWaypointRandom, HangOutDrinkWater, HangOutDrinkCoffee, UsePhone, HangOutEatChips, HangOutIdle]),
            (2, [WashHands, CleanKitchen, UseKitchenStool])),
        RoomType.Bedroom => Weighted(
            (1, [WalkToWaypointRandom, UsePhone, HangOutStretch2ArmsUp, HangOutIdle]),
            (2, [UseBedroomBed, UseBedroomMirror])),
        RoomType.Garden => Weighted(
            (1, [WalkToWaypointRandom, HangOutIdle, HangOutStretchSideToSide, HangOutStretch2ArmsUp, HangOutStretchPullArms]),
            (4, [WaterGardenPlant, TrimGardenPlant, ExamineGardenPlant, HangOutBee])),
        RoomType.Bathroom => Weighted(
            (4, [WalkToWaypointRandom]),
            (1, [UsePhone, HangOutIdle, HangOutStretchSideToSide, HangOutStretch2ArmsUp, HangOutStretchPullArms]),
            (2, [DryHair, UseTowel, BrushTeeth, SkinCare, WashFace, BathtubTestWater, BathtubBubble])),
        _ => throw new ArgumentOutOfRangeException(nameof(room)),
    };

    /// <summary>
    /// Flattens the groups into one list, giving each activity its group's full weight. Adding an
    /// activity to a group therefore raises that group's share and lowers everyone else's.
    /// </summary>
    private static WeightedList<Action> Weighted(params (float WeightOfEach, Action[] Activities)[] groups)
    {
        var list = new WeightedList<Action>();
        foreach (var (weight, activities) in groups)
            list.data.AddRange(activities.Select(activity => new WeightedObject<Action>(activity, weight)));
        return list;
    }

    /// <summary>
    /// Looping does not make this endless: PlayAnimation still times its end by one length of the
    /// animation.
    /// </summary>
    private void HangOutIdle() => PlayAnimation(GetCurrentIdleAnimation(), loop: true, speechBubbleKey: "idle");

    private void HangOutStretchSideToSide() => PlayAnimation(stretchFrontBendSideToSideAnimation, speechBubbleKey: "stretch_left_right");

    private void HangOutStretch2ArmsUp() => PlayAnimation(stretchFront2armsUpAnimation);

    private void HangOutStretchPullArms() => PlayAnimation(stretchFrontPullArmsAnimation, speechBubbleKey: "stretch_pull_arms");

    private void HangOutDrinkCoffee() => PlayAnimation(drinkCoffeeAnimation, speechBubbleKey: "coffee");

    private void HangOutDrinkBoba() => PlayAnimation(drinkBobaAnimation, speechBubbleKey: "boba");

    private void HangOutEatChips() => PlayAnimation(eatChipsAnimation, speechBubbleKey: "chips");

    private void HangOutDrinkWater() => PlayAnimation(drinkWaterAnimation, speechBubbleKey: "water");

    private void HangOutBee() => PlayAnimation(beeFrontAnimation, propAnimationName: propsBeeAnimation);

    private void DryHair() => PlayAnimation(hairDryerFrontAnimation);

    /// <summary>
    /// Three animations chained by their end callbacks: take the phone out, use it for three
    /// lengths, put it away. If one lasts 2 seconds, the middle step takes 6. Whatever stops the
    /// pending call breaks the chain there, and the phone is not put away.
    /// </summary>
    private void UsePhone() => PlayAnimation(startPhoneTransition, UsePhoneIdle3x, speechBubbleKey: "phone");

    private void UsePhoneIdle3x() => PlayAnimation(usePhoneIdleAnimation, PutPhoneAway, loop: true, durationMultiplier: 3);

    private void PutPhoneAway() => PlayAnimation(putPhoneAwayTransition);
}
