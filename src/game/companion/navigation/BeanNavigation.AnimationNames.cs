/*
 * Supplies the strings by which the rest of the class asks for animations, such as those that the
 * furniture activities hand to PlayAnimation. Each constant takes its value from its own
 * identifier through nameof, so renaming a constant also changes the animation that is asked for.
 * A rename has to go together with the same change in the skeletons.
 */
namespace Pellory.Companion;

// The animations of the two skeletons, by the names that they have there.
public sealed partial class BeanNavigation
{
    private const string idleFrontAnimation = nameof(idleFrontAnimation);
    private const string idleBackAnimation = nameof(idleBackAnimation);
    private const string walkingFrontAnimation = nameof(walkingFrontAnimation);
    private const string walkingBackAnimation = nameof(walkingBackAnimation);
    private const string teleportOut = nameof(teleportOut);
    private const string teleportIn = nameof(teleportIn);

    private const string workingAnimation = nameof(workingAnimation);
    private const string sadAnimation = nameof(sadAnimation);
    private const string focusSuccessTransition = nameof(focusSuccessTransition);
    private const string focusSuccessIdle = nameof(focusSuccessIdle);
    private const string boopAnimation = nameof(boopAnimation);

    private const string stretchFront2armsUpAnimation = nameof(stretchFront2armsUpAnimation);
    private const string stretchFrontBendSideToSideAnimation = nameof(stretchFrontBendSideToSideAnimation);
    private const string stretchFrontPullArmsAnimation = nameof(stretchFrontPullArmsAnimation);
    private const string drinkBobaAnimation = nameof(drinkBobaAnimation);
    private const string drinkCoffeeAnimation = nameof(drinkCoffeeAnimation);
    private const string eatChipsAnimation = nameof(eatChipsAnimation);
    private const string drinkWaterAnimation = nameof(drinkWaterAnimation);
    private const string startPhoneTransition = nameof(startPhoneTransition);
    private const string usePhoneIdleAnimation = nameof(usePhoneIdleAnimation);
    private const string putPhoneAwayTransition = nameof(putPhoneAwayTransition);

    /// <summary>
    /// UseCouch ends in Rest, which chains these three in this order and loops only the middle one.
    /// </summary>
    private const string jumpToCouch = nameof(jumpToCouch);
    private const string restOnCouch = nameof(restOnCouch);
    private const string getUpFromCouch = nameof(getUpFromCouch);

    /// <summary>
    /// Chained by Rest like the couch's three, and shown with the same speech bubble key.
    /// </summary>
    private const string jumpToStool = nameof(jumpToStool);
    private const string restOnStool = nameof(restOnStool);
    private const string getUpFromStool = nameof(getUpFromStool);
    private const string washHands = nameof(washHands);
    /// <summary>
    /// Serves all four cleaning targets; only the side that the Bean faces differs between them.
    /// </summary>
    private const string kitchenCleaning = nameof(kitchenCleaning);

    /// <summary>
    /// Chained by Rest too, once the Bean has reached the bed and turned right.
    /// </summary>
    private const string getOnBed = nameof(getOnBed);
    private const string layOnBed = nameof(layOnBed);
    private const string getOffBed = nameof(getOffBed);
    /// <summary>
    /// Looped with a durationMultiplier of 3, where a rest on the furniture has 10.
    /// </summary>
    private const string lookInBedroomMirror = nameof(lookInBedroomMirror);

    private const string wateringBackAnimation = nameof(wateringBackAnimation);
    private const string wateringFrontAnimation = nameof(wateringFrontAnimation);
    private const string examineFrontAnimation = nameof(examineFrontAnimation);
    private const string trimFrontAnimation = nameof(trimFrontAnimation);
    private const string beeFrontAnimation = nameof(beeFrontAnimation);
    private const string propsBeeAnimation = nameof(propsBeeAnimation);

    private const string hairDryerFrontAnimation = nameof(hairDryerFrontAnimation);
    /// <summary>
    /// Played where the Bean already stands, with no walk to a spot first.
    /// </summary>
    private const string towelFrontAnimation = nameof(towelFrontAnimation);
    /// <summary>
    /// This one and the next two are played at the bathroom sink, with the Bean turned left.
    /// </summary>
    private const string brushTeethBackAnimation = nameof(brushTeethBackAnimation);
    private const string skinCareBackAnimation = nameof(skinCareBackAnimation);
    private const string washFaceBackAnimation = nameof(washFaceBackAnimation);
    /// <summary>
    /// Both tub animations are played at the tub's spot with the Bean turned right, and only while
    /// BathroomWater holds a decoration.
    /// </summary>
    private const string tubBubbleBackAnimation = nameof(tubBubbleBackAnimation);
    private const string tubTestWaterBackAnimation = nameof(tubTestWaterBackAnimation);
}
