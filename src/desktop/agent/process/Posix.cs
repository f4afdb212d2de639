using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellory.Desktop.Agent;

internal static partial class Posix
{
    private const int ReadOnly = 0, ReadWrite = 2, CloseOnExec = 0x80000;

    /// <summary>Leaves the terminal and streams of whatever started this process, which then cannot wait for it or end it.</summary>
    public static void Detach()
    {
        setsid();
        var nothing = open("/dev/null", ReadWrite | CloseOnExec);
        for (var stream = 0; stream <= 2; stream++)
            dup2(nothing, stream);
    }

    /// <summary>The handle is invalid if there is no such folder.</summary>
    public static SafeFileHandle OpenFolder(string path) => new(open(path, ReadOnly | CloseOnExec), ownsHandle: true);

    public static void WaitUntilReadable(int descriptor, TimeSpan longest)
    {
        // A pollfd: the descriptor, and then two shorts, of which the first asks for input.
        Span<int> request = [descriptor, 1];
        poll(request, 1, (int)longest.TotalMilliseconds);
    }

    [LibraryImport("libc")]
    private static partial int poll(Span<int> requests, nuint count, int milliseconds);

    [LibraryImport("libc")]
    private static partial int setsid();

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int dup2(int from, int to);
}
