using System.Runtime.InteropServices;

namespace Pellory.Desktop.Agent;

/// <summary>The desktop's own image loader, for the two icon formats that Skia does not read: SVG and XPM.</summary>
internal static unsafe partial class Pixbuf
{
    private const string Library = "libgdk_pixbuf-2.0.so.0";

    /// <summary>Gives nothing if the file is malformed, or the loader is not installed.</summary>
    public static byte[]? ToPng(string path, int size)
    {
        if (!NativeLibrary.TryLoad(Library, out _) || gdk_pixbuf_new_from_file_at_size(path, size, size, 0) is not (not 0 and var image))
            return null;
        var png = gdk_pixbuf_save_to_bufferv(image, out var bytes, out var length, "png", 0, 0, 0) == 0
            ? null
            : new ReadOnlySpan<byte>(bytes, (int)length).ToArray();
        NativeMemory.Free(bytes);
        g_object_unref(image);
        return png;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint gdk_pixbuf_new_from_file_at_size(string path, int width, int height, nint error);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int gdk_pixbuf_save_to_bufferv(
        nint image, out byte* bytes, out nuint length, string format, nint optionKeys, nint optionValues, nint error);

    [LibraryImport("libgobject-2.0.so.0")]
    private static partial void g_object_unref(nint instance);
}
