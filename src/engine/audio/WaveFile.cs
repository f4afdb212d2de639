using System.Runtime.InteropServices;

namespace Pellory.Engine.Audio;

/// <summary>Where the samples of a 16-bit WAV file lie. A frame is one sample of each channel.</summary>
internal sealed record WaveFile(string Path, int SampleRate, int Channels, long DataOffset, int Frames)
{
    private const int PlainSamples = 1;

    public static WaveFile Open(string path)
    {
        try
        {
            return ReadHeader(path);
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFailure())
        {
            Log.Warning($"The sound {path} cannot be played: {exception.Message}");
            return new WaveFile(path, Mixer.SampleRate, 1, 0, 0);
        }
    }

    /// <summary>Fills a buffer from that frame on. What cannot be read is silence.</summary>
    public void Read(int firstFrame, Span<short> samples)
    {
        samples.Clear();
        try
        {
            using var file = File.OpenHandle(Path);
            RandomAccess.Read(file, MemoryMarshal.AsBytes(samples), DataOffset + (long)firstFrame * Channels * sizeof(short));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // The app is being updated under a running copy, and this is the sound device's thread: there is nobody to tell.
        }
    }

    private static WaveFile ReadHeader(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var file = reader.BaseStream;
        if (reader.ReadBytes(12) is not [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..])
            throw new InvalidDataException("It is not a WAV file.");

        var (channels, rate, isSupported) = (0, 0, false);
        while (true)
        {
            var (chunk, size, start) = (reader.ReadBytes(4), reader.ReadUInt32(), file.Position);
            if (chunk.SequenceEqual("fmt "u8))
            {
                (var encoding, channels, rate) = (reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadInt32());
                file.Position = start + 14;
                isSupported = encoding == PlainSamples && channels is 1 or 2 && rate > 0 && reader.ReadUInt16() == 16;
            }
            else if (chunk.SequenceEqual("data"u8))
            {
                return isSupported
                    ? new WaveFile(path, rate, channels, start, (int)(Math.Min(size, file.Length - start) / (channels * sizeof(short))))
                    : throw new InvalidDataException("It is not 16-bit mono or stereo.");
            }

            file.Position = start + size + size % 2;
        }
    }
}
