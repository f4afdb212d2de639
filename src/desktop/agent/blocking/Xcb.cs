/*
 * Declares the libxcb functions and the two structs that X11Desktop passes to them. A request such
 * as xcb_get_property returns a cookie at once, and its matching reply function waits for the
 * answer to that cookie. Replies and events come from the C heap, and the caller frees them.
 */
using System.Runtime.InteropServices;

namespace Pellory.Desktop.Agent;

/// <summary>The few calls of libxcb that blocking needs. Unlike Xlib, it never ends the process over a window that has gone.</summary>
internal static unsafe partial class Xcb
{
    /// <summary>
    /// X11Desktop.Connect tries to load this name first, so a system without the library gives no
    /// desktop instead of an exception.
    /// </summary>
    public const string Library = "libxcb.so.1";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint xcb_connect(string display, out int screen);

    [LibraryImport(Library)]
    public static partial int xcb_connection_has_error(nint connection);

    [LibraryImport(Library)]
    public static partial void xcb_disconnect(nint connection);

    [LibraryImport(Library)]
    public static partial nint xcb_get_setup(nint connection);

    [LibraryImport(Library)]
    public static partial ScreenIterator xcb_setup_roots_iterator(nint setup);

    [LibraryImport(Library)]
    public static partial void xcb_screen_next(ref ScreenIterator iterator);

    /// <summary>
    /// The length is in bytes without the closing zero. It equals the string's Length only for
    /// ASCII names.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial uint xcb_intern_atom(nint connection, byte onlyIfExists, ushort length, string name);

    [LibraryImport(Library)]
    public static partial uint* xcb_intern_atom_reply(nint connection, uint cookie, nint error);

    /// <summary>
    /// Both offset and words count units of four bytes, while xcb_get_property_value_length answers
    /// in bytes.
    /// </summary>
    [LibraryImport(Library)]
    public static partial uint xcb_get_property(
        nint connection, byte delete, uint window, uint property, uint type, uint offset, uint words);

    [LibraryImport(Library)]
    public static partial void* xcb_get_property_reply(nint connection, uint cookie, nint error);

    /// <summary>
    /// Points into the reply and is valid only until that is freed.
    /// </summary>
    [LibraryImport(Library)]
    public static partial byte* xcb_get_property_value(void* reply);

    [LibraryImport(Library)]
    public static partial int xcb_get_property_value_length(void* reply);

    [LibraryImport(Library)]
    public static partial uint xcb_send_event(nint connection, byte propagate, uint destination, uint mask, in ClientMessage message);

    [LibraryImport(Library)]
    public static partial int xcb_flush(nint connection);

    /// <summary>
    /// The value stands for a list with one entry per bit set in which, so a single uint fits only
    /// a single bit.
    /// </summary>
    [LibraryImport(Library)]
    public static partial uint xcb_change_window_attributes(nint connection, uint window, uint which, in uint value);

    /// <summary>
    /// Returns null at once when no event is waiting.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void* xcb_poll_for_event(nint connection);

    [LibraryImport(Library)]
    public static partial int xcb_get_file_descriptor(nint connection);

    /// <summary>
    /// Passed by value and by reference to C, so the order and types of the fields must match xcb's
    /// own iterator. The last two are kept up by xcb_screen_next.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ScreenIterator
    {
        /// <summary>The screen, whose first field is its root window.</summary>
        public uint* Root;
        public int Remaining;
        public int Index;
    }

    /// <summary>
    /// An X event is 32 bytes long and xcb_send_event reads that many. The fields fill 16, and Size
    /// makes up the rest.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 32)]
    public struct ClientMessage(uint window, uint type, uint value)
    {
        /// <summary>
        /// The protocol's code for a ClientMessage event.
        /// </summary>
        public byte EventCode = 33;
        /// <summary>
        /// Tells the receiver to read the data as 32-bit values, of which Value is the first.
        /// </summary>
        public byte BitsPerValue = 32;
        public ushort Sequence;
        public uint Window = window;
        public uint Type = type;
        public uint Value = value;
    }
}
