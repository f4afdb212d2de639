namespace Pellory.Companion;

/// <summary>A spot for one Bean. Its occupant is replicated, so that the Beans of a shared room keep out of each other's way.</summary>
public sealed class NavigationWaypoint : NetworkComponent
{
    private readonly Replicated<ComponentReference> _occupyingBeanNetworkReference;
    private readonly Action<ComponentReference> _setOccupyingBean;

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
    }

    protected override void OnDespawn()
    {
        NetworkManager.Instance?.ClientConnected.Remove(OnClientConnected);
        NetworkManager.Instance?.ClientDisconnected.Remove(OnClientDisconnected);
    }

    // A peer seats its own Bean, and frees only a spot that its own Bean holds.
    private void Claim(ComponentReference reference, ulong caller)
    {
        var held = _occupyingBeanNetworkReference.Value;
        if (reference.IsEmpty ? held.IsEmpty || held.Names(caller) : reference.Names(caller))
            _occupyingBeanNetworkReference.Value = reference;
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
