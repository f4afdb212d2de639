/*
 * Wraps the memory of SDL's window surface in a Skia surface, so drawing needs no copy of its own.
 * Begin must come before each frame's drawing, as it wraps the memory anew when SDL has replaced
 * it, and Present then passes on the changed areas.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop.Window;

/// <summary>Draws straight into the window's own pixels, and sends the display only those that changed.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _wrapped;

    public string Name => "the processor";

    public SKCanvas? Begin(Vector2 size, out bool isBlank)
    {
        var target = SDL_GetWindowSurface(window);
        // A new address or size means that the old wrapper no longer fits and earlier frames'
        // pixels can't be relied on, so the caller is told to draw everything.
        isBlank = target != null && _wrapped != (target->pixels, target->w, target->h);
        if (isBlank)
        {
            _wrapped = (target->pixels, target->w, target->h);
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(target->w, target->h, ColorType(target->format)), target->pixels, target->pitch);
        }

        return target == null ? null : _surface?.Canvas;
    }

    public void Present(ReadOnlySpan<Rect> changed)
    {
        var areas = stackalloc SDL_Rect[changed.Length];
        for (var i = 0; i < changed.Length; i++)
            areas[i] = changed[i].ToSdl();
        SDL_UpdateWindowSurfaceRects(window, areas, changed.Length);
    }

    public void Dispose() => _surface?.Dispose();

    /// <summary>
    /// SDL names these 32-bit formats from the highest bits down and Skia from the lowest up:
    /// XRGB8888 lies in little-endian memory as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"this display's colour depth is not supported ({format})."),
    };
}
