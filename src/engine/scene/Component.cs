namespace Pellory.Engine.Scene;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created and enabled when its object first becomes active in the
/// scene, started before its first update, and disabled and destroyed with its object.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _isCreated;
    private bool _isEnded;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>False once the component's object has been destroyed.</summary>
    public bool IsAlive => !_isEnded;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLifeCycle();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }
    internal FramePhase ScheduledPhases { get; set; }

    /// <summary>Out of the frames' phases until it is woken, enabled or not.</summary>
    internal bool IsResting { get; private set; }

    /// <summary>The object, for setters that an initialiser may call before there is one.</summary>
    protected SceneObject? ObjectOrNone => _object;

    /// <summary>Runs a routine up to its first pause, and on from there on later frames until it ends or the object is hidden.</summary>
    public Routine StartRoutine(IEnumerator<Pause> steps) => Routine.Start(Object, steps);

    public override string ToString() => $"{_object?.Name} ({GetType().Name})";

    /// <summary>Takes no part in the frames' phases until <see cref="Wake"/>, for a component that has nothing to do in them meanwhile.</summary>
    protected void Rest() => IsResting = true;

    /// <summary>Takes part in the frames' phases again, from the next one that runs.</summary>
    protected void Wake()
    {
        if (!IsResting)
            return;
        IsResting = false;
        if (IsRunning)
            _object!.Stage.Components.Add(this);
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after everything that entered the scene with this component has been created.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    /// <summary>Runs after the frame's updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(SceneObject owner) =>
        _object = _object is null ? owner : throw new InvalidOperationException($"{this} is on an object already.");

    // Any callback may switch the component or its object again, so the state is read afresh after each.
    internal void SyncLifeCycle()
    {
        if (_object is null || _isEnded)
            return;
        if (!_isCreated && _object.IsActiveInScene)
        {
            _isCreated = true;
            Guard(static component => component.OnCreate());
        }

        if (IsRunning == (Enabled && _object.IsActiveInScene))
            return;
        IsRunning = !IsRunning;
        _object.Stage.View.Invalidate();
        if (IsRunning)
        {
            _object.Stage.Components.Add(this);
            Guard(static component => component.OnEnable());
        }
        else
        {
            Guard(static component => component.OnDisable());
        }
    }

    internal void RunStart()
    {
        IsStarted = true;
        Guard(static component => component.OnStart());
    }

    // Called straight, not through Guard's delegate, since it runs for every component in every frame.
    internal void RunPhase(FramePhase phase)
    {
        try
        {
            if (phase == FramePhase.Update)
                OnUpdate();
            else if (phase == FramePhase.LateUpdate)
                OnLateUpdate();
            else
                OnFixedStep();
        }
        catch (Exception exception)
        {
            Object.Stage.Report(exception);
        }
    }

    internal void RunDestroy()
    {
        if (_isCreated && !_isEnded)
            Guard(static component => component.OnDestroy());
        _isEnded = true;
    }

    /// <summary>The phases whose callback this kind of component overrides; the others are never called.</summary>
    internal FramePhase FindPhases()
    {
        static FramePhase If(Action callback, FramePhase phase) => callback.Method.DeclaringType == typeof(Component) ? 0 : phase;
        return If(OnFixedStep, FramePhase.FixedStep) | If(OnUpdate, FramePhase.Update) | If(OnLateUpdate, FramePhase.LateUpdate);
    }

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Object.Stage.Report(exception);
        }
    }
}
