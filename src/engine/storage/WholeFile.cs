namespace Pellory.Engine.Storage;

/// <summary>Writes a file so that a power cut or a full disk leaves either the old one or the new one, never a part.</summary>
public static class WholeFile
{
    /// <param name="previousPath">Where the version that is replaced is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? previousPath = null)
    {
        var draft = path + ".tmp";
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, contents, 0);
            RandomAccess.FlushToDisk(file);
        }

        if (File.Exists(path))
            File.Replace(draft, path, previousPath);
        else
            File.Move(draft, path, overwrite: true);
    }
}
