/*
 * Times how long DisplayConnection.Wait sleeps and what ends it early: a wake from another thread
 * or an X event. The test opens the display through Xlib and hands the same handle to the
 * connection, so both share Xlib's event queue. As in the loop, a Pump comes before each Wait.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pellory.Desktop.Window;
using Pellory.Tools.Display;

namespace Pellory.Tests.Desktop;

/// <summary>The loop's sleep between steps, on a connection of its own to a real X11 display.</summary>
public sealed class DisplayConnectionTests : IDisposable
{
    private const long PropertyChangeMask = 1 << 22;
    /// <summary>
    /// A wait for Long that returns within Prompt must have been ended early, with 20 seconds to
    /// spare for a slow machine.
    /// </summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(30), Prompt = TimeSpan.FromSeconds(10);

    private readonly VirtualDisplay _screen = new();
    private readonly nint _display;
    private readonly DisplayConnection _connection;

    public DisplayConnectionTests()
    {
        _display = XOpenDisplay(_screen.Variables["DISPLAY"]!);
        Assert.NotEqual(0, _display);
        _connection = new DisplayConnection(_display);
        // The first step always pumps.
        _connection.Pump();
    }

    public void Dispose()
    {
        // The connection goes before the display it uses, and the display before the server behind
        // it.
        _connection.Dispose();
        XCloseDisplay(_display);
        _screen.Dispose();
    }

    [Fact]
    public async Task A_wait_lasts_its_time_unless_another_thread_wakes_it()
    {
        var watch = Stopwatch.StartNew();
        _connection.Wait(TimeSpan.FromMilliseconds(150));
        Assert.InRange(watch.Elapsed, TimeSpan.FromMilliseconds(150), Prompt);

        _connection.Pump();
        var waking = Task.Delay(100).ContinueWith(_ => _connection.Wake());
        watch.Restart();
        _connection.Wait(Long);
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, Prompt);
        await waking.WaitAsync(Prompt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_event_ends_the_wait_even_when_a_round_trip_has_already_read_it_off_the_socket(bool isReadFirst)
    {
        // A window that nobody shows, whose properties another client changes.
        var window = XCreateSimpleWindow(_display, XDefaultRootWindow(_display), 0, 0, 10, 10, 0, 0, 0);
        XSelectInput(_display, window, PropertyChangeMask);
        // The round trip makes sure that the server has the window and the selection before
        // another client changes the property.
        XSync(_display, discard: 0);
        _connection.Pump();
        void Change() => _screen.Run("xprop", "-id", $"{window}", "-f", "PELLORY_PROBE", "8s", "-set", "PELLORY_PROBE", "changed");
        if (isReadFirst)
        {
            Change();
            // The change is complete by now, and this round trip moves its event from the socket
            // into Xlib's queue. A wait that watched only the socket would sleep the full 30
            // seconds.
            XSync(_display, discard: 0);
        }

        var changing = isReadFirst ? Task.CompletedTask : Task.Delay(100).ContinueWith(_ => Change());
        var watch = Stopwatch.StartNew();
        _connection.Wait(Long);
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, Prompt);
        // Brings up any failure of the change made on the other thread.
        await changing.WaitAsync(Prompt);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(nint display);

    /// <summary>
    /// Window ids and colours are unsigned long in C, which is as wide as a pointer on Linux, hence
    /// nuint.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern nuint XCreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, nuint window, long mask);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);
}
