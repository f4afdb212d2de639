/*
 * Talks to the X server over one connection, which Connect opens and Dispose closes. The
 * constructor subscribes to property changes on the root window; WaitForChange sleeps until one
 * arrives, and FrontWindow then reads the properties afresh, so events serve only as a wake-up.
 * The atom cache has no lock, and AppBlocker makes its calls from a single thread.
 */
using System.Runtime.InteropServices;
using System.Text;
using static Pellory.Desktop.Agent.Xcb;

namespace Pellory.Desktop.Agent;

/// <summary>Asks the window manager which window is in front, and to minimise one. It can do nothing else to a window.</summary>
internal sealed unsafe class X11Desktop : IDisposable
{
    private const uint IconicState = 3;
    /// <summary>
    /// The masks SubstructureNotify and SubstructureRedirect, with which a window manager listens
    /// on the root window.
    /// </summary>
    private const uint ToWindowManager = (1 << 19) | (1 << 20);
    private const uint EventMask = 1 << 11;
    private const uint PropertyChanges = 1 << 22;

    private readonly nint _connection;
    private readonly uint _root;
    private readonly Dictionary<string, uint> _atoms = [];

    private X11Desktop(nint connection, int screen)
    {
        _connection = connection;
        // The server lists its screens in order, so stepping on as many times as the display's
        // screen number reaches the right one.
        var screens = xcb_setup_roots_iterator(xcb_get_setup(connection));
        for (; screen > 0; screen--)
            xcb_screen_next(ref screens);
        _root = *screens.Root;
        xcb_change_window_attributes(connection, _root, EventMask, PropertyChanges);
    }

    public bool IsLost => xcb_connection_has_error(_connection) != 0;

    public static X11Desktop? Connect(string? display)
    {
        if (display is null || !NativeLibrary.TryLoad(Library, out _))
            return null;
        // A failed xcb_connect still returns a connection object, which has to be asked for its
        // error and then released.
        var connection = xcb_connect(display, out var screen);
        if (xcb_connection_has_error(connection) == 0)
            return new X11Desktop(connection, screen);
        xcb_disconnect(connection);
        return null;
    }

    /// <summary>Gives nothing while a panel, a menu or the desktop itself is in front.</summary>
    public FrontWindow? FrontWindow()
    {
        var window = Number(_root, "_NET_ACTIVE_WINDOW");
        if (window == 0)
            return null;
        var type = Number(window, "_NET_WM_WINDOW_TYPE");
        // A window without a type counts as an ordinary one. Number reads just the first type of
        // the list.
        if (type != 0 && type != Atom("_NET_WM_WINDOW_TYPE_NORMAL") && type != Atom("_NET_WM_WINDOW_TYPE_DIALOG"))
            return null;
        // WM_CLASS holds two names, each ended by a zero byte: "mail\0Mail\0" splits into "mail",
        // "Mail" and "". A missing property splits into one part and gives null.
        return Encoding.UTF8.GetString(Property(window, "WM_CLASS")).Split('\0') is [var instance, var kind, ..]
            ? new FrontWindow(window, instance, kind)
            : null;
    }

    /// <summary>Returns when another window may have come to the front, or after that long.</summary>
    public void WaitForChange(TimeSpan longest)
    {
        // Waiting for a reply can also pull events off the socket into xcb's own queue. The
        // descriptor would not become readable for those, so the queue is looked at before
        // sleeping.
        if (DiscardEvents())
            return;
        Posix.WaitUntilReadable(xcb_get_file_descriptor(_connection), longest);
        DiscardEvents();
    }

    public void Minimise(FrontWindow window)
    {
        // Minimising is a request sent to the root window, which the window manager carries out.
        // Without the flush it could stay in xcb's buffer.
        xcb_send_event(_connection, 0, _root, ToWindowManager, new ClientMessage(window.Id, Atom("WM_CHANGE_STATE"), IconicState));
        xcb_flush(_connection);
    }

    public void Dispose() => xcb_disconnect(_connection);

    private bool DiscardEvents()
    {
        var wereAny = false;
        // Each event is allocated by xcb and belongs to the caller, so it is freed here.
        for (void* next; (next = xcb_poll_for_event(_connection)) is not null; wereAny = true)
            NativeMemory.Free(next);
        return wereAny;
    }

    private uint Number(uint window, string name) => Property(window, name) is { Length: >= 4 } value ? BitConverter.ToUInt32(value) : 0;

    private byte[] Property(uint window, string name)
    {
        // Blocks until the server answers. Type 0 accepts any type, and 128 words cap the value at
        // 512 bytes. The reply is null on an error, such as a window that has closed, and callers
        // then see an empty value.
        var reply = xcb_get_property_reply(_connection, xcb_get_property(_connection, 0, window, Atom(name), 0, 0, 128), 0);
        if (reply is null)
            return [];
        // The value lies inside the reply, so it is copied out before the reply is freed.
        var value = new ReadOnlySpan<byte>(xcb_get_property_value(reply), xcb_get_property_value_length(reply)).ToArray();
        NativeMemory.Free(reply);
        return value;
    }

    private uint Atom(string name)
    {
        if (_atoms.TryGetValue(name, out var atom))
            return atom;
        var reply = xcb_intern_atom_reply(_connection, xcb_intern_atom(_connection, 0, (ushort)name.Length, name), 0);

        // The atom follows the eight bytes that head every reply.
        atom = reply is null ? 0 : reply[2];
        NativeMemory.Free(reply);
        return _atoms[name] = atom;
    }
}
