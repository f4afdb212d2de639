namespace Pellory.Companion;

/// <summary>A spot for one Bean. Its occupant is replicated, so that the Beans of a shared room keep out of each other's way.</summary>
public sealed class NavigationWaypoint : NetworkComponent
{
    // Ample for a peer that has just come in to be told of everybody in the room.
    private const float MeetingSeconds = 2;

    private readonly Replicated<ComponentReference> _occupyingBeanNetworkReference;
    private readonly Action<ComponentReference> _setOccupyingBean;
    private Tween? _freeingLeftovers;

    public NavigationWaypoint()
    {
        _occupyingBeanNetworkReference = Replicate("_occupyingBeanNetworkReference", Wire.Reference);
        _occupyingBeanNetworkReference.Changed.Add(_ => RefreshBeanReference());
        _setOccupyingBean = ToAuthority<ComponentReference>(nameof(SetOccupyingBean_Rpc), Wire.Reference, Claim);
    }

    public RoomNavigationData RoomNavigationData => field ??= Object.FindAbove<RoomNavigationData>()!;

    /// <summary>Null while the spot is free, which it also is once its Bean has left the session.</summary>
    public Bean? OccupyingBean => _occupyingBeanNetworkReference.Value.Resolve<Bean>();

    /// <summary>
    /// Whether no Bean holds the spot. One that is named but not here yet holds it: a newcomer hears of the others only after its
    /// own Bean has come, and the authority frees the spots of a Bean that has gone.
    /// </summary>
    public bool IsFree => _occupyingBeanNetworkReference.Value is var held
        && (held.IsEmpty || (held.Resolve<NetworkComponent>() is { } found && found is not Bean));

    /// <summary>Claims the spot, or frees it for null. <see cref="OccupyingBean"/> changes when the authority has answered.</summary>
    public async Task SetOccupyingBean(Bean? bean)
    {
        await Wait.Until(() => IsSpawned);
        SetOccupyingBean_Rpc(new ComponentReference(bean));
    }

    public void SetOccupyingBean_Rpc(ComponentReference reference) => _setOccupyingBean(reference);

    protected override void OnSpawn()
    {
        RefreshBeanReference();
        NetworkManager.Instance!.ClientConnected.Add(OnClientConnected);
        NetworkManager.Instance.ClientDisconnected.Add(OnClientDisconnected);
        NetworkManager.Instance.SessionOwnerPromoted.Add(OnSessionOwnerPromoted);
    }

    protected override void OnDespawn()
    {
        NetworkManager.Instance?.ClientConnected.Remove(OnClientConnected);
        NetworkManager.Instance?.ClientDisconnected.Remove(OnClientDisconnected);
        NetworkManager.Instance?.SessionOwnerPromoted.Remove(OnSessionOwnerPromoted);
        _freeingLeftovers?.Stop();
    }

    // A peer seats its own Bean, and frees only a spot that its own Bean holds. Another peer's Bean stands on one spot at a time, so
    // its claim gives up the spot that it held, and no peer can keep the house from the others.
    private void Claim(ComponentReference reference, ulong caller)
    {
        var held = _occupyingBeanNetworkReference.Value;
        if (!(reference.IsEmpty ? held.IsEmpty || held.Names(caller) : reference.Names(caller)))
            return;
        if (!reference.IsEmpty && caller != NetworkManager.Instance!.LocalClientId)
        {
            var house = HouseNavigationData.Instance.roomNavigationData;
            foreach (var other in house.SelectMany(room => room.waypoints.Concat(room.workstationPoints)))
            {
                if (other != this && other._occupyingBeanNetworkReference.Value.Names(caller))
                    other._occupyingBeanNetworkReference.Value = default;
            }
        }

        _occupyingBeanNetworkReference.Value = reference;
    }

    // The last owner may have gone before it freed the spot of a Bean that left, or before this peer had met that Bean. Once this
    // peer has had the time to meet everybody in the room, a Bean that it has not met has gone.
    private void OnSessionOwnerPromoted(ulong owner)
    {
        if (IsOwner)
            _freeingLeftovers = Tween.DelayedCall(MeetingSeconds, FreeIfItsBeanHasGone);
    }

    private void FreeIfItsBeanHasGone()
    {
        if (IsOwner && _occupyingBeanNetworkReference.Value is { IsEmpty: false } held && held.Resolve<NetworkComponent>() is null)
            _occupyingBeanNetworkReference.Value = default;
    }

    private void OnClientConnected(ulong client)
    {
        if (_occupyingBeanNetworkReference.Value.Names(client))
            RefreshBeanReference();
    }

    private void OnClientDisconnected(ulong client)
    {
        if (IsOwner && _occupyingBeanNetworkReference.Value.Names(client))
            _occupyingBeanNetworkReference.Value = default;
    }

    // Of two Beans that claimed the spot at once, the one that lost may have moved on and freed it, while the other still stands here.
    private void RefreshBeanReference()
    {
        if (OccupyingBean is { IsOwner: false } friend)
            friend.navigation.FollowClaim(this);
        else if (OccupyingBean is null && BeanManager.Instance.LocalBean is { IsSpawned: true } own && own.navigation.CurrentWaypoint == this)
            SetOccupyingBean(own).Forget();
    }
}
