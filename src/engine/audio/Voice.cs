namespace Pellory.Engine.Audio;

/// <summary>One playing of a clip. Hand it to <see cref="Mixer.Play"/>.</summary>
public sealed class Voice(AudioClip clip)
{
    private const int BufferedFrames = 8192;

    private short[]? _buffer;
    private (WaveFile? Wave, int First) _buffered;

    // In frames of the clip's own rate.
    private double _position;

    public AudioClip Clip { get; private set; } = clip;

    /// <summary>Played over and over once <see cref="Clip"/> ends, with no gap. It is the clip itself for a plain loop.</summary>
    public AudioClip? Then { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool HasEnded { get; internal set; }

    internal void Skip(double seconds) => MoveOn(seconds * Pitch * Clip.Wave.SampleRate);

    /// <summary>Adds the next stretch of sound to stereo frames at the mixer's rate.</summary>
    internal void AddTo(Span<Vector2> frames)
    {
        if (IsMuted || Clip.Wave.Frames == 0)
        {
            Skip((double)frames.Length / Mixer.SampleRate);
            return;
        }

        for (var i = 0; i < frames.Length && !HasEnded; i++)
        {
            var (wave, index) = (Clip.Wave, (int)_position);
            var frame = FrameAt(wave, index);
            if (_position > index)
            {
                var next = index + 1 < wave.Frames ? FrameAt(wave, index + 1) : Then is null ? default : FrameAt(Then.Wave, 0);
                frame = Vector2.Lerp(frame, next, (float)(_position - index));
            }

            frames[i] += frame;
            MoveOn((double)Pitch * wave.SampleRate / Mixer.SampleRate);
        }
    }

    private void MoveOn(double frames)
    {
        _position += Math.Max(frames, 0);
        if (_position < Clip.Wave.Frames)
            return;
        if (Then is not { } next)
        {
            HasEnded = true;
            return;
        }

        _position = (_position - Clip.Wave.Frames) % Math.Max(next.Wave.Frames, 1);
        Clip = next;
    }

    private Vector2 FrameAt(WaveFile wave, int index)
    {
        _buffer ??= new short[2 * BufferedFrames];
        if (!ReferenceEquals(_buffered.Wave, wave) || index < _buffered.First || index >= _buffered.First + BufferedFrames)
        {
            // From one frame back, which a slowed-down clip is still blending with this one.
            _buffered = (wave, Math.Max(index - 1, 0));
            wave.Read(_buffered.First, _buffer.AsSpan(0, wave.Channels * BufferedFrames));
        }

        var left = (index - _buffered.First) * wave.Channels;
        return new Vector2(_buffer[left], _buffer[left + wave.Channels - 1]) / -short.MinValue;
    }
}
