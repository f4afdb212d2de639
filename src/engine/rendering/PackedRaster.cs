using System.Buffers;
using System.IO.Compression;
using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>
/// A raster's pixels, squeezed without loss while nothing shows them. A figure on a clear ground packs about four to one,
/// and unpacking it takes a small part of what painting it again would.
/// </summary>
internal sealed class PackedRaster
{
    private readonly SKImageInfo _info;
    private readonly int _rowBytes;
    private readonly byte[] _packed;

    public PackedRaster(Raster raster)
    {
        (Look, Scale, LastUsed) = (raster.Look, raster.Scale, raster.LastUsed);
        using var pixels = raster.Image!.PeekPixels();
        (_info, _rowBytes) = (pixels.Info, pixels.RowBytes);
        var packed = new MemoryStream();
        using (var zip = new ZLibStream(packed, CompressionLevel.Fastest))
            zip.Write(pixels.GetPixelSpan());
        _packed = packed.ToArray();
    }

    public Look Look { get; }
    public Vector2 Scale { get; }
    public long LastUsed { get; set; }
    public long Bytes => _packed.Length;

    /// <summary>The very pixels that were packed.</summary>
    public Raster Unpack()
    {
        var length = _rowBytes * _info.Height;
        var pixels = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            using (var zip = new ZLibStream(new MemoryStream(_packed), CompressionMode.Decompress))
                zip.ReadExactly(pixels, 0, length);
            return new Raster(Look, Scale, SKImage.FromPixelCopy(_info, pixels.AsSpan(0, length), _rowBytes));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }
}
