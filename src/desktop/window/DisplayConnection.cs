using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop.Window;

/// <summary>
/// A window's connection to its X11 display, watched in one poll together with a wake of our own. The loop sleeps in it between
/// steps, so that input and work posted from another thread end the sleep at once, and SDL's pump runs only when there is
/// something for it: besides reading the display, the pump flushes requests, talks D-Bus and keeps SDL's own timers, which costs
/// some tens of microseconds each time, whether or not anything came in.
/// </summary>
public sealed unsafe partial class DisplayConnection : IDisposable
{
    // A step pumps all the same once this long has passed since the last pump, and every step does for as long after input, for
    // what reaches SDL other than through the display: an input method's text and the desktop's theme over D-Bus, and its timers,
    // such as a change of focus that it reports a moment late.
    private static readonly TimeSpan PumpInterval = TimeSpan.FromSeconds(0.25);

    // From poll.h, eventfd.h, Xlib.h and errno.h.
    private const short Readable = 0x1, Broken = 0x8 | 0x10 | 0x20;
    private const int QueuedAlready = 0, QueuedAfterReading = 1, CloseOnExec = 0x80000, NonBlocking = 0x800, Interrupted = 4;

    private readonly nint _display;
    private readonly int _socket;
    private readonly SafeFileHandle _wake;
    private long _lastPump = Stopwatch.GetTimestamp();
    private long _lastInput;
    private bool _isPumpDue = true;
    private bool _isClosed;

    /// <param name="display">An Xlib display, which is used on the loop's thread only.</param>
    public DisplayConnection(nint display)
    {
        _display = display;
        _socket = XConnectionNumber(display);
        _wake = new SafeFileHandle(eventfd(0, CloseOnExec | NonBlocking), ownsHandle: true);
        if (_wake.IsInvalid)
            throw new IOException($"No wake for the loop could be made (error {Marshal.GetLastPInvokeError()}).");
    }

    /// <summary>Ends the wait in hand, or the next. It may be called from any thread.</summary>
    public void Wake()
    {
        try
        {
            write(_wake, 1, sizeof(ulong));
        }
        catch (ObjectDisposedException)
        {
            // The window has closed, and nothing waits any more.
        }
    }

    /// <summary>Lets SDL read the display and do its housekeeping, if anything has come in or it is time.</summary>
    public void Pump()
    {
        if (_isPumpDue || _isClosed || Stopwatch.GetElapsedTime(_lastPump) >= PumpInterval
            || Stopwatch.GetElapsedTime(_lastInput) < PumpInterval || HasInput())
            PumpNow();
    }

    /// <summary>Returns when the time is up, or sooner for input or a <see cref="Wake"/>.</summary>
    public void Wait(TimeSpan longest)
    {
        if (_isClosed)
        {
            SDL_DelayNS((ulong)Math.Max(longest.TotalNanoseconds, 0));
            return;
        }

        // What the step asked of the server goes out now, as the pump would have sent it, and what has come in is read into Xlib's
        // queue: a frame that waited for the server, as a new canvas or SDL's presenting does, may have read events meanwhile, which
        // then leave nothing on the socket to end the poll.
        XFlush(_display);
        var start = Stopwatch.GetTimestamp();
        Span<PollRequest> requests = [new(_socket), new((int)_wake.DangerousGetHandle())];
        while (!_isPumpDue && !HasInput())
        {
            var left = longest - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero)
                return;
            var timeout = TimeSpec.Of(left);
            if (ppoll(requests, (nuint)requests.Length, &timeout, null) < 0)
            {
                // After a signal the poll goes on for the time left; on any other failure the loop sleeps as it would without a
                // connection to watch.
                _isClosed |= Marshal.GetLastPInvokeError() != Interrupted;
                _isPumpDue |= _isClosed;
                continue;
            }

            if (requests[1].Returned != 0)
            {
                read(requests[1].Descriptor, out _, sizeof(ulong));
                _isPumpDue = true;
            }

            // SDL learns of a lost connection in its pump, and says so as it always has. What else comes in may be for a queue of
            // its own, such as the replies that a GPU driver's swaps get on this connection: only an event for Xlib is input.
            _isClosed |= (requests[0].Returned & Broken) != 0;
            if (_isClosed || requests[0].Returned != 0 && XEventsQueued(_display, QueuedAfterReading) > 0)
                NoteInput();
        }
    }

    public void Dispose() => _wake.Dispose();

    internal static DisplayConnection? Open(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        return display == 0 ? null : new DisplayConnection(display);
    }

    private bool HasInput()
    {
        if (XEventsQueued(_display, QueuedAlready) == 0)
            return false;
        NoteInput();
        return true;
    }

    private void NoteInput() => (_lastInput, _isPumpDue) = (Stopwatch.GetTimestamp(), true);

    private void PumpNow()
    {
        SDL_PumpEvents();
        (_lastPump, _isPumpDue) = (Stopwatch.GetTimestamp(), false);
    }

    // What the poll is asked about each descriptor, and what it answers.
    [StructLayout(LayoutKind.Sequential)]
    private struct PollRequest(int descriptor)
    {
        public readonly int Descriptor = descriptor;
        public readonly short Asked = Readable;
        public short Returned;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec(long seconds, long nanoseconds)
    {
        public readonly long Seconds = seconds, Nanoseconds = nanoseconds;

        public static TimeSpec Of(TimeSpan span) =>
            new(span.Ticks / TimeSpan.TicksPerSecond, span.Ticks % TimeSpan.TicksPerSecond * TimeSpan.NanosecondsPerTick);
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int ppoll(Span<PollRequest> requests, nuint count, TimeSpec* timeout, void* signals);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int eventfd(uint initial, int flags);

    [LibraryImport("libc")]
    private static partial nint write(SafeFileHandle descriptor, in ulong value, nuint size);

    [LibraryImport("libc")]
    private static partial nint read(int descriptor, out ulong value, nuint size);

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XEventsQueued(nint display, int mode);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
