namespace Pellory.Tools.Sounds;

/// <summary>Stereo sound being made, at the mixer's rate.</summary>
/// <param name="seconds">Its length.</param>
/// <param name="isCircular">What rings past the end is heard at the beginning, as it would be in a loop.</param>
public sealed class Track(double seconds, bool isCircular = false)
{
    public const int Rate = Mixer.SampleRate;

    public Vector2[] Frames { get; } = new Vector2[(int)Math.Round(seconds * Rate)];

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
        var sides = new Vector2((float)left, (float)right);
        var first = (int)Math.Round(at * Rate);
        for (var i = 0; i < note.Seconds * Rate && (isCircular || first + i < Frames.Length); i++)
            Frames[(first + i) % Frames.Length] += sides * (float)(gain * note.Wave((double)i / Rate));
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

    public void Save(string path)
    {
        const short Channels = 2, Bits = 16, BytesPerFrame = Channels * Bits / 8;
        using var file = new BinaryWriter(File.Create(path));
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
