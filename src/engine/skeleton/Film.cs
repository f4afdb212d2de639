namespace Pellory.Engine.Skeletons;

/// <summary>
/// One animation in one skin, cut into frames. The Bean comes back to the same few poses, in a loop that goes on and on as
/// knitting does and in each idle, walk or errand that it does again, so each pose is painted once and copied from then on.
/// </summary>
internal sealed class Film(Animation animation, bool loop, Skin? skin, float time)
{
    private const float FramesPerSecond = 30;

    private readonly int _frames = Math.Max(1, (int)MathF.Round(animation.Duration * FramesPerSecond));
    private int _played = (int)(time * FramesPerSecond);

    // In frames. It may run a little into debt, so that a window at our own rate sees each frame once despite its jitter.
    private float _owed;

    /// <summary>Names the poses, so that a later film of the same animation and skin finds the pixels that this one kept.</summary>
    public object Reel { get; } = new Frames(animation, loop, skin);

    /// <summary>A loop comes round again; anything else stays on its last pose.</summary>
    public int Frame => loop ? _played % _frames : Math.Min(_played, _frames);

    public float Time => TimeOf(Frame);

    public Animation Animation => animation;

    /// <summary>Seconds until the next frame is due, which is when it would come on time at our own rate.</summary>
    public double DueIn => (1 - _owed) / FramesPerSecond;

    public float TimeOf(int frame) => animation.Duration * frame / _frames;

    /// <summary>The frame that plays after this one, if any: a loop comes round, and a last pose stays.</summary>
    public int? After(int frame) => loop ? (frame + 1) % _frames : frame < _frames ? frame + 1 : null;

    public bool IsOf(Animation other, bool otherLoop, Skin? otherSkin) => other == animation && otherLoop == loop && otherSkin == skin;

    public void Advance(float seconds)
    {
        _owed += seconds * FramesPerSecond;
        var due = _owed < 0.7f ? 0 : (int)MathF.Round(_owed);
        _owed = (_owed - due) * (due == 1 ? 0.5f : 1);
        _played = Frame + due;
    }

    // The raster cache looks a frame up by this in every step that shows one, so its hash is worked out once.
    private sealed record Frames(Animation Animation, bool Loop, Skin? Skin) : IReel
    {
        private readonly int _hash = HashCode.Combine(Animation, Loop, Skin);

        public bool Equals(Frames? other) =>
            ReferenceEquals(this, other) || (other is not null && _hash == other._hash && Animation == other.Animation
                && Loop == other.Loop && Skin == other.Skin);

        public override int GetHashCode() => _hash;
    }
}
