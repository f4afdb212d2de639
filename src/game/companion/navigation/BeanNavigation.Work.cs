namespace Pellory.Companion;

// The Bean's part in a focus session, and its answer to a tap. From PrepareToWork until the session's flags are cleared, it never idles.
public sealed partial class BeanNavigation
{
    // Sent to a work station for a session; arrived there; the session's clock runs.
    private bool _atWorkStation, _isReadyToWork, _isWorking;

    private bool _isBooping;
    private Action? _onReactionEnded;

    public void PrepareToWork(NavigationWaypoint workstationWaypoint, bool skipAnimation)
    {
        StopEverything();
        (_isIdle, _isReadyToWork, _isTransitioningRooms, _atWorkStation) = (false, false, false, true);
        FallSilent();
        bean.ApplyFocusLayer();

        // Holding the station is not being there: the Bean may have been called off on its way, or be on the couch.
        var (station, roomBefore) = (workstationWaypoint.Object, _currentRoom);
        _currentRoom = workstationWaypoint.RoomNavigationData.roomType;
        if (skipAnimation || IsAt(station))
        {
            Object.Position = station.Position;
            OnReachedWorkstation();
        }
        else if (_currentRoom == roomBefore)
        {
            WalkToSpecificWaypoint(station.Position, OnReachedWorkstation);
        }
        else
        {
            _isTransitioningRooms = true;
            Teleport(() => Object.Position = station.Position, OnReachedWorkstation);
        }

        if (CurrentWaypoint != workstationWaypoint)
            OccupyWaypoint(workstationWaypoint);
    }

    /// <summary>Knits as soon as the Bean has reached its station, unless the session is over by then.</summary>
    public async Task StartWorking()
    {
        _isWorking = _atWorkStation = true;
        await Wait.Until(() => _isReadyToWork || !_atWorkStation || !IsSpawned);
        if (_isWorking && IsSpawned)
            AnimateWorking();
    }

    public void StopWorking()
    {
        ResetBean();
        WaitIdling();
        bean.ApplyDefaultLayer();
    }

    public void StopCelebrating() => StopWorking();

    /// <summary>Clears the session's flags. The Bean keeps its station until its next walk.</summary>
    public void ResetBean()
    {
        BreakOffTrip();
        _isWorking = _atWorkStation = false;
    }

    /// <summary>Cheers until <see cref="StopCelebrating"/>, and calls back once the first leap is over.</summary>
    public void OnBeanFocusSuccessful(Action? onComplete)
    {
        // If the computer slept from the start, the Bean is still on its way, and the reward is laid out around its station.
        if (_atWorkStation && CurrentWaypoint is { } station)
            (Object.Position, _isLookingFront) = (station.Object.Position, true);
        React(focusSuccessTransition, () => PlayAnimation_Rpc(focusSuccessIdle, loop: true), onComplete);
    }

    /// <summary>Droops, and calls back once it is idling again.</summary>
    public void SadBean(Action? onComplete) => React(sadAnimation, StopWorking, onComplete);

    public bool CanBoop() => !_isWorking && !_isTransitioningRooms && !_atWorkStation;

    public void StartBoop()
    {
        _isLookingFront = true;
        if (_isBooping)
            return;
        PlayAnimation(boopAnimation, () =>
        {
            _isBooping = false;
            if (_errand is ({ IsRunning: true }, var target))
                StrideTowards(target);
            else
                WaitIdling();
        });
        _isBooping = true;
    }

    private void OnReachedWorkstation()
    {
        (_isReadyToWork, _isLookingFront, _isTransitioningRooms) = (true, true, false);
        if (_loopingAnimation != idleFrontAnimation)
            AnimateIdle();
    }

    // A walk ends where it is. A teleport is seen through, since the Bean already counts as being in the other room.
    private void BreakOffTrip()
    {
        StopEverything();
        if (_isTransitioningRooms && CurrentWaypoint is { } destination)
            Object.Position = destination.Object.Position;
        _isTransitioningRooms = false;
    }

    private void React(string animation, Action afterwards, Action? onComplete)
    {
        BreakOffTrip();
        (_isIdle, _onReactionEnded) = (false, onComplete);
        PlayAnimation(animation, afterwards + EndReaction, _isLookingFront);
    }

    // Also called when the Bean is despawned, so that whoever waits for a reaction is not left waiting by a change of room.
    private void EndReaction()
    {
        var callback = _onReactionEnded;
        _onReactionEnded = null;
        callback?.Invoke();
    }
}
