using Pellory.Companion;

namespace Pellory.Flow.Timer;

// The Bean's part in a session. Every change of room replaces the user's Bean, and the new one takes up the knitting.
public sealed partial class TimerView
{
    /// <summary>The Bean that was sent to work, until the session is over. It may have been destroyed since.</summary>
    private Bean? _worker;

    private NetworkedFocusState _published;

    /// <summary>Gives the Bean back its idle life, and the user the camera.</summary>
    public static void LetBeanGo()
    {
        BeanManager.Instance.LocalBean?.navigation.StopWorking();
        CameraOnRails.Instance.FreeMovement();
    }

    protected override void OnUpdate()
    {
        // Only a Bean at work can be replaced: until one is sent, there is nothing to watch.
        if (_worker is null)
        {
            Rest();
            return;
        }

        if (BeanManager.Instance.LocalBean is not { } own || own == _worker)
            return;
        SendBeanToWork(beanToFocusWith: null, skipAnimation: true);
        if (_published.isFocusing)
            Knit();
    }

    private static bool CanJoin(Bean friend) =>
        friend is { IsAlive: true, NetworkedFocusState.Value: { isFocusing: true } state } && state.focusSessionEndTimeUtc > Clock.UtcNow;

    private static NavigationWaypoint WorkstationNear(BeanNavigation navigation)
    {
        var room = navigation.GetCurrentRoomData().NavigationData;
        return navigation is { IsOwner: true, CurrentWaypoint: { } here } && room.workstationPoints.Contains(here)
            ? here
            : room.GetRandomAvailableWorkstation();
    }

    private void SendBeanToWork(Bean? beanToFocusWith, bool skipAnimation)
    {
        var camera = CameraOnRails.Instance;
        camera.LockMovement();
        if (!camera.IsShowingFocusBackground)
            camera.FadeFocusingBGIn();

        _worker = BeanManager.Instance.LocalBean;
        Wake();
        if (_worker is not { IsAlive: true })
            return;
        var workstation = WorkstationNear((beanToFocusWith ?? _worker).navigation);
        _worker.navigation.PrepareToWork(workstation, skipAnimation);
        camera.MoveAndZoomToFocusGroup(true, [workstation, beanToFocusWith]);
    }

    private void StartKnitting()
    {
        _published = new NetworkedFocusState
        {
            isFocusing = true,
            isCountUp = IsCountingUp,
            focusSessionStartTimeUtc = Clock.UtcNow,
            focusSessionEndTimeUtc = _endTime,
        };
        Knit();
    }

    private void Knit()
    {
        if (_worker is not { IsAlive: true })
            return;
        _worker.navigation.StartWorking().Forget();
        _worker.NetworkedFocusState.Value = _published;
    }

    private void ReleaseBean()
    {
        var worker = _worker;
        (_worker, _published) = (null, default);
        if (worker is { IsAlive: true })
            worker.NetworkedFocusState.Value = default;
    }
}
