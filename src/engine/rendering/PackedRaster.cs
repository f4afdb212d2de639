using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>
/// A raster's pixels, squeezed without loss while nothing shows them. A figure is mostly clear ground and flat colours, so it
/// goes as runs: of clear pixels, of pixels as in the row above, of one pixel again, and of pixels as they are. The Bean packs
/// about three and a half to one, and unpacking it takes about a tenth of the time that painting it again would.
/// </summary>
internal sealed class PackedRaster
{
    // A run's kind is in the top two bits of the byte that begins it, and its length, less one, in the rest.
    private const int Clear = 0, AsAbove = 1, Again = 2, AsTheyAre = 3;
    private const int LongestRun = 64;

    private readonly SKImageInfo _info;
    private readonly int _rowBytes;
    private readonly byte[] _runs;

    public PackedRaster(Raster raster)
    {
        (Look, Scale, LastUsed, Changes) = (raster.Look, raster.Scale, raster.LastUsed, raster.Changes);
        using var pixmap = raster.Image!.PeekPixels();
        (_info, _rowBytes) = (pixmap.Info, pixmap.RowBytes);
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var runs = ArrayPool<byte>.Shared.Rent(pixels.Length * 4 + pixels.Length / LongestRun + 1);
        try
        {
            _runs = runs[..Pack(pixels, _rowBytes / 4, runs)];
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(runs);
        }
    }

    public Look Look { get; }
    public Vector2 Scale { get; }
    public long LastUsed { get; set; }
    public Changes? Changes { get; }
    public long Bytes => _runs.Length;

    /// <summary>The very pixels that were packed, or those flipped left to right for the look at the mirrored scale.</summary>
    public Raster Unpack(bool mirrored = false)
    {
        // Straight into the memory that the image keeps.
        using var data = SKData.Create(_rowBytes * _info.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(data.Span);
        Unpack(_runs, _rowBytes / 4, pixels);
        if (mirrored)
            Raster.Flip(pixels, _rowBytes / 4, _info.Width);
        var image = SKImage.FromPixels(_info, data, _rowBytes);
        return mirrored
            ? new Raster(Look, Raster.Mirror(Scale), image) { Changes = Changes?.Mirrored() }
            : new Raster(Look, Scale, image) { Changes = Changes };
    }

    private static int Pack(ReadOnlySpan<uint> pixels, int width, Span<byte> runs)
    {
        var (at, written) = (0, 0);
        while (at < pixels.Length)
        {
            var (end, pixel) = (Math.Min(pixels.Length, at + LongestRun), pixels[at]);
            var clear = pixel != 0 ? 0 : RunOf(pixels[at..end], 0);
            var asAbove = at < width || pixel != pixels[at - width] ? 0 : pixels[at..end].CommonPrefixLength(pixels[(at - width)..(end - width)]);
            var again = at == 0 || pixel != pixels[at - 1] ? 0 : RunOf(pixels[at..end], pixel);
            var (kind, length) = clear >= asAbove && clear >= again ? (Clear, clear) : asAbove >= again ? (AsAbove, asAbove) : (Again, again);
            if (length == 0)
            {
                for (length = 1; length < LongestRun && at + length < pixels.Length && !IsRun(pixels, at + length, width); length++)
                {
                }

                kind = AsTheyAre;
            }

            runs[written++] = (byte)(kind << 6 | length - 1);
            if (kind == AsTheyAre)
            {
                MemoryMarshal.AsBytes(pixels.Slice(at, length)).CopyTo(runs[written..]);
                written += length * 4;
            }

            at += length;
        }

        return written;
    }

    // Whether a run of another kind than pixels as they are begins here.
    private static bool IsRun(ReadOnlySpan<uint> pixels, int at, int width) =>
        pixels[at] == 0 || at >= width && pixels[at] == pixels[at - width] || pixels[at] == pixels[at - 1];

    private static int RunOf(ReadOnlySpan<uint> pixels, uint pixel) => pixels.IndexOfAnyExcept(pixel) is var end and >= 0 ? end : pixels.Length;

    private static void Unpack(ReadOnlySpan<byte> runs, int width, Span<uint> pixels)
    {
        var (at, read) = (0, 0);
        while (read < runs.Length)
        {
            var (kind, length) = (runs[read] >> 6, (runs[read] & LongestRun - 1) + 1);
            read++;
            var run = pixels.Slice(at, length);
            switch (kind)
            {
                case Clear:
                    run.Clear();
                    break;
                case AsAbove when length <= width:
                    pixels.Slice(at - width, length).CopyTo(run);
                    break;
                case AsAbove:
                    for (var i = 0; i < length; i++)
                        run[i] = pixels[at + i - width];
                    break;
                case Again:
                    run.Fill(pixels[at - 1]);
                    break;
                default:
                    MemoryMarshal.Cast<byte, uint>(runs.Slice(read, length * 4)).CopyTo(run);
                    read += length * 4;
                    break;
            }

            at += length;
        }
    }
}
