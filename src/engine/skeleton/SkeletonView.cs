using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellory.Engine.Skeletons;

/// <summary>
/// Plays and shows a skeleton. In the world its origin lies on the object; on a screen its data's
/// <see cref="SkeletonData.Frame"/> is fitted into the middle of the box.
/// </summary>
public sealed class SkeletonView(SkeletonData data) : Graphic
{
    // What each frame of each film in this skin looked like when it was posed. Another skin starts afresh.
    private readonly Dictionary<object, List<Shot?>> _shots = [];
    private Skin? _shotSkin;

    // Those of the film in hand, which keeps its reel, so that a frame need not look them up.
    private (object? Reel, List<Shot?> Shots) _reelShots = (null, []);
    private Action? _payPose;
    private int _shownVersion;
    private Animation? _posedAnimation;
    private Rect _covered;
    private object? _shownReel;
    private Film? _film;

    // Poses the film's next frames, so that they are painted with the one in hand.
    private Skeleton? _ahead;
    private Action<SKCanvas>? _paintAhead;

    // All that each film's figure covers in any of its frames, in the skeleton's own units, in the skin of the shots: whether any
    // of it is in sight tells whether the film's next frames may show.
    private readonly Dictionary<object, Rect> _reaches = [];

    // The frame of the film that the view shows, whether the skeleton was posed in it or owes it.
    private (object? Reel, int Frame) _posedFrame;

    // The frame of the film in which the pose last changed. The frames after it that look the same share its pixels.
    private int _firstFrameOfPose;

    // Those of the pose that the skeleton has worked out, which a frame that it owes may not be.
    private (object? Reel, int FirstFrameOfPose) _settled;

    public SkeletonData Data => data;

    public Skeleton Skeleton { get; } = new(data);

    public AnimationState AnimationState { get; } = new(data);

    /// <summary>Stops time, so that the picture is painted once and kept. A new skin or animation still shows, in its first pose.</summary>
    public bool IsFrozen { get; set; }

    public override Rect Bounds => _covered.Transform(Fit);

    protected internal override bool IsLive => !IsFrozen && _film is null;

    internal override bool IsAnimated => !IsFrozen;

    protected internal override bool CanPaintElsewhere => true;

    internal override Look Look => _film is null ? base.Look : new(_film.Reel, _firstFrameOfPose, Bounds);

    private Matrix3x2 Fit
    {
        get
        {
            if (Object.BoxOrNone is not { } box)
                return Matrix3x2.Identity;
            var room = box.Size / data.Frame.Size;
            return Matrix3x2.CreateTranslation(-data.Frame.Center)
                * Matrix3x2.CreateScale(Math.Min(room.X, room.Y))
                * Matrix3x2.CreateTranslation(box.Size / 2);
        }
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        canvas.Concat(Fit.ToSkia());
        Skeleton.Paint(canvas);
    }

    /// <summary>
    /// The looks of the film's next frames, up to <paramref name="count"/>, until one that has been posed before, each with what
    /// paints it, which must be called before the next is asked for. Their shots are known from then on, as if they had been shown.
    /// </summary>
    internal override IEnumerable<(Look Look, Action<SKCanvas> Paint)> NextLooks(int count)
    {
        if (_film is not { } film || IsFrozen || _posedFrame != (film.Reel, film.Frame))
            yield break;
        var ahead = Ahead();
        Pose(ahead, film, film.Frame);
        var (shots, first) = (ShotsOf(film.Reel), _firstFrameOfPose);
        for (var (frame, left) = (film.After(film.Frame), count); frame is { } next && left > 0; (frame, left) = (film.After(next), left - 1))
        {
            if (next < shots.Count && shots[next] is not null)
                yield break;
            var version = ahead.Version;
            Pose(ahead, film, next);
            first = ahead.Version == version ? first : next;
            var covered = ahead.Bounds;
            CollectionsMarshal.SetCount(shots, Math.Max(shots.Count, next + 1));
            shots[next] = new Shot(first, covered, ahead.Footing);
            yield return (new Look(film.Reel, first, covered.Transform(Fit)), _paintAhead ??= PaintAhead);
        }
    }

    protected override void OnEnable()
    {
        _film = null;
        ShowPose();
    }

    // Late, so that an animation or a skin set anywhere in this frame is seen in it.
    protected override void OnLateUpdate()
    {
        if (!IsFrozen)
            Advance(Clock.DeltaTime);
        else
            _film = null;
        var isChanged = Skeleton.Version != _shownVersion || AnimationState.GetCurrent(0) != _posedAnimation;
        var isNewFrame = _film is null || (_film.Reel, _film.Frame) != _posedFrame;
        if (isChanged)
        {
            ShowPose();
        }
        else if (!IsFrozen && isNewFrame)
        {
            // A film's next frame comes when it is due, which the cadence is told of, so the stage need not step in between; a
            // figure posed live has already stirred it.
            using var scheduled = Object.Stage.Cadence.OnSchedule();
            ShowNextFrame();
        }

        // Out of sight a film keeps its time, so that it shows the right frame when it comes back, but its frames need no step.
        // One whose figure hides or steps out of the window for some of its frames still comes back into it at its time.
        var view = Object.Stage.View;
        if (_film is not null && (view.IsSeen(this, Bounds) || view.IsSeen(this, ReachOf(_film).Transform(Fit))))
            Object.Stage.Cadence.ExpectFrame(_film.DueIn);
    }

    private void Advance(float seconds)
    {
        if (AnimationState.Settled is not var (animation, loop, time))
        {
            // Posed live, as in a fade or a walk, it may look different at any step; a fade begun as a rest ends starts from its
            // beginning.
            Object.Stage.Cadence.Stir();
            _film = null;
            AnimationState.Update(Clock.MotionDeltaTime);
            return;
        }

        if (_film?.IsOf(animation, loop, Skeleton.Skin) != true)
            _film = new Film(animation, loop, Skeleton.Skin, time);
        _film.Advance(seconds);
        AnimationState.Seek(_film.Time);
    }

    // A frame of the film that has been seen before is known without posing the skeleton, which is left to whatever needs its
    // bones or paints it: its pixels are mostly kept.
    private void ShowNextFrame()
    {
        if (_film is null || ShotOf(_film) is not { } shot)
        {
            ShowPose();
            return;
        }

        _posedFrame = (_film.Reel, _film.Frame);
        AnimationState.Owe();
        Skeleton.Owe(_payPose ??= PayPose, shot.Footing);
        ShowLook(shot.FirstFrameOfPose, shot.Covered);
    }

    private void ShowPose()
    {
        if (IsFrozen)
            AnimationState.EndFade();
        AnimationState.Apply(Skeleton);
        _posedAnimation = AnimationState.GetCurrent(0);
        _posedFrame = _film is null ? default : (_film.Reel, _film.Frame);
        var isNewPose = Change(ref _shownVersion, Skeleton.Version);
        var isSettledLook = !isNewPose && IsSameReel(_posedFrame.Reel, _settled.Reel);
        _settled = (_posedFrame.Reel, isSettledLook ? _settled.FirstFrameOfPose : _posedFrame.Frame);
        ShowLook(_settled.FirstFrameOfPose, Skeleton.Bounds);
        if (_film is null)
            return;
        var shots = ShotsOf(_film.Reel);
        CollectionsMarshal.SetCount(shots, Math.Max(shots.Count, _film.Frame + 1));
        shots[_film.Frame] = new Shot(_firstFrameOfPose, _covered, Skeleton.Footing);
    }

    private void PayPose()
    {
        AnimationState.PayOwed(Skeleton);
        _shownVersion = Skeleton.Version;
        _settled = (_posedFrame.Reel, _firstFrameOfPose);
    }

    // Another reel, another first frame or another size is another look, which the renderer is told of.
    private void ShowLook(int firstFrameOfPose, Rect covered)
    {
        var isSame = IsSameReel(_posedFrame.Reel, _shownReel) && (firstFrameOfPose, covered) == (_firstFrameOfPose, _covered);
        (_shownReel, _firstFrameOfPose, _covered) = (_posedFrame.Reel, firstFrameOfPose, covered);
        if (!isSame)
            Invalidate();
    }

    // Just as the view's own skeleton is posed in a film's frame, which its animation state plays alone and faded in.
    private static void Pose(Skeleton skeleton, Film film, int frame)
    {
        skeleton.Pose.CopyFrom(skeleton.Data.SetupPose);
        film.Animation.Apply(skeleton.Pose, film.TimeOf(frame));
        skeleton.Settle();
    }

    private Skeleton Ahead()
    {
        var ahead = _ahead ??= new Skeleton(data);
        if (ahead.Skin != Skeleton.Skin)
            ahead.SetSkin(Skeleton.Skin);
        return ahead;
    }

    private Rect ReachOf(Film film)
    {
        ShotsOf(film.Reel);
        if (_reaches.TryGetValue(film.Reel, out var reach))
            return reach;
        var (ahead, area) = (Ahead(), default(Rect));
        for (int? frame = 0; frame is { } each; frame = film.After(each) is { } next && next != 0 ? next : null)
        {
            Pose(ahead, film, each);
            area = area.Union(ahead.Bounds);
        }

        _reaches[film.Reel] = area;
        return area;
    }

    private void PaintAhead(SKCanvas canvas)
    {
        canvas.Concat(Fit.ToSkia());
        _ahead!.Paint(canvas);
    }

    // A later film of the same animation and skin has a reel of its own, which names the same poses.
    private static bool IsSameReel(object? reel, object? other) => reel == other || Equals(reel, other);

    private Shot? ShotOf(Film film) => ShotsOf(film.Reel) is var shots && film.Frame < shots.Count ? shots[film.Frame] : null;

    private List<Shot?> ShotsOf(object reel)
    {
        if (_reelShots.Reel == reel)
            return _reelShots.Shots;
        if (_shotSkin != Skeleton.Skin)
        {
            _shots.Clear();
            _reaches.Clear();
            _shotSkin = Skeleton.Skin;
        }

        if (!_shots.TryGetValue(reel, out var shots))
            _shots[reel] = shots = [];
        _reelShots = (reel, shots);
        return shots;
    }

    /// <summary>What the renderer and the bones' readers need of one frame of a film.</summary>
    private readonly record struct Shot(int FirstFrameOfPose, Rect Covered, Vector2 Footing);
}
