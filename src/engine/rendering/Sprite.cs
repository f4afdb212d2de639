using System.Collections.Concurrent;
using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>
/// A finished vector drawing, in art pixels with y downwards. It is recorded when first needed and stays sharp at any scale.
/// In the world its origin lies on the object that shows it; on a screen its <see cref="Bounds"/> are fitted into the box.
/// </summary>
public sealed class Sprite
{
    /// <summary>Art pixels in one world unit.</summary>
    public const float PixelsPerUnit = 20;

    private static readonly SKRect Sheet = new(-4096, -4096, 4096, 4096);

    private readonly Lazy<(SKPicture Picture, Rect Bounds)> _recording;
    private readonly Rect? _frame;

    /// <param name="key">Names the drawing in logs and to the developers' tools.</param>
    /// <param name="draw">Draws it, once, and says what it covered.</param>
    public Sprite(string key, Func<SKCanvas, Rect> draw)
    {
        Key = key;
        _recording = new(() =>
        {
            using var recorder = new SKPictureRecorder();
            var bounds = draw(recorder.BeginRecording(Sheet));
            return (recorder.EndRecording(), bounds);
        });
    }

    /// <summary>A sprite whose frame is known beforehand.</summary>
    public Sprite(string key, Rect frame, Action<SKCanvas> draw) : this(key, canvas =>
    {
        draw(canvas);
        return frame;
    }) => _frame = frame;

    public string Key { get; }

    public Rect Bounds => _frame ?? _recording.Value.Bounds;

    /// <summary>Decodes PNG or JPEG bytes; gives nothing for anything else.</summary>
    public static Sprite? FromImage(string key, byte[] encoded)
    {
        if (encoded.Length == 0 || SKImage.FromEncodedData(encoded) is not { } image)
            return null;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(key, new Rect(0, 0, image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(_recording.Value.Picture);

    /// <summary>
    /// Records the drawing on another core, so that a frame which shows many new drawings at once, as the first frame of a
    /// furnished house does, finds most of them done. Whoever needs it sooner records it, or waits for the one recording it.
    /// </summary>
    public void RecordAhead()
    {
        if (!_recording.IsValueCreated)
            Recorders.Queue.Add(this);
    }

    // Threads of their own, so that a house full of drawings does not hold up the thread pool's sockets and timers.
    private static class Recorders
    {
        public static readonly BlockingCollection<Sprite> Queue = Start();

        private static BlockingCollection<Sprite> Start()
        {
            var queue = new BlockingCollection<Sprite>();
            for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, 3); i++)
            {
                new Thread(() =>
                {
                    foreach (var sprite in queue.GetConsumingEnumerable())
                    {
                        try
                        {
                            _ = sprite._recording.Value;
                        }
                        catch (Exception)
                        {
                            // The recording keeps the failure, and gives it to the frame that needs the drawing, which logs it.
                        }
                    }
                })
                { Name = "drawing recorder", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
            }

            return queue;
        }
    }

    /// <summary>Whether solid paint lies within <paramref name="reach"/> of a point. Soft shadows and glows do not count.</summary>
    public bool Covers(Vector2 point, float reach = 1.5f)
    {
        if (!Bounds.Inflate(reach).Contains(point))
            return false;

        const int Samples = 3;
        using var probe = new SKBitmap(Samples, Samples, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(Samples / (2 * reach));
        canvas.Translate(reach - point.X, reach - point.Y);
        Paint(canvas);
        return probe.GetPixelSpan().ContainsAnyInRange((byte)128, byte.MaxValue);
    }

    public override string ToString() => Key;
}
