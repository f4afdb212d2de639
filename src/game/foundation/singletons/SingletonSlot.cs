namespace Pellory.Foundation;

/// <summary>Where the one <typeparamref name="T"/> of a run is registered. Both singleton bases keep their rules here.</summary>
internal sealed class SingletonSlot<T> where T : Component
{
    private T? _instance;

    public static SingletonSlot<T> Current => Stage.Shared<SingletonSlot<T>>();

    /// <summary>The registered component or, while there is none, the first in the scene, active or not.</summary>
    public T? Find() => _instance is { IsAlive: true } ? _instance : _instance = Stage.Current.Root.Find<T>();

    /// <summary>The first copy to come stays; any other loses its whole object.</summary>
    public void Register(Component copy)
    {
        if (_instance is not { IsAlive: true })
        {
            _instance = copy.Object.Get<T>();
        }
        else if (_instance != copy)
        {
            copy.Object.Destroy();
            copy.Enabled = false;
        }
    }
}
