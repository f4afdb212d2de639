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
        _setOccupyingBean = ToAuthority(nameof(SetOccupyingBean_Rpc), Wire.Reference, bean => _occupyingBeanNetworkReference.Value = bean);
    }

    public RoomNavigationData RoomNavigationData => field ??= Object.FindAbove<RoomNavigationData>()!;

    /// <summary>Null while the spot is free, which it also is once its Bean has left the session.</summary>
    public Bean? OccupyingBean => _occupyingBeanNetworkReference.Value.Resolve<Bean>();

    /// <summary>Claims the spot, or frees it for null. <see cref="OccupyingBean"/> changes when the authority has answered.</summary>
    public async Task SetOccupyingBean(Bean? bean)
    {
        await Wait.Until(() => IsSpawned);
        SetOccupyingBean_Rpc(new ComponentReference(bean));
    }

    public void SetOccupyingBean_Rpc(ComponentReference reference) => _setOccupyingBean(reference);

    protected override void OnSpawn() => RefreshBeanReference();

    // Of two Beans that claimed the spot at once, the one that lost may have moved on and freed it, while the other still stands here.
    private void RefreshBeanReference()
    {
        if (OccupyingBean is { IsOwner: false } friend)
            friend.navigation.FollowClaim(this);
        else if (OccupyingBean is null && BeanManager.Instance.LocalBean is { IsSpawned: true } own && own.navigation.CurrentWaypoint == this)
            SetOccupyingBean(own).Forget();
    }
}
