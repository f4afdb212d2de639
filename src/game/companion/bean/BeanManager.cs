namespace Pellory.Companion;

/// <summary>The Beans of the running session, and which of them is the user's own.</summary>
public sealed class BeanManager : NetworkSingletonBehaviour<BeanManager>
{
    private readonly List<Bean> _beans = [];
    private readonly List<Component> _focusCandidatesBuffer = [];

    /// <summary>Null until the first session has begun, and between two sessions.</summary>
    public Bean? LocalBean
    {
        get => field is { IsAlive: true, IsSpawned: true } ? field : null;
        private set;
    }

    /// <summary>In the order of their arrival, the user's own among them.</summary>
    public IReadOnlyList<Bean> Beans => _beans;

    public Signal ConnectedBeansChanged { get; } = new();
    public Signal<Bean> BeanConnected { get; } = new();

    public void ConnectBean(Bean bean)
    {
        if (bean.IsOwner)
            LocalBean = bean;
        _beans.Add(bean);
        bean.Despawned.Add(BeanOnDespawned);
        ConnectedBeansChanged.Raise();
        BeanConnected.Raise(bean);
    }

    public void RefreshAllBeansFocusTogetherDisplay()
    {
        foreach (var bean in _beans)
        {
            bean.RefreshSortingLayer();
            bean.RefreshFocusTogetherButton();
        }
    }

    /// <summary>While the user focuses, frames their Bean's place with those of the friends who focus in the same room.</summary>
    public void RefreshFocusCamera()
    {
        if (LocalBean is not { IsFocusing: true } own)
            return;
        var friends = _beans.Where(bean => bean != own && bean.IsFocusing && RoomOf(bean) == RoomOf(own));
        _focusCandidatesBuffer.Clear();
        _focusCandidatesBuffer.AddRange(friends.Prepend(own).Select(bean => (Component?)bean.navigation.CurrentWaypoint ?? bean));
        CameraOnRails.Instance.MoveAndZoomToFocusGroup(applyTimerViewOffset: false, [.. _focusCandidatesBuffer]);

        static RoomNavigationData RoomOf(Bean bean) => bean.navigation.GetCurrentRoomData().NavigationData;
    }

    private void BeanOnDespawned(Bean bean)
    {
        _beans.Remove(bean);
        bean.Despawned.Remove(BeanOnDespawned);
        ConnectedBeansChanged.Raise();
        if (bean is { IsFocusing: true, IsOwner: false })
            RefreshFocusCamera();
    }
}
