using System.Runtime.CompilerServices;

namespace Pellory.Engine.Scene;

/// <summary>
/// One run of the app: its scene, its clock and its frame loop. Everything that looks global (<see cref="Clock"/>, a manager's
/// <c>Instance</c>) belongs to the stage that is current on this thread, so one process can hold many runs that share nothing.
/// </summary>
public sealed partial class Stage : IDisposable
{
    /// <summary>Seconds between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    // After a stall, animations carry on from where they were instead of jumping. A rest lasts until the clock's next second at
    // the most, as a minimised window's steps do, which with the sleep's lateness is a little over a second: that is no stall,
    // and the clock keeps all of it.
    private const float LongestFrame = 1.25f;

    [ThreadStatic]
    private static Stage? _current;

    private static int _sharedTypes;

    private readonly FrameContext _context;
    // Indexed by SharedSlot<T>.Index, since components look theirs up every frame; and the same, in the order made.
    private readonly List<object> _sharedInOrder = [];
    private object?[] _shared = [];
    private float _fixedTime;

    public Stage(Device device)
    {
        Device = device;
        Cadence = new Cadence(this);
        _context = new FrameContext(device.Window.Wake);
        Root = new SceneObject(this);
        View = new View(this);
        Renderer = new Renderer(View);
        Input = new InputState(this);
    }

    /// <summary>Raised before the components of a frame run.</summary>
    public Signal FrameStarted { get; } = new();

    /// <summary>Raised when all of a frame's work is done.</summary>
    public Signal FrameEnded { get; } = new();

    /// <summary>Raised once at an ordinary quit, while the scene still stands.</summary>
    public Signal Quitting { get; } = new();

    /// <summary>Raised with false when the window loses the focus or is minimised (a pause), and with true when it is back.</summary>
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>Raised with every exception that a callback let through. It has been logged, and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is current on this thread.");

    public Device Device { get; }
    public SceneObject Root { get; }
    public View View { get; }
    public Renderer Renderer { get; }
    public InputState Input { get; }

    /// <summary>When the next step is due: at the display's rate while anything moves, and later while nothing does.</summary>
    public Cadence Cadence { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Frames a second that the window's loop aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal static Stage? CurrentOrNone => _current;

    internal ComponentSchedule Components { get; } = new();
    internal Timeline Timeline { get; } = new();
    internal double Time { get; private set; }
    internal float DeltaTime { get; private set; }
    internal float MotionDeltaTime { get; private set; }
    internal long FrameCount { get; private set; }

    /// <summary>This run's one <typeparamref name="T"/>, made on first use. It stands wherever a static field would.</summary>
    public static T Shared<T>() where T : class, new()
    {
        var stage = Current;
        var index = SharedSlot<T>.Index;
        // The slot holds a T or nothing, so no cast need check it.
        return index < stage._shared.Length && stage._shared[index] is { } value ? Unsafe.As<T>(value) : stage.MakeShared<T>(index);
    }

    /// <summary>Makes this the current stage, and the place where awaits resume, until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(_current, SynchronizationContext.Current);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        return scope;
    }

    /// <summary>Runs an action at the start of the next frame. The one member that other threads may call.</summary>
    public void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>For the window to call. The next frame raises <see cref="FocusChanged"/>.</summary>
    public void ReportFocus(bool hasFocus) => Post(() =>
    {
        if (HasFocus != hasFocus)
            FocusChanged.Raise(HasFocus = hasFocus);
    });

    /// <summary>Runs one frame. Drawing it is up to the caller: see <see cref="Renderer"/>.</summary>
    public void Step(float seconds)
    {
        using var entered = Enter();
        DeltaTime = Math.Min(seconds, LongestFrame);
        MotionDeltaTime = Cadence.HasRested ? Math.Min(DeltaTime, 1f / Math.Max(TargetFrameRate, 1)) : DeltaTime;
        Time += DeltaTime;
        FrameCount++;
        Cadence.BeginStep();

        Device.Mixer.Elapse(seconds);
        _context.RunPosted();
        LoadRequestedScene();
        Components.StartNewcomers();
        FrameStarted.Raise();
        Input.BeginFrame();
        Components.StartNewcomers();
        for (_fixedTime += DeltaTime; _fixedTime >= FixedStep; _fixedTime -= FixedStep)
            Components.Run(FramePhase.FixedStep);
        Components.Run(FramePhase.Update);
        Timeline.Advance(DeltaTime);
        Components.StartNewcomers();
        Components.Run(FramePhase.LateUpdate);
        DestroyDoomed();
        Input.EndFrame();
        FrameEnded.Raise();

        // Such as what resumes an await: it is the next step's, which comes at the display's rate.
        if (_context.HasPosted)
            Cadence.Stir();
    }

    /// <summary>Logs an exception that nobody handled.</summary>
    public void Report(Exception exception)
    {
        Log.Exception(exception);
        Device.CrashReports.Report(exception);
        Faulted?.Invoke(exception);
    }

    /// <summary>An ordinary quit: the last handlers run and the scene is taken down.</summary>
    public void Quit()
    {
        using var entered = Enter();
        Quitting.Raise();
        foreach (var top in Root.Children.Reverse().ToArray())
            top.DestroyNow();
        FrameEnded.Raise();
    }

    /// <summary>Lets go of files, sockets and pictures without running any handler.</summary>
    public void Dispose()
    {
        using var entered = Enter();
        foreach (var resource in _sharedInOrder.OfType<IDisposable>().ToArray())
            resource.Dispose();
        Renderer.Dispose();
    }

    private T MakeShared<T>(int index) where T : class, new()
    {
        if (index >= _shared.Length)
            Array.Resize(ref _shared, Math.Max(index + 1, 2 * _shared.Length));
        var value = new T();
        _shared[index] = value;
        _sharedInOrder.Add(value);
        return value;
    }

    /// <summary>Puts back the stage that was current before.</summary>
    public readonly struct Scope(Stage? stage, SynchronizationContext? context) : IDisposable
    {
        public void Dispose()
        {
            _current = stage;
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    // One number for each type that any stage shares, the same in every stage.
    private static class SharedSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _sharedTypes) - 1;
    }
}
