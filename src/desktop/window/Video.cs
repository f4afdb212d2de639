using static SDL.SDL3;

namespace Pellory.Desktop.Window;

/// <summary>The process's connection to the display.</summary>
internal static class Video
{
    /// <summary>Connects, unless that has been done.</summary>
    public static void Start()
    {
        if (SDL_WasInit(SDL.SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;
        SDL_SetAppMetadata("Pellory", Device.BuildVersion, AppIdentity.Package);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to itself, SDL settles for a window that nobody can see. SDL_VIDEO_DRIVER still holds over this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!HasDisplayAddress() || !SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("there is no display to open a window on (check DISPLAY or WAYLAND_DISPLAY).");

        // X11 takes plain pixels, and SDL would otherwise load OpenGL merely to copy them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    // Asked first because Wayland's library complains on the terminal by itself when it finds nothing to connect to.
    private static bool HasDisplayAddress()
    {
        if (!OperatingSystem.IsLinux() || IsSet("SDL_VIDEO_DRIVER") || HasWaylandAddress())
            return true;
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return IsSet("DISPLAY");
    }

    // A name that is not a path lies in XDG_RUNTIME_DIR, and without that Wayland's library has nowhere to look.
    private static bool HasWaylandAddress() =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } name && (Path.IsPathRooted(name) || IsSet("XDG_RUNTIME_DIR"));

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
