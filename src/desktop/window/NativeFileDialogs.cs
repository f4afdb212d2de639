/*
 * Shows SDL's open and save dialogs and turns their native callback into a task. Both public
 * methods go through Ask, which hands SDL a handle to a completion source as the callback's state.
 * Answer gets that handle back, frees it and completes the task with the first path, with null
 * after a cancel, or with an IOException.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pellory.Desktop.Window;

/// <summary>The desktop's own file dialogs, over a window.</summary>
public sealed unsafe class NativeFileDialogs(DesktopWindow window) : IFileDialogs
{
    private static string Folder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments) is { Length: > 0 } documents
            ? documents
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>
    /// The trailing separator marks the location as a folder to start in, not a file to select.
    /// </summary>
    public Task<string?> OpenAsync() =>
        Ask(state => SDL_ShowOpenFileDialog(&Answer, state, window.Handle, null, 0, Folder + Path.DirectorySeparatorChar, false));

    public Task<string?> SaveAsync(string suggestedName) =>
        Ask(state => SDL_ShowSaveFileDialog(&Answer, state, window.Handle, null, 0, Path.Combine(Folder, suggestedName)));

    private static Task<string?> Ask(Action<nint> show)
    {
        // Keeps awaiting code from running inside the native callback, on whichever thread that
        // is.
        var answer = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Keeps the source alive while only native code refers to it, until Answer frees the
        // handle.
        show(GCHandle.ToIntPtr(GCHandle.Alloc(answer)));
        return answer.Task;
    }

    // Called once, on any thread, with no list after an error and an empty one after a cancel.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answer(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answer = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        if (paths == null)
            answer.SetException(new IOException($"No file dialog could be shown: {SDL_GetError()}"));
        else
            answer.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path ? path : null);
    }
}
