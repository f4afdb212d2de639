using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>
/// Plays a mixer on the sound device, which is open only while there is something to play. Without a device the app runs silent.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int SilentFramesBeforeRest = 5 * Mixer.SampleRate;

    private readonly Mixer _mixer;
    private readonly ILogSink _log;
    private readonly Lock _gate = new();
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private int _silentFrames;
    private bool _hasWarned;

    public Speaker(Mixer mixer, ILogSink log)
    {
        (_mixer, _log) = (mixer, log);
        _self = GCHandle.Alloc(this);
        mixer.Started += Open;
    }

    public void Dispose()
    {
        _mixer.Started -= Open;
        lock (_gate)
            Close();
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        ((Speaker)GCHandle.FromIntPtr(self).Target!).Feed(stream, bytesWanted / sizeof(Vector2));

    private static bool StartAudio()
    {
        // About 40 ms: a click still feels prompt, and music wakes the processor half as often as it would by default.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "2048");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Without a sound card, ALSA would fill the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        return SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Open(Voice voice)
    {
        lock (_gate)
        {
            _silentFrames = 0;
            if (_stream != null)
                return;
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
            if (StartAudio())
                _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(_self));
            _mixer.IsHeard = _stream != null && SDL_ResumeAudioStreamDevice(_stream);
            if (!_mixer.IsHeard && !_hasWarned)
                _log.Write(LogLevel.Warning, $"There is no sound device, so Pellory runs silent: {SDL_GetError()}");
            _hasWarned = !_mixer.IsHeard;
        }
    }

    private void Feed(SDL_AudioStream* stream, int frames)
    {
        const int Block = 512;
        var block = stackalloc Vector2[Block];
        for (; frames > 0; frames -= Block)
        {
            var count = Math.Min(frames, Block);
            _silentFrames = _mixer.Mix(new Span<Vector2>(block, count)) ? 0 : _silentFrames + count;
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(Vector2));
        }

        // The device cannot be closed from its own thread.
        if (_silentFrames > SilentFramesBeforeRest)
        {
            _silentFrames = 0;
            ThreadPool.QueueUserWorkItem(_ => Rest());
        }
    }

    private void Rest()
    {
        lock (_gate)
        {
            if (_mixer.Voices is [])
                Close();
        }
    }

    private void Close()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mixer.IsHeard = false;
    }
}
