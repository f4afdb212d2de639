namespace Pellory.Engine.Audio;

/// <summary>
/// Adds up the voices that are playing. A sound device pulls from it on its own thread; without one, the frames move the voices on,
/// so that a clip still lasts as long as it should.
/// </summary>
public sealed class Mixer
{
    /// <summary>In hertz. It is the rate of the app's own sounds, which then pass through untouched.</summary>
    public const int SampleRate = 24_000;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Raised when a voice starts, so that the sound device can rest while there is none.</summary>
    public event Action<Voice>? Started;

    /// <summary>A sound device is calling <see cref="Mix"/>.</summary>
    public bool IsHeard { get; set; }

    public Voice[] Voices
    {
        get
        {
            lock (_gate)
                return [.. _voices];
        }
    }

    public void Play(Voice voice)
    {
        voice.Clip.Preload();
        voice.Then?.Preload();
        lock (_gate)
            _voices.Add(voice);
        Started?.Invoke(voice);
    }

    public void Stop(Voice voice)
    {
        lock (_gate)
        {
            voice.HasEnded = true;
            _voices.Remove(voice);
        }
    }

    /// <summary>Fills stereo frames (x is left) with the next stretch of sound, and says whether any voice took part.</summary>
    public bool Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            if (_voices.Count == 0)
                return false;
            foreach (var voice in _voices)
                voice.AddTo(frames);
            RemoveEnded();
        }

        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
        return true;
    }

    internal void Elapse(double seconds)
    {
        if (IsHeard)
            return;
        lock (_gate)
        {
            var hasEnded = false;
            foreach (var voice in _voices)
            {
                voice.Skip(seconds);
                hasEnded |= voice.HasEnded;
            }

            if (hasEnded)
                RemoveEnded();
        }
    }

    private void RemoveEnded() => _voices.RemoveAll(static voice => voice.HasEnded);
}
