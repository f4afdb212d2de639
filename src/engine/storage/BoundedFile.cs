namespace Pellory.Engine.Storage;

/// <summary>A file of lines that starts afresh when it is full, keeping the one before it. Any thread may append.</summary>
public sealed class BoundedFile(string path, long mostBytes)
{
    private readonly Lock _gate = new();

    /// <summary>These are records about the app, so a line that the disk will not take is dropped instead of stopping it.</summary>
    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                var file = new FileInfo(path);
                file.Directory!.Create();
                if (file.Exists && file.Length >= mostBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".previous" + file.Extension), overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                Log.Warning($"{Path.GetFileName(path)} could not be written: {exception.Message}");
            }
        }
    }
}
