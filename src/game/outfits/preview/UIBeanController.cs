/*
 * Dresses a skeleton and moves it between a looping idle and a single boop. Enabling it starts the
 * idle and then dresses it, unless its holder does so through ApplySkin. StartBoop schedules the
 * return to idle, and disabling the Bean stops that pending call. The _isBooping flag is cleared
 * in Idle, so both the end of a boop and a new enable make the next boop possible.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Outfits;

/// <summary>A Bean on a screen: in the saved outfit, a preset one, or whatever it is given.</summary>
public sealed class UIBeanController : Component
{
    public required SkeletonView uiBeanSkeleton;
    public bool showSavedCosmeticsOnEnable;

    /// <summary>Leaves the dressing to whoever holds this Bean.</summary>
    public bool bypassInitialCosmetics;

    public CosmeticData[] initialCosmetics = [];
    public string boopAnimation = nameof(boopAnimation);
    public string idleFrontAnimation = nameof(idleFrontAnimation);

    private bool _isBooping;
    private Tween? _delayedCall;

    private AnimationState _animationState => uiBeanSkeleton.AnimationState;

    /// <summary>A Bean that fills its box and waits to be dressed.</summary>
    public static SceneObject Build(Ui ui, out UIBeanController bean, bool isFrozen = false)
    {
        var skeleton = new SkeletonView(AssetLoader.Get<SkeletonData>("skeletons/bean")) { IsFrozen = isFrozen };
        bean = new UIBeanController { uiBeanSkeleton = skeleton, bypassInitialCosmetics = true };
        return ui.Stack().Named("uiBean").With(bean, skeleton);
    }

    public void ApplySkin(Skin skin)
    {
        uiBeanSkeleton.Skeleton.SetSkin(skin);
        // Poses the skeleton again right after the swap, from the animation state as it stands.
        _animationState.Apply(uiBeanSkeleton.Skeleton);
    }

    public void ApplySkin(bool showDefaultHat, bool showDefaultFace, params CosmeticData?[] cosmetics) =>
        ApplySkin(BeanSkinManager.GetCombinedSkin(uiBeanSkeleton.Data, showDefaultHat, showDefaultFace, cosmetics));

    public void StartBoop()
    {
        // A boop under way is left to finish, so a run of quick picks neither restarts it nor
        // schedules a second return to idle.
        if (_isBooping)
            return;
        _isBooping = true;
        _animationState.SetAnimation(0, boopAnimation, loop: false);
        // The skeleton must contain an animation of this name, since the result of the search is
        // used without a null check.
        _delayedCall = Tween.DelayedCall(uiBeanSkeleton.Data.FindAnimation(boopAnimation)!.Duration, Idle);
    }

    /// <summary>
    /// Stops the return to idle but leaves _isBooping as it is; after a stop in mid-boop, StartBoop
    /// does nothing until Idle has run.
    /// </summary>
    public void EndProcesses() => _delayedCall?.Stop();

    protected override void OnEnable()
    {
        Idle();
        // The saved outfit wins over bypassInitialCosmetics. A Bean from Build has the bypass set,
        // so it is left undressed here unless this flag is turned on.
        if (showSavedCosmeticsOnEnable)
            ApplySkin(BeanSkinManager.GetLocalPlayerSkin(uiBeanSkeleton.Data));
        else if (!bypassInitialCosmetics)
            ApplySkin(true, true, initialCosmetics);
    }

    protected override void OnDisable() => EndProcesses();

    private void Idle()
    {
        _isBooping = false;
        _animationState.SetAnimation(0, idleFrontAnimation, loop: true);
    }
}
