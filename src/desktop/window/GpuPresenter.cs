using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop.Window;

/// <summary>Draws with OpenGL into a texture, and copies that to the window, whose own pixels do not survive a swap.</summary>
internal sealed unsafe class GpuPresenter : IPresenter
{
    private const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private SKSurface? _kept;
    private SKSurface? _screen;
    private Vector2 _size;

    private GpuPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext skia, string name)
    {
        _window = window;
        _gl = gl;
        (_skia, Name) = (skia, name);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Known without loading OpenGL, whose software version costs a hundred megabytes just to be asked its name.</summary>
    public static bool MayHaveCard => !OperatingSystem.IsLinux() || File.Exists("/dev/dri/renderD128") || File.Exists("/dev/nvidiactl");

    public string Name { get; }

    /// <param name="acceptSoftware">Software OpenGL costs three times what plain drawing does, so it is taken only on request.</param>
    public static GpuPresenter? TryCreate(SDL_Window* window, bool acceptSoftware)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "OpenGL";
        if (acceptSoftware || !SoftwareRenderers.Any(name.Contains))
        {
            // Under GLX the loader answers for EGL's names too, with functions that crash.
            using var functions = GRGlInterface.CreateOpenGl(
                function => function.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(function));
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
                return new GpuPresenter(window, gl, skia, name);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas? Begin(Vector2 size, out bool isBlank)
    {
        isBlank = _size != size;
        if (isBlank)
        {
            _size = size;
            DropSurfaces();
            var (width, height) = ((int)size.X, (int)size.Y);
            using var target = new GRBackendRenderTarget(width, height, 0, 0, new GRGlFramebufferInfo(0, GlRgba8));
            _screen = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _kept = SKSurface.Create(_skia, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888));
        }

        return _screen is null ? null : _kept?.Canvas;
    }

    public void Present(ReadOnlySpan<Rect> changed)
    {
        _screen!.Canvas.DrawSurface(_kept!, 0, 0);
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        DropSurfaces();
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void DropSurfaces()
    {
        _kept?.Dispose();
        _screen?.Dispose();
    }
}
