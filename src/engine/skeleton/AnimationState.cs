namespace Pellory.Engine.Skeletons;

/// <summary>What a skeleton is playing. The motions of several tracks add up; where they pick what shows, the highest wins.</summary>
public sealed class AnimationState(SkeletonData data)
{
    /// <summary>How long a new animation takes to get from the pose that was showing to its own, in seconds.</summary>
    public const float FadeDuration = 0.12f;

    private readonly List<(Animation? Animation, bool Loop, float Time)> _tracks = [];
    private readonly Pose _showing = new(data.Bones, data.Slots);
    private readonly Pose _fadeStart = new(data.Bones, data.Slots);
    private bool _hasShownAnimation;
    private float _fadeLeft;

    // Whether a skeleton is owed the pose of the tracks as they stand, which is worked out only when the skeleton needs it, or
    // before the tracks move on.
    private bool _isOwed;

    /// <summary>The animation that plays by itself, now that it has faded in: whether it loops, and how far into it we are.</summary>
    internal (Animation Animation, bool Loop, float Time)? Settled =>
        _fadeLeft <= 0 && _tracks is [({ } animation, var loop, var time)] ? (animation, loop, time) : null;

    public Animation? GetCurrent(int track) => track < _tracks.Count ? _tracks[track].Animation : null;

    /// <summary>Plays an animation from its start. One that does not loop stays on its last pose.</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        if (data.FindAnimation(name) is not { } animation)
        {
            Log.Warning($"There is no animation \"{name}\".");
            return;
        }

        ShowOwed();
        while (_tracks.Count <= track)
            _tracks.Add(default);
        _tracks[track] = (animation, loop, 0);
        _fadeStart.CopyFrom(_showing);
        _fadeLeft = _hasShownAnimation ? FadeDuration : 0;
    }

    public void Update(float seconds)
    {
        ShowOwed();
        _fadeLeft = Math.Max(0, _fadeLeft - seconds);
        for (var i = 0; i < _tracks.Count; i++)
        {
            // A loop's time is wrapped as it goes, so it is as precise after hours as at the start.
            if (_tracks[i] is ({ } animation, var loop, var time))
                _tracks[i] = (animation, loop, loop ? (time + seconds) % animation.Duration : Math.Min(time + seconds, animation.Duration));
        }
    }

    public void Apply(Skeleton skeleton)
    {
        Show();
        Put(skeleton);
    }

    /// <summary>The pose of the tracks as they stand is to be worked out only once a skeleton needs it: see <see cref="PayOwed"/>.</summary>
    internal void Owe() => _isOwed = true;

    /// <summary>Puts the skeleton in the pose last owed, as it stood then, if the tracks have moved on since.</summary>
    internal void PayOwed(Skeleton skeleton)
    {
        ShowOwed();
        Put(skeleton);
    }

    /// <summary>Takes the only track to another moment. A pose still owed is then that of the new moment.</summary>
    internal void Seek(float time) => _tracks[0] = _tracks[0] with { Time = time };

    internal void EndFade() => _fadeLeft = 0;

    private void ShowOwed()
    {
        if (_isOwed)
            Show();
    }

    private void Show()
    {
        _showing.CopyFrom(data.SetupPose);
        foreach (var (animation, _, time) in _tracks)
            animation?.Apply(_showing, time);
        _hasShownAnimation = _tracks.Count > 0;

        for (var bone = 0; _fadeLeft > 0 && bone < data.Bones.Count; bone++)
            _showing.Mix(bone, _fadeStart, _fadeLeft / FadeDuration);
        _isOwed = false;
    }

    private void Put(Skeleton skeleton)
    {
        skeleton.Pose.CopyFrom(_showing);
        skeleton.Settle();
    }
}
