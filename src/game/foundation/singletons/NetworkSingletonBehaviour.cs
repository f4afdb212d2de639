namespace Pellory.Foundation;

/// <summary>A networked manager that the scene holds exactly once.</summary>
public abstract class NetworkSingletonBehaviour<T> : NetworkComponent where T : NetworkSingletonBehaviour<T>
{
    /// <inheritdoc cref="SingletonBehaviour{T}.Instance"/>
    public static T Instance => SingletonSlot<T>.Current.Find()!;

    protected override void OnCreate() => SingletonSlot<T>.Current.Register(this);
}
