namespace Pellory.Foundation;

/// <summary>A manager that the scene holds exactly once.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    /// <summary>The manager. The main scene holds every one, so this is null only before that is loaded and while it is taken down.</summary>
    public static T Instance => SingletonSlot<T>.Current.Find()!;

    protected override void OnCreate() => SingletonSlot<T>.Current.Register(this);
}
