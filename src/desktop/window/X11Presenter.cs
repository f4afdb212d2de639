using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop.Window;

/// <summary>
/// On X11, puts the areas that changed in memory that the display server reads by itself, and sends them without waiting for it
/// to be done. SDL's window surface shares its pixels the same way, but then waits for the server's reply to every frame: a
/// round trip, a sleep and a wake, which cost about as much again as all the rest of presenting.
/// </summary>
/// <remarks>
/// The server says when it has read a frame, in an event on a connection of the presenter's own, which nothing sleeps on: it is
/// read at the next frame, which is then painted straight into the shared memory. So that a server running behind never finds
/// an area half painted, as the underlay or the cream that each area starts from without the figures over it, a frame that
/// comes before the server has read the one before is painted in memory of this process's own, and each area that changed is
/// copied into the shared memory only when it is sent. The most that a server a whole step behind can then show is part of an
/// area from the next frame a moment early, and every pixel of that frame is sent with it.
/// </remarks>
internal sealed unsafe partial class X11Presenter : IPresenter
{
    // From X.h and XShm.h.
    private const int ZPixmap = 2, LeastSignificantFirst = 0;

    // From Xlib.h.
    private const int QueuedAlready = 0, EventSize = 24 * 8, ShmCompletion = 0;

    // From socket.h.
    private const int Peek = 0x2, DontWait = 0x40;

    // From ipc.h.
    private const int Private = 0, Create = 0x200, OwnerOnly = 0x180, Remove = 0;

    private static bool _hasFailed;

    // Cleared for the rest of the run where the server read other memory than this process shared, as one with another set of
    // shared memory does, in another container: the pixels then go over the connection, as they would without shared memory.
    private bool _isSharing = true;

    private readonly nint _display;
    private readonly nuint _window;
    private readonly nint _visual;
    private readonly int _depth;
    private readonly nint _context;
    private readonly int _socket;
    private readonly int _completion;
    private readonly SDL_Window* _sdlWindow;
    private Pixels? _pixels;

    // The number of the last request that sent pixels from the shared memory, which the server answers once it has read them.
    private nuint _lastSent;

    // SDL's way, from a resize at which the server would not share memory for the window's new size.
    private CpuPresenter? _fallback;

    private X11Presenter(SDL_Window* sdlWindow, nint display, nuint window, nint visual, int depth)
    {
        _sdlWindow = sdlWindow;
        (_display, _window, _visual, _depth) = (display, window, visual, depth);
        _context = XCreateGC(display, window, 0, null);
        _socket = XConnectionNumber(display);
        _completion = XShmGetEventBase(display) + ShmCompletion;
    }

    public string Name => "the processor";

    /// <summary>Gives nothing where the server cannot share memory with this process, as over a network.</summary>
    public static X11Presenter? TryCreate(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        try
        {
            return Open(window);
        }
        catch (DllNotFoundException)
        {
            // Without X11's library for shared memory, SDL sends the pixels its own way.
            return null;
        }
    }

    private static X11Presenter? Open(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var sdlDisplay = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (sdlDisplay == 0 || handle == 0)
            return null;

        // The server's word that it has read a frame comes as an event, which on SDL's connection would end the loop's sleep.
        var display = XOpenDisplay(XDisplayString(sdlDisplay));
        if (display == 0)
            return null;
        var attributes = stackalloc byte[WindowAttributes.Size];
        if (!XShmQueryExtension(display) || XGetWindowAttributes(display, handle, attributes) == 0)
        {
            XCloseDisplay(display);
            return null;
        }

        var presenter = new X11Presenter(window, display, handle, *(nint*)(attributes + WindowAttributes.Visual), *(int*)(attributes + WindowAttributes.Depth));

        // A first set of pixels tells whether the server can reach them and whether Skia can draw on them.
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (Pixels.TryCreate(presenter, Math.Max(width, 1), Math.Max(height, 1)) is not { } pixels)
        {
            presenter.Dispose();
            return null;
        }

        presenter._pixels = pixels;
        return presenter;
    }

    public SKCanvas? Begin(Vector2 size, out bool isBlank)
    {
        if (_fallback is not null)
            return _fallback.Begin(size, out isBlank);
        var (width, height) = ((int)size.X, (int)size.Y);
        isBlank = false;
        if (width <= 0 || height <= 0)
            return null;
        if (_pixels is null || _pixels.Width != width || _pixels.Height != height)
        {
            _pixels?.Dispose();
            _pixels = Pixels.TryCreate(this, width, height);
            isBlank = true;
            if (_pixels is null)
            {
                _fallback = new CpuPresenter(_sdlWindow);
                return _fallback.Begin(size, out isBlank);
            }
        }

        return _pixels.Canvas(isRead: HasReadAll());
    }

    public void Present(ReadOnlySpan<Rect> changed)
    {
        if (_fallback is not null)
        {
            _fallback.Present(changed);
            return;
        }

        if (_pixels is null)
            return;
        // Only the last area asks the server to say when it is done: it reads them in order.
        var window = new Rect(0, 0, _pixels.Width, _pixels.Height);
        var unsent = default(Rect);
        foreach (var rect in changed)
        {
            var area = rect.RoundOut().Intersect(window);
            if (area.IsEmpty)
                continue;
            if (!unsent.IsEmpty)
                Send(unsent, isLast: false);
            unsent = area;
        }

        if (!unsent.IsEmpty)
            Send(unsent, isLast: true);
        XFlush(_display);
    }

    public void Dispose()
    {
        _fallback?.Dispose();
        _pixels?.Dispose();
        _pixels = null;
        XFreeGC(_display, _context);
        XCloseDisplay(_display);
    }

    private void Send(Rect area, bool isLast)
    {
        var (x, y, width, height) = ((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        if (!_pixels!.IsShared)
        {
            XPutImage(_display, _window, _context, _pixels.Image, x, y, x, y, width, height);
            return;
        }

        _pixels.Share(x, y, (int)width, (int)height);
        if (isLast)
            _lastSent = XNextRequest(_display);
        XShmPutImage(_display, _window, _context, _pixels.Image, x, y, x, y, width, height, isLast);
    }

    // Whether the server has read all the pixels sent from the shared memory. Xlib reads what the server says as it sends the
    // next requests, which is after the frame is painted, so the server's answer, an event that names the last request that sent
    // pixels, is looked for on the socket itself, and left there for Xlib to take. What Xlib has read already is taken off its
    // queue, since nothing else looks at it; an error for a request counts as its answer there.
    private bool HasReadAll()
    {
        var e = stackalloc byte[EventSize];
        for (var queued = XEventsQueued(_display, QueuedAlready); queued > 0; queued--)
            XNextEvent(_display, e);
        if (XLastKnownRequestProcessed(_display) >= _lastSent)
            return true;

        // The server's events and errors are 32 bytes each, in this process's byte order, with the low 16 bits of the number of
        // the last request that it had read.
        const int Size = 32, Most = 8;
        var waiting = stackalloc byte[Size * Most];
        var length = (int)recv(_socket, waiting, Size * Most, Peek | DontWait);
        for (var at = 0; at + Size <= length; at += Size)
        {
            if ((waiting[at] & 0x7f) == _completion && *(ushort*)(waiting + at + 2) == (ushort)_lastSent)
                return true;
        }

        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteFailure(nint display, nint error)
    {
        _hasFailed = true;
        return 0;
    }

    /// <summary>
    /// A segment shared with the server as the image that it reads from, which Skia paints on while the server has read what was
    /// sent from it, and otherwise memory of this process's own, which holds the same picture; or else memory of this process's
    /// own as that image, sent over the connection.
    /// </summary>
    private sealed class Pixels : IDisposable
    {
        // How many frames in a row the server must have read in time before the memory for painting apart is given back.
        private const int KeptUpFor = 300;

        private readonly X11Presenter _presenter;
        private readonly SegmentInfo* _segment;
        private bool _isAttached;
        private SKColorType _colorType;
        private SKSurface? _shared;

        // Made when the server is behind, as it may be while the desktop starts, and given back once it has kept up for a while.
        private void* _own;
        private SKSurface? _ownSurface;
        private bool _isPaintingOwn;
        private int _keptUp;

        private Pixels(X11Presenter presenter, int width, int height)
        {
            (_presenter, Width, Height) = (presenter, width, height);
            _segment = (SegmentInfo*)NativeMemory.AllocZeroed((nuint)sizeof(SegmentInfo));
            _segment->Address = -1;
        }

        public int Width { get; }
        public int Height { get; }
        public Image* Image { get; private set; }
        public bool IsShared => _isAttached;

        private nuint Length => (nuint)(Image->BytesPerLine * Height);

        public static Pixels? TryCreate(X11Presenter presenter, int width, int height)
        {
            var isSharing = presenter._isSharing;
            var pixels = new Pixels(presenter, width, height);
            if (isSharing ? pixels.TryShare() : pixels.TryKeep())
                return pixels;
            pixels.Dispose();
            return isSharing && !presenter._isSharing ? TryCreate(presenter, width, height) : null;
        }

        /// <summary>Where the next frame is painted, which holds the last frame's picture.</summary>
        /// <param name="isRead">The server has read all that was sent from the shared memory.</param>
        public SKCanvas Canvas(bool isRead)
        {
            if (!_isAttached)
                return _ownSurface!.Canvas;
            if (isRead)
            {
                _isPaintingOwn = false;
                if (_own is not null && ++_keptUp == KeptUpFor)
                    LetGoOfOwn();
                return _shared!.Canvas;
            }

            _keptUp = 0;
            if (!_isPaintingOwn)
            {
                if (_own is null)
                {
                    _own = NativeMemory.Alloc(Length);
                    _ownSurface = Wrap(_own);
                }

                // Everything painted is in the shared memory, which the server only reads.
                NativeMemory.Copy((void*)_segment->Address, _own, Length);
                _isPaintingOwn = true;
            }

            return _ownSurface!.Canvas;
        }

        /// <summary>Copies an area of what was painted to where the server reads it, if it was painted elsewhere.</summary>
        public void Share(int x, int y, int width, int height)
        {
            if (!_isPaintingOwn)
                return;
            var (stride, length) = (Image->BytesPerLine, width * 4);
            for (var row = y; row < y + height; row++)
            {
                var offset = row * stride + x * 4;
                new ReadOnlySpan<byte>((byte*)_own + offset, length).CopyTo(new Span<byte>((byte*)_segment->Address + offset, length));
            }
        }

        public void Dispose()
        {
            var display = _presenter._display;
            _shared?.Dispose();
            if (_isAttached)
            {
                // The server must let go of the memory before it is given back.
                XShmDetach(display, _segment);
                XSync(display, false);
            }

            if (Image != null)
            {
                // Xlib would free the pixels of an image that is not shared, which are this process's to free.
                Image->Data = 0;
                XDestroyImage(Image);
            }

            LetGoOfOwn();
            if (_segment->Address != -1)
                shmdt(_segment->Address);
            NativeMemory.Free(_segment);
        }

        private bool TryShare()
        {
            var display = _presenter._display;
            Image = XShmCreateImage(display, _presenter._visual, (uint)_presenter._depth, ZPixmap, 0, _segment, (uint)Width, (uint)Height);
            if (Image == null || ColorType(*Image) is not { } colorType)
                return false;

            var length = (nuint)(Image->BytesPerLine * Height);
            _segment->Id = shmget(Private, length, Create | OwnerOnly);
            if (_segment->Id < 0)
                return false;
            _segment->Address = shmat(_segment->Id, 0, 0);
            if (_segment->Address == -1)
            {
                shmctl(_segment->Id, Remove, 0);
                return false;
            }

            // A server that cannot reach the memory says so in an error, which would otherwise end the process. Once it has
            // attached, the segment is marked to go when both have let go of it, even if this process ends without saying so.
            _hasFailed = false;
            var previous = XSetErrorHandler(&NoteFailure);
            _isAttached = XShmAttach(display, _segment);
            XSync(display, false);
            shmctl(_segment->Id, Remove, 0);
            _isAttached &= !_hasFailed;
            Image->Data = _segment->Address;
            var isRead = _isAttached && IsReadByServer(display);
            XSetErrorHandler(previous);
            if (!isRead)
            {
                // A server that found other memory under the segment's number would show that, whatever was painted here.
                _presenter._isSharing &= !_isAttached;
                return false;
            }

            _colorType = colorType;
            return (_shared = Wrap((void*)_segment->Address)) is not null;
        }

        private bool TryKeep()
        {
            var presenter = _presenter;
            Image = XCreateImage(presenter._display, presenter._visual, (uint)presenter._depth, ZPixmap, 0, 0, (uint)Width, (uint)Height, 32, 0);
            if (Image == null || ColorType(*Image) is not { } colorType)
                return false;
            _colorType = colorType;
            _own = NativeMemory.AllocZeroed(Length);
            Image->Data = (nint)_own;
            return (_ownSurface = Wrap(_own)) is not null;
        }

        private void LetGoOfOwn()
        {
            _ownSurface?.Dispose();
            NativeMemory.Free(_own);
            _ownSurface = null;
            _own = null;
        }

        private SKSurface? Wrap(void* pixels) =>
            SKSurface.Create(new SKImageInfo(Width, Height, _colorType), (nint)pixels, Image->BytesPerLine);

        // Puts a pixel through the shared memory into a pixmap of the server's, and reads it back over the connection.
        private bool IsReadByServer(nint display)
        {
            const uint probe = 0x00a5c3e1;
            var window = _presenter._window;
            *(uint*)_segment->Address = probe;
            var pixmap = XCreatePixmap(display, window, 1, 1, (uint)_presenter._depth);
            XShmPutImage(display, pixmap, _presenter._context, Image, 0, 0, 0, 0, 1, 1, false);
            var back = XGetImage(display, pixmap, 0, 0, 1, 1, nuint.MaxValue, ZPixmap);
            var colours = Image->RedMask | Image->GreenMask | Image->BlueMask;
            var isSame = back != null && (XGetPixel(back, 0, 0) & colours) == (probe & colours);
            if (back != null)
                XDestroyImage(back);
            XFreePixmap(display, pixmap);
            return isSame && !_hasFailed;
        }

        private static SKColorType? ColorType(in Image image) => image switch
        {
            { BitsPerPixel: not 32 } or { ByteOrder: not LeastSignificantFirst } => null,
            { RedMask: 0xff0000, GreenMask: 0xff00, BlueMask: 0xff } => SKColorType.Bgra8888,
            { RedMask: 0xff, GreenMask: 0xff00, BlueMask: 0xff0000 } => SKColorType.Rgba8888,
            _ => null,
        };
    }

    // XShmSegmentInfo.
    [StructLayout(LayoutKind.Sequential)]
    private struct SegmentInfo
    {
        public nuint Segment;
        public int Id;
        public nint Address;
        public int IsReadOnly;
    }

    // The leading fields of XImage, which is only ever made and freed by Xlib.
    [StructLayout(LayoutKind.Sequential)]
    private struct Image
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
    }

    // Where XWindowAttributes keeps the two fields read here, and its size, on a 64-bit system.
    private static class WindowAttributes
    {
        public const int Depth = 20, Visual = 24, Size = 136;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDisplayString(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XNextRequest(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XLastKnownRequestProcessed(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XEventsQueued(nint display, int mode);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, byte* e);

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XCreateGC(nint display, nuint drawable, nuint mask, void* values);

    [LibraryImport("libX11.so.6")]
    private static partial int XFreeGC(nint display, nint context);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(Image* image);

    [LibraryImport("libX11.so.6")]
    private static partial Image* XCreateImage(nint display, nint visual, uint depth, int format, int offset, nint data, uint width, uint height, int pad, int bytesPerLine);

    [LibraryImport("libX11.so.6")]
    private static partial Image* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XGetPixel(Image* image, int x, int y);

    [LibraryImport("libX11.so.6")]
    private static partial int XPutImage(nint display, nuint drawable, nint context, Image* image, int sourceX, int sourceY, int x, int y, uint width, uint height);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XCreatePixmap(nint display, nuint drawable, uint width, uint height, uint depth);

    [LibraryImport("libX11.so.6")]
    private static partial int XFreePixmap(nint display, nuint pixmap);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.I4)] bool discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport("libXext.so.6")]
    [return: MarshalAs(UnmanagedType.I4)]
    private static partial bool XShmQueryExtension(nint display);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmGetEventBase(nint display);

    [LibraryImport("libXext.so.6")]
    private static partial Image* XShmCreateImage(nint display, nint visual, uint depth, int format, nint data, SegmentInfo* segment, uint width, uint height);

    [LibraryImport("libXext.so.6")]
    [return: MarshalAs(UnmanagedType.I4)]
    private static partial bool XShmAttach(nint display, SegmentInfo* segment);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmDetach(nint display, SegmentInfo* segment);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmPutImage(nint display, nuint drawable, nint context, Image* image, int sourceX, int sourceY, int x, int y, uint width, uint height, [MarshalAs(UnmanagedType.I4)] bool sendEvent);

    [LibraryImport("libc")]
    private static partial nint recv(int socket, byte* buffer, nuint length, int flags);

    [LibraryImport("libc")]
    private static partial int shmget(int key, nuint size, int flags);

    [LibraryImport("libc")]
    private static partial nint shmat(int id, nint address, int flags);

    [LibraryImport("libc")]
    private static partial int shmdt(nint address);

    [LibraryImport("libc")]
    private static partial int shmctl(int id, int command, nint buffer);
}
