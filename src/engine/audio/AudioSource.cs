namespace Pellory.Engine.Audio;

/// <summary>Plays one clip at a time. Disabling it stops the sound.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The next <see cref="Play"/> repeats its clip until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Where <see cref="Loop"/> is off, this clip follows the played one without a gap, and repeats.</summary>
    public AudioClip? ThenLoop { get; set; }

    /// <summary>Silences the sound, which runs on.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.IsMuted = value;
        }
    }

    /// <inheritdoc cref="Voice.Pitch"/>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            _voice?.Pitch = value;
        }
    } = 1;

    public bool IsPlaying => PlayingClip is not null;

    public AudioClip? PlayingClip => _voice is { HasEnded: false } ? _voice.Clip : null;

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Device.Current.Mixer.Play(_voice = new Voice(Clip) { Then = Loop ? Clip : ThenLoop, IsMuted = Mute, Pitch = Pitch });
    }

    public void Stop()
    {
        if (_voice is not null)
            Device.Current.Mixer.Stop(_voice);
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
