namespace Pellory.Desktop.Agent;

/// <summary>Always-on music. An order that has not changed plays on, so opening the app again does not restart it.</summary>
internal sealed class MusicPlayer(ILogSink log) : IDisposable
{
    private readonly Mixer _mixer = new();
    private Speaker? _speaker;
    private (MusicOrder Order, Voice Voice)? _playing;

    /// <summary>Says whether music is playing.</summary>
    public bool Follow(MusicOrder? order)
    {
        if (_playing is { } playing && playing.Order != order)
        {
            _mixer.Stop(playing.Voice);
            _playing = null;
            log.Write(LogLevel.Info, "The music stopped");
        }

        // At a first launch the app may still be copying the files.
        if (_playing is null && order is not null && File.Exists(order.IntroPath) && File.Exists(order.LoopPath))
        {
            _speaker ??= new Speaker(_mixer, log);
            _playing = (order, new Voice(new AudioClip(order.IntroPath)) { Then = new AudioClip(order.LoopPath) });
            _mixer.Play(_playing.Value.Voice);
            log.Write(LogLevel.Info, "The music started");
        }

        return _playing is not null;
    }

    public void Dispose() => _speaker?.Dispose();
}
