using Pellory.Decorations;
using Pellory.Engine.Skeletons;

namespace Pellory.Companion;

/// <summary>
/// A Bean's life in the house: it idles, does something or changes rooms, idles again, and knits while its user focuses.
/// Only the owner decides and moves; the other peers are told which animation to play. This part is the core that all else goes through.
/// </summary>
public sealed partial class BeanNavigation : NetworkComponent
{
    public required SkeletonView baseSkeletonAnimation, propsSkeletonAnimation;

    /// <summary>Mirrored together when the Bean turns round.</summary>
    public required SceneObject beanGFX, propsGFX;

    /// <summary>World units a second.</summary>
    public float speed = 2;

    /// <summary>Seconds between two activities.</summary>
    public float idleTime = 2;

    private readonly Action<string?, bool> _playAnimation;
    private readonly Action<string?, string?, bool> _playAnimationWithProp;
    private AnimationState _animationState = null!, _propsAnimationState = null!;
    private HouseNavigationData _navigationData = null!;
    private Bean bean = null!;
    private string? _loopingAnimation;
    private float _idlingTime;
    private bool _isIdle = true;
    private bool _isLookingFront = true;

    // What comes next: the end of the animation that is playing, or of a straight walk. There is never more than one.
    private Tween? _delayedCall;

    public BeanNavigation()
    {
        _playAnimation = ToEveryone(nameof(PlayAnimation_Rpc), Wire.Text, Wire.Bool, ShowAnimation);
        _playAnimationWithProp = ToEveryone(nameof(PlayAnimationWithProp_Rpc), Wire.Text, Wire.Text, Wire.Bool, ShowAnimationWithProp);
    }

    public void PlayAnimation_Rpc(string animationName, bool loop) => _playAnimation(animationName, loop);

    public void PlayAnimationWithProp_Rpc(string animationName, string propAnimationName, bool loop) =>
        _playAnimationWithProp(animationName, propAnimationName, loop);

    protected override void OnCreate()
    {
        bean = Object.Get<Bean>()!;
        (_animationState, _propsAnimationState) = (baseSkeletonAnimation.AnimationState, propsSkeletonAnimation.AnimationState);
        _navigationData = HouseNavigationData.Instance;
        foreach (var room in _navigationData.roomNavigationData)
            _roomDataMapping[room.roomType] = new RoomData(room, ActivitiesIn(room.roomType));
        ShowAnimation(idleFrontAnimation, loop: true);
    }

    protected override void OnSpawn()
    {
        if (IsOwner)
            TransitionToRoom(RoomType.Office, withAnimation: false);
    }

    // Without this, a newcomer would see a Bean that has been knitting for an hour stand idle.
    protected override void OnPeerJoined()
    {
        if (_loopingAnimation is not null)
            PlayAnimation_Rpc(_loopingAnimation, loop: true);
    }

    protected override void OnDespawn()
    {
        StopEverything();
        EndReaction();
    }

    // Between idles the Bean is busy with something that hands it back to idling when it is done.
    protected override void OnUpdate()
    {
        if (!_isIdle)
            Rest();
        else if (IsOwner)
            HangOut();
    }

    /// <summary>Plays an animation everywhere, and after so many of its lengths goes on with the callback, or else idles.</summary>
    private void PlayAnimation(
        string animationName,
        Action? animationEndCallback = null,
        bool isFront = true,
        bool loop = false,
        string? speechBubbleKey = null,
        float durationMultiplier = 1,
        string? propAnimationName = null)
    {
        StopDelayedCall();
        _isLookingFront = isFront;
        if (string.IsNullOrEmpty(propAnimationName))
            PlayAnimation_Rpc(animationName, loop);
        else
            PlayAnimationWithProp_Rpc(animationName, propAnimationName, loop);

        var length = baseSkeletonAnimation.Data.FindAnimation(animationName)?.Duration ?? 0;
        _delayedCall = Tween.DelayedCall(length * durationMultiplier, () =>
        {
            if (IsRunning)
                (animationEndCallback ?? WaitIdling)();
        });
        if (!string.IsNullOrEmpty(speechBubbleKey))
            bean.speech.ChangeTextIfVisible_Rpc(speechBubbleKey);
    }

    // A prop belongs to the animation that brought it, and goes when that is cut short.
    private void ShowAnimation(string? animationName, bool loop)
    {
        _animationState.SetAnimation(0, animationName ?? "", loop);
        _loopingAnimation = loop ? animationName : null;
        propsGFX.SetActive(false);
    }

    private void ShowAnimationWithProp(string? animationName, string? propAnimationName, bool loop)
    {
        ShowAnimation(animationName, loop);
        _propsAnimationState.SetAnimation(0, propAnimationName ?? "", loop);
        propsGFX.SetActive(true);
    }

    // A boop lasts only as long as its end is what comes next.
    private void StopDelayedCall()
    {
        _delayedCall?.Stop();
        _isBooping = false;
    }

    private void StopEverything()
    {
        Tween.StopAll(Object);
        StopDelayedCall();
    }

    private void WaitIdling()
    {
        (_idlingTime, _isIdle) = (0, true);
        Wake();
        AnimateIdle();
    }

    private string GetCurrentIdleAnimation() => _isLookingFront ? idleFrontAnimation : idleBackAnimation;

    private string GetCurrentWalkingAnimation() => _isLookingFront ? walkingFrontAnimation : walkingBackAnimation;

    private void AnimateIdle() => PlayAnimation_Rpc(GetCurrentIdleAnimation(), loop: true);

    private void AnimateWalking() => PlayAnimation_Rpc(GetCurrentWalkingAnimation(), loop: true);

    private void AnimateWorking() => PlayAnimation_Rpc(workingAnimation, loop: true);
}
