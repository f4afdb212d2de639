using System.Collections;
using System.Runtime.InteropServices;

namespace Pellory.Engine.Scene;

/// <summary>
/// A named node of the scene that carries components. Objects are built detached, and come to life when they are put under an
/// object that is in the scene: <c>new SceneObject("lamp") { new SpriteRenderer(), child }</c>.
/// </summary>
public sealed partial class SceneObject : IEnumerable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name)
    {
        Stage = Stage.Current;
        Name = name;
    }

    internal SceneObject(Stage stage)
    {
        Stage = stage;
        Name = "";
        IsActiveInScene = true;
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch; it runs and shows only while its parents are active too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>How often the object has become active in the scene.</summary>
    internal int Activations { get; private set; }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    public void SetActive(bool active)
    {
        if (IsActive == active || !IsAlive)
            return;
        IsActive = active;
        Parent?.BoxOrNone?.InvalidateLayout();
        RefreshActivity();
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.SyncLifeCycle();
        return component;
    }

    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object to the end of another's children, keeping its local position.</summary>
    public void SetParent(SceneObject parent)
    {
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.BoxOrNone?.InvalidateLayout();
        if (IsActiveInScene)
            Stage.View.InvalidateOrder();
        RefreshActivity();
    }

    /// <summary>Destroys the object, with all under it, at the end of this frame.</summary>
    public void Destroy() => Stage.Doom(this);

    /// <summary>Hides the object now and destroys it, so that it is never laid out beside what replaces it.</summary>
    public void Discard()
    {
        SetActive(false);
        Destroy();
    }

    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public IEnumerable<T> GetAll<T>() => _components.OfType<T>();

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or under it, active or not.</summary>
    public T? Find<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find<T>();
        return found;
    }

    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(descendant => descendant.GetAll<T>());

    /// <summary>Parents before their children, in the order in which they are drawn.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject next)
        {
            all.Add(next);
            foreach (var child in next._children)
                Collect(child);
        }
    }

    /// <summary>Whether this is that object or lies under it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    public override string ToString() => Name;

    // A collection initialiser asks for this.
    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        foreach (var member in SelfAndDescendants())
        {
            foreach (var component in member._components.ToArray())
                component.RunDestroy();
            member.IsAlive = false;
        }

        Detach();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.BoxOrNone?.InvalidateLayout();
        Parent = null;
    }

    // The whole branch changes first, so that a callback never sees it half awake.
    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        List<Component> affected = [];
        Spread(affected);
        Stage.View.Invalidate();
        foreach (var component in affected)
            component.SyncLifeCycle();
    }

    private void Spread(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        if (IsActiveInScene)
            Activations++;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.Spread(affected);
    }

    private bool ShouldBeActive => IsActive && Parent is { IsActiveInScene: true };
}
