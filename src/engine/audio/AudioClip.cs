namespace Pellory.Engine.Audio;

/// <summary>A sound in a 16-bit WAV file. It is streamed as it plays, so a long one costs no memory.</summary>
/// <param name="file">Its name in assets/sounds, or a full path.</param>
public sealed class AudioClip(string file)
{
    public static readonly string Folder = AssetLoader.PathOf("sounds");

    private WaveFile? _wave;

    public string Name { get; } = Path.GetFileName(file);

    /// <summary>In seconds. A file that cannot be read is logged and has no length.</summary>
    public double Length => (double)Wave.Frames / Wave.SampleRate;

    internal WaveFile Wave => _wave ??= WaveFile.Open(Path.Combine(Folder, file));

    /// <summary>Finds the file and its format now, instead of at the first play.</summary>
    public void Preload() => _ = Wave;

    public override string ToString() => Name;
}
