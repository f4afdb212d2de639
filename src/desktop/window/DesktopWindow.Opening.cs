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

    private IPresenter OpenOnCpu(WindowOptions options)
    {
        if (!Create(options, 0))
            throw new StartupException($"the window could not be opened: {SDL_GetError()}");
        return (IPresenter?)X11Presenter.TryCreate(Handle) ?? new CpuPresenter(Handle);
    }

    private bool Create(WindowOptions options, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (options.MinimumSize is not null)
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        if (options.IsAlwaysOnTop)
            flags |= SDL_WindowFlags.SDL_WINDOW_ALWAYS_ON_TOP;
        var size = FitToDisplay(options.Size);
        Handle = SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, flags);
        if (Handle != null && options.Centre is { } centre)
            PlaceAround(centre, size);
        return Handle != null;
    }

    // Wholly on the display that holds the point, title bar and all: the window manager puts the frame's corner where we ask.
    private void PlaceAround(Vector2 centre, Vector2 size)
    {
        var point = new SDL_Point { x = (int)centre.X, y = (int)centre.Y };
        SDL_Rect usable;
        var corner = centre - size / 2;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForPoint(&point), &usable))
        {
            var first = new Vector2(usable.x, usable.y);
            var last = first + new Vector2(usable.w, usable.h) - size - new Vector2(0, FrameAllowance * ContentScale);
            corner = Vector2.Clamp(corner, first, Vector2.Max(first, last));
        }

        SDL_SetWindowPosition(Handle, (int)corner.X, (int)corner.Y);
    }
}
