using Pellory.Decorations;

namespace Pellory.Companion;

// Which room the Bean is in, which spot it holds there, and how it gets to another room.
public sealed partial class BeanNavigation
{
    private readonly Dictionary<RoomType, RoomData> _roomDataMapping = [];
    private RoomType _currentRoom = RoomType.Office;
    private bool _isTransitioningRooms;

    /// <summary>The spot that the Bean has claimed, where it stands or is heading. It holds none while it uses furniture.</summary>
    public NavigationWaypoint? CurrentWaypoint { get; private set; }

    public RoomData GetCurrentRoomData() => _roomDataMapping[_currentRoom];

    /// <summary>Calls the Bean into a room that was tapped, if it is free to come.</summary>
    public void ClickRoomToTransition(RoomType clickedRoomType)
    {
        if (clickedRoomType != _currentRoom && !_isTransitioningRooms && !_isWorking && IsUnlocked(clickedRoomType))
            TransitionToRoom(clickedRoomType, withAnimation: true);
    }

    /// <summary>For when the house has changed around the Bean, and its room or the furniture under it may be gone.</summary>
    public void ReturnToOffice()
    {
        if (!_isWorking && !_atWorkStation)
            TransitionToRoom(RoomType.Office, withAnimation: true);
    }

    /// <summary>For a friend's Bean, whose room is known here only from the spots that it claims.</summary>
    internal void FollowClaim(NavigationWaypoint claimed) =>
        (CurrentWaypoint, _currentRoom) = (claimed, claimed.RoomNavigationData.roomType);

    private static bool IsUnlocked(RoomType room) => ManageRoomsController.Instance.HasUnlockedRoom(room);

    private void OccupyWaypoint(NavigationWaypoint waypoint)
    {
        ClearCurrentWaypoint();
        CurrentWaypoint = waypoint;
        waypoint.SetOccupyingBean(bean).Forget();
    }

    private NavigationWaypoint OccupyRandomWaypoint()
    {
        ClearCurrentWaypoint();
        var waypoint = GetCurrentRoomData().NavigationData.GetRandomAvailableWaypoint();
        OccupyWaypoint(waypoint);
        return waypoint;
    }

    // Let go of first: a spot that is found free while the Bean still holds it is claimed again.
    private void ClearCurrentWaypoint()
    {
        var left = CurrentWaypoint;
        CurrentWaypoint = null;
        left?.SetOccupyingBean(null).Forget();
    }

    private void TransitionToRandomRoom()
    {
        var others = Enum.GetValues<RoomType>().Where(room => room != _currentRoom && IsUnlocked(room)).ToList();
        if (others.Count > 0)
            TransitionToRoom(others.GetRandomElement(), withAnimation: true);
        else
            WalkToWaypointRandom();
    }

    private void TransitionToRoom(RoomType roomType, bool withAnimation)
    {
        if (!withAnimation)
        {
            TeleportToRandomWaypoint(roomType);
            return;
        }

        FaceLeftHorizontalDirection();
        (_isTransitioningRooms, _isIdle, _isReadyToWork) = (true, false, false);
        StopEverything();
        var wasSpeaking = FallSilent();
        Teleport(() => TeleportToRandomWaypoint(roomType), onArrived: () =>
        {
            _isTransitioningRooms = false;
            if (wasSpeaking)
                bean.speech.ShowRandomSpeechPhrase_Rpc();
            if (_atWorkStation)
                OnReachedWorkstation();
            else
                WaitIdling();
        });
    }

    private void Teleport(Action move, Action onArrived) => PlayAnimation(teleportOut, () =>
    {
        move();
        PlayAnimation(teleportIn, onArrived);
    });

    private void TeleportToRandomWaypoint(RoomType roomType)
    {
        _currentRoom = roomType;
        Object.Position = OccupyRandomWaypoint().Object.Position;
    }

    /// <summary>Closes the bubble, and says whether it was open.</summary>
    private bool FallSilent()
    {
        var wasSpeaking = bean.speech.IsSpeechBubbleVisible;
        if (wasSpeaking)
            bean.speech.HideSpeechBubble_Rpc();
        return wasSpeaking;
    }

    /// <summary>A room's spots, and what this Bean does there.</summary>
    public sealed record RoomData(RoomNavigationData NavigationData, WeightedList<Action> Animations);
}
