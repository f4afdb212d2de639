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

        while (!frames.IsEmpty && !HasEnded)
        {
            var step = (double)Pitch * Clip.Wave.SampleRate / Mixer.SampleRate;
            var added = step == 1 ? AddAsRecorded(frames) : AddBlended(ref frames[0]);
            frames = frames[added..];
            MoveOn(added * step);
        }
    }

    // The music's way, all day long: as many frames at once as the buffer holds.
    private int AddAsRecorded(Span<Vector2> frames)
    {
        var (wave, index) = (Clip.Wave, (int)_position);
        var samples = SamplesFrom(wave, index);
        var count = Math.Clamp(wave.Frames - index, 1, Math.Min(frames.Length, samples.Length / wave.Channels));
        for (var i = 0; i < count; i++)
            frames[i] += FrameOf(samples[(i * wave.Channels)..], wave.Channels);
        return count;
    }

    private int AddBlended(ref Vector2 frame)
    {
        var (wave, index) = (Clip.Wave, (int)_position);
        var here = FrameAt(wave, index);
        var next = index + 1 < wave.Frames ? FrameAt(wave, index + 1) : Then is null ? default : FrameAt(Then.Wave, 0);
        frame += Vector2.Lerp(here, next, (float)(_position - index));
        return 1;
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

    private static Vector2 FrameOf(Span<short> samples, int channels) => new Vector2(samples[0], samples[channels - 1]) / -short.MinValue;

    private Vector2 FrameAt(WaveFile wave, int index) => FrameOf(SamplesFrom(wave, index), wave.Channels);

    private Span<short> SamplesFrom(WaveFile wave, int index)
    {
        _buffer ??= new short[2 * BufferedFrames];
        if (!ReferenceEquals(_buffered.Wave, wave) || index < _buffered.First || index >= _buffered.First + BufferedFrames)
        {
            // From one frame back, which a slowed-down clip is still blending with this one.
            _buffered = (wave, Math.Max(index - 1, 0));
            wave.Read(_buffered.First, _buffer.AsSpan(0, wave.Channels * BufferedFrames));
        }

        return _buffer.AsSpan(((index - _buffered.First) * wave.Channels)..(BufferedFrames * wave.Channels));
    }
}
