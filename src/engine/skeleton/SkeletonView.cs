using SkiaSharp;

namespace Pellory.Engine.Skeletons;

/// <summary>
/// Plays and shows a skeleton. In the world its origin lies on the object; on a screen its data's
/// <see cref="SkeletonData.Frame"/> is fitted into the middle of the box.
/// </summary>
public sealed class SkeletonView(SkeletonData data) : Graphic
{
    private int _shownVersion;
    private Animation? _posedAnimation;
    private Rect _covered;
    private Film? _film;

    // The frame of the film that the skeleton was last posed in, which it need not be posed in again.
    private (object? Reel, int Frame) _posedFrame;

    // The frame of the film in which the pose last changed. The frames after it that look the same share its pixels.
    private int _firstFrameOfPose;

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
        if (isChanged || !IsFrozen && isNewFrame)
            ShowPose();
    }

    private void Advance(float seconds)
    {
        if (AnimationState.Settled is not var (animation, loop, time))
        {
            _film = null;
            AnimationState.Update(seconds);
            return;
        }

        if (_film?.IsOf(animation, loop, Skeleton.Skin) != true)
            _film = new Film(animation, loop, Skeleton.Skin, time);
        _film.Advance(seconds);
        AnimationState.Seek(_film.Time);
    }

    private void ShowPose()
    {
        if (IsFrozen)
            AnimationState.EndFade();
        AnimationState.Apply(Skeleton);
        _posedAnimation = AnimationState.GetCurrent(0);
        var isNewReel = _film?.Reel != _posedFrame.Reel;
        _posedFrame = _film is null ? default : (_film.Reel, _film.Frame);
        var isNewPose = Change(ref _shownVersion, Skeleton.Version);
        if (isNewPose)
            _covered = Skeleton.Bounds;
        if (isNewPose || isNewReel)
            _firstFrameOfPose = _posedFrame.Frame;
    }
}
