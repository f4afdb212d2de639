namespace Pellory.Engine.Scene;

/// <summary>
/// When the next step is due. Most steps of an app left open only show what keeps time: a film's next frame, a drift's next
/// half point, the clock's next second. When those were all that changed, the stage is at rest, and the next step is due when
/// the first of them is, rather than at the display's rate. Anything else is movement, and the step after it comes at the
/// display's rate: input, work on the timeline that runs every frame, a change to the view that was not announced as one of
/// those kept in time (a camera that moved, a tween, a walker, a scroll, a screen that came or went), a figure posed live.
/// Whatever counts time by itself says when it is next due (<see cref="Expect"/>), or that it moves (<see cref="Stir"/>), since
/// a rest lasts until the first thing due, which may be the clock's next second.
/// </summary>
public sealed class Cadence
{
    // A step a hair after what is due finds it come, rather than not quite, with another step to follow.
    private const double Lateness = 0.0005;

    private readonly Stage _stage;

    // Seconds after this step: when the first film is due to show its next frame, when anything else kept in time changes, and
    // by when all of that must have had a step, for a film's frame or another change to show it instead; and when each change is.
    private double _frameDue;
    private double _due;
    private double _latest;
    private readonly List<double> _dues = [];
    private bool _isMoving = true;
    private bool _hasRested;
    private int _scheduling;

    internal Cadence(Stage stage) => _stage = stage;

    /// <summary>Whether nothing but what is kept in time changed since the cadence was last asked for.</summary>
    public bool IsAtRest => !_isMoving;

    /// <summary>Whether the step in hand came after a rest, in which nothing moved.</summary>
    internal bool HasRested => _hasRested;

    /// <summary>
    /// Seconds from the step just run to the next: the display's interval while anything moves; at rest, the time until the next
    /// thing due, never sooner than the display's interval, and no later than the clock's next second, which is always due.
    /// Asking starts the count of movement afresh.
    /// </summary>
    public double NextStepIn
    {
        get
        {
            var frame = DisplayFrame;

            // What falls due a little before a film's next frame waits for it, rather than have a step of its own that would leave
            // the frame to the display's next. A film's frame itself never waits. Without one, the step comes with the last change
            // that falls due before any other must have been shown, so that changes due close together share it.
            var due = _frameDue < _latest ? _frameDue : _due;
            for (var i = 0; i < _dues.Count && _frameDue >= _latest; i++)
                due = _dues[i] <= _latest ? Math.Max(due, _dues[i]) : due;
            var next = IsAtRest ? Math.Max(due, frame) : frame;
            (_hasRested, _isMoving) = (next > frame, false);
            return next;
        }
    }

    private double DisplayFrame => 1.0 / Math.Max(_stage.TargetFrameRate, 1);

    /// <summary>
    /// Something that keeps time changes next that many seconds after this step; in none, it changes at every step. The change
    /// waits for a film's next frame, or another change, that comes within a display frame after it, or within
    /// <paramref name="orLater"/> seconds if it may be shown that much late unseen, as a slow drift may.
    /// </summary>
    public void Expect(double seconds, double orLater = 0)
    {
        if (seconds <= 0)
        {
            _isMoving = true;
            return;
        }

        _due = Math.Min(_due, seconds + Lateness);
        _latest = Math.Min(_latest, seconds + Math.Max(orLater, DisplayFrame));
        _dues.Add(seconds + Lateness);
    }

    /// <summary>
    /// A film's next frame is due that many seconds after this step. A film takes a frame that comes a little early as it takes
    /// one a little late, and keeps the window's time as it does, so a step that always came a hair late would slow it down.
    /// </summary>
    internal void ExpectFrame(double seconds) => _frameDue = Math.Min(_frameDue, seconds);

    /// <summary>Something moved that keeps no time of its own: the next step comes at the display's rate.</summary>
    public void Stir()
    {
        if (_scheduling == 0)
            _isMoving = true;
    }

    /// <summary>What changes in the view until the result is disposed is one of the changes kept in time.</summary>
    public Scheduled OnSchedule()
    {
        _scheduling++;
        return new Scheduled(this);
    }

    // The clock's next second is always due: what shows the time changes then.
    internal void BeginStep()
    {
        var ticks = _stage.Device.Time.GetUtcNow().Ticks % TimeSpan.TicksPerSecond;
        (_frameDue, _due, _latest) = (double.PositiveInfinity, double.PositiveInfinity, double.PositiveInfinity);
        _dues.Clear();
        Expect((double)(TimeSpan.TicksPerSecond - ticks) / TimeSpan.TicksPerSecond);
    }

    public readonly struct Scheduled(Cadence cadence) : IDisposable
    {
        public void Dispose() => cadence._scheduling--;
    }
}
