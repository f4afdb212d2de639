namespace Pellory.Engine.Skeletons;

/// <summary>
/// One loop in one skin, cut into frames. A loop that goes on and on, as knitting does, comes back to the same few poses,
/// so each is painted once and copied from then on.
/// </summary>
internal sealed class Film(Animation animation, Skin? skin, float time)
{
    private const float FramesPerSecond = 30;

    private readonly int _frames = Math.Max(1, (int)MathF.Round(animation.Duration * FramesPerSecond));
    private int _played = (int)(time * FramesPerSecond);

    // In frames. It may run a little into debt, so that a window at our own rate sees each frame once despite its jitter.
    private float _owed;

    public int Frame => _played % _frames;

    public float Time => animation.Duration * Frame / _frames;

    public bool IsOf(Animation other, Skin? otherSkin) => other == animation && otherSkin == skin;

    public void Advance(float seconds)
    {
        _owed += seconds * FramesPerSecond;
        var due = _owed < 0.7f ? 0 : (int)MathF.Round(_owed);
        _owed = (_owed - due) * (due == 1 ? 0.5f : 1);
        _played = Frame + due;
    }
}
