using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pellory.Desktop.Agent;

/// <summary>A small JSON file that is replaced whole, so that another process may read it at any moment.</summary>
/// <param name="empty">What a missing or damaged file reads as.</param>
public sealed class StateFile<T>(string path, JsonTypeInfo<T> json, T empty) where T : class
{
    /// <summary>Changes whenever the file does.</summary>
    public DateTime Stamp => File.GetLastWriteTimeUtc(path);

    public T Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), json) ?? empty : empty;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            return empty;
        }
    }

    public void Write(T value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WholeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, json));
    }
}
