using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop.Window;

/// <summary>A native window. It belongs to the thread that made it; a <see cref="WindowLoop"/> shows a stage in it.</summary>
public sealed unsafe partial class DesktopWindow : IWindow, IDisposable
{
    private readonly int _thread = Environment.CurrentManagedThreadId;
    private readonly Dictionary<CursorShape, nint> _cursors = [];
    private int _isWakePending;

    /// <exception cref="StartupException">There is no display.</exception>
    public DesktopWindow(WindowOptions options)
    {
        Video.Start();
        Presenter = OpenOnGpu(options) ?? OpenOnCpu(options);
        Connection = DisplayConnection.Open(Handle);
        if (options.MinimumSize * ContentScale is { } least)
            SDL_SetWindowMinimumSize(Handle, (int)least.X, (int)least.Y);
        Measure();
    }

    public Vector2 Size { get; private set; }

    /// <summary>The middle of the window, in the desktop's coordinates, for another window to open over it.</summary>
    public Vector2 Centre
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(x + width / 2f, y + height / 2f);
        }
    }

    /// <summary>What draws it, for the log.</summary>
    public string RendererName => Presenter.Name;

    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode != null && mode->refresh_rate >= 1
            ? mode->refresh_rate
            : 60;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepAwake
    {
        get;
        set
        {
            field = value;
            _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public CursorShape Cursor
    {
        private get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!_cursors.TryGetValue(value, out var cursor))
                _cursors[value] = cursor = (nint)SDL_CreateSystemCursor(SystemCursor(value));
            SDL_SetCursor((SDL_Cursor*)cursor);
        }
    }

    /// <summary>False while it is minimised or the desktop says that it is covered.</summary>
    public bool IsSeen => !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    internal SDL_Window* Handle { get; private set; }
    internal IPresenter Presenter { get; }

    /// <summary>On X11, what the loop sleeps on between steps; elsewhere SDL waits by itself.</summary>
    internal DisplayConnection? Connection { get; }

    /// <summary>Pixels to one unit of the positions that SDL reports.</summary>
    internal float Density { get; private set; } = 1;

    public void SetTextInput(Rect? field)
    {
        if (field is not { } pixels)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        var area = pixels.Transform(Matrix3x2.CreateScale(1 / Density)).ToSdl();
        SDL_SetTextInputArea(Handle, &area, 0);
        SDL_StartTextInput(Handle);
    }

    public void Wake()
    {
        // The loop's own thread is awake already, and an await that posts every frame must not keep it from idling.
        if (Environment.CurrentManagedThreadId == _thread || Interlocked.Exchange(ref _isWakePending, 1) == 1)
            return;
        if (Connection is { } connection)
        {
            connection.Wake();
            return;
        }

        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>Brings the window to the front, from the task bar if need be.</summary>
    public void Raise()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    public void Hide() => SDL_HideWindow(Handle);

    public void SetIcon(Sprite sprite)
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(Side / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height));
        canvas.Translate(-sprite.Bounds.Center.X, -sprite.Bounds.Center.Y);
        sprite.Paint(canvas);

        var icon = SDL_CreateSurface(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Presenter.Dispose();
        Connection?.Dispose();
        SDL_DestroyWindow(Handle);
        foreach (var cursor in _cursors.Values)
            SDL_DestroyCursor((SDL_Cursor*)cursor);
    }

    internal void AcknowledgeWake() => Volatile.Write(ref _isWakePending, 0);

    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Size = new Vector2(width, height);
        Density = SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;
    }

    private static SDL_SystemCursor SystemCursor(CursorShape shape) => shape switch
    {
        CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    private bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;
}
