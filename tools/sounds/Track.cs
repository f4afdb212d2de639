namespace Pellory.Tools.Sounds;

/// <summary>Stereo sound being made, at the app's mixer's rate, which then plays it as it is.</summary>
/// <param name="seconds">Its length.</param>
/// <param name="isCircular">What rings past the end is heard at the beginning, as it would be in a loop.</param>
public sealed class Track(double seconds, bool isCircular = false)
{
    public const int Rate = 24_000;

    // Notes are heard once the frames are first read, and are played side by side then.
    private readonly List<(int First, Note Note, double Gain, Vector2 Sides)> _unplayed = [];

    private readonly Vector2[] _frames = new Vector2[(int)Math.Round(seconds * Rate)];

    public Vector2[] Frames
    {
        get
        {
            if (_unplayed.Count > 0)
                PlayAll();
            return _frames;
        }
    }

    public bool IsCircular => isCircular;

    public double Seconds => seconds;

    public float Peak => Frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <param name="at">In seconds.</param>
    /// <param name="note">What is played.</param>
    /// <param name="gain">How loud.</param>
    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    public Track Add(double at, Note note, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        _unplayed.Add(((int)Math.Round(at * Rate), note, gain, new Vector2((float)left, (float)right)));
        return this;
    }

    public Track Amplify(float gain)
    {
        foreach (ref var frame in Frames.AsSpan())
            frame *= gain;
        return this;
    }

    /// <summary>The gain that would put the peak that many decibels from full scale.</summary>
    public float GainFor(float decibels) => MathF.Pow(10, decibels / 20) / Peak;

    /// <summary>Turns, over the last seconds, into the end of another track; or into silence.</summary>
    public Track EndAs(Track? other, double over)
    {
        var count = (int)(over * Rate);
        for (var left = 1; left <= count; left++)
            Frames[^left] = Vector2.Lerp(other?.Frames[^left] ?? default, Frames[^left], (float)Note.Rise(left - 1, count));
        return this;
    }

    // Each stretch of frames is summed by one thread, from the notes in the order they were added, so the sum is the same every time.
    private void PlayAll()
    {
        const int Stretch = 8192;
        var frames = _frames;
        Parallel.For(0, (frames.Length + Stretch - 1) / Stretch, stretch =>
        {
            var (start, end) = (stretch * Stretch, Math.Min(frames.Length, (stretch + 1) * Stretch));
            foreach (var (first, note, gain, sides) in _unplayed)
            {
                var length = (int)Math.Ceiling(note.Seconds * Rate);
                if (!isCircular)
                    length = Math.Min(length, frames.Length - first);

                // A note that rings past the end of a loop goes on at its beginning.
                for (var lap = 0; lap * frames.Length < first + length; lap++)
                {
                    var offset = lap * frames.Length - first;
                    for (var i = Math.Max(start + offset, 0); i < Math.Min(end + offset, length); i++)
                        frames[i - offset] += sides * (float)(gain * note.Wave((double)i / Rate));
                }
            }
        });
        _unplayed.Clear();
    }

    /// <summary>Writes a 16-bit WAV file, which takes its name only when it is whole.</summary>
    public void Save(string path)
    {
        var partial = $"{path}.{Environment.ProcessId}.part";
        using (var file = new BinaryWriter(File.Create(partial)))
            Write(file);
        File.Move(partial, path, overwrite: true);
    }

    private void Write(BinaryWriter file)
    {
        const short Channels = 2, Bits = 16, BytesPerFrame = Channels * Bits / 8;
        file.Write("RIFF"u8);
        file.Write(36 + Frames.Length * BytesPerFrame);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(Channels);
        file.Write(Rate);
        file.Write(Rate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(Frames.Length * BytesPerFrame);
        foreach (var frame in Frames)
        {
            file.Write(checked((short)MathF.Round(frame.X * short.MaxValue)));
            file.Write(checked((short)MathF.Round(frame.Y * short.MaxValue)));
        }
    }
}
