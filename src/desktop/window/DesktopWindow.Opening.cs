using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop.Window;

public sealed unsafe partial class DesktopWindow
{
    // In points: room for the title bar that the window manager adds.
    private const float FrameAllowance = 40;

    private static float ContentScale => SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()) is > 0 and var scale ? scale : 1;

    /// <summary>The window stays hidden until there is something to see in it, so that it never flashes black.</summary>
    internal void Show() => SDL_ShowWindow(Handle);

    // A small laptop's screen is not as tall as the first size, which then shrinks and keeps its shape.
    private static Vector2 FitToDisplay(Vector2 points)
    {
        var size = points * ContentScale;
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return size;
        var fit = Math.Min(usable.w / size.X, (usable.h - FrameAllowance * ContentScale) / size.Y);
        return Vector2.Round(size * Math.Clamp(fit, 0.5f, 1));
    }

    private IPresenter? OpenOnGpu(WindowOptions options)
    {
        var isForced = options.Renderer == RendererKind.Gpu;
        if (options.Renderer == RendererKind.Cpu || !(isForced || GpuPresenter.MayHaveCard))
            return null;
        if (!Create(options, SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;

        var presenter = GpuPresenter.TryCreate(Handle, acceptSoftware: isForced);
        if (presenter is null)
            SDL_DestroyWindow(Handle);
        return presenter;
    }

    private CpuPresenter OpenOnCpu(WindowOptions options) =>
        Create(options, 0) ? new CpuPresenter(Handle) : throw new StartupException($"the window could not be opened: {SDL_GetError()}");

    private bool Create(WindowOptions options, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (options.MinimumSize is not null)
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        if (options.IsAlwaysOnTop)
            flags |= SDL_WindowFlags.SDL_WINDOW_ALWAYS_ON_TOP;
        var size = FitToDisplay(options.Size);
        Handle = SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, flags);
        return Handle != null;
    }
}
