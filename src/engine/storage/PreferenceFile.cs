/*
 * Reads a dictionary of integers and strings from JSON and writes it back. Load falls back to the
 * older version when the current file gives nothing, and a file it cannot use is renamed, which
 * leaves the path free for the next save. Save builds the whole JSON in memory before WholeFile
 * touches the disk.
 */
using System.Text.Json;

namespace Pellory.Engine.Storage;

/// <summary>prefs.json, one flat object of integers and texts, and the version before it.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "prefs.json");
    private readonly string _previousPath = Path.Combine(folder, "prefs.previous.json");

    /// <param name="isRecovered">The values are those of the version before, and prefs.json is yet to be written again.</param>
    public Dictionary<string, object> Load(out bool isRecovered)
    {
        var current = ReadOrSetAside(_path);
        var previous = current is null ? ReadOrSetAside(_previousPath) : null;
        isRecovered = previous is not null;
        return current ?? previous ?? [];
    }

    /// <summary>
    /// With no prefs.json in place, as after a recovery, WholeFile only moves the new file in, and
    /// the previous version stays as it is.
    /// </summary>
    public void Save(Dictionary<string, object> values) => WholeFile.Write(_path, Serialize(values), _previousPath);

    private static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = File.OpenRead(path);
            using var json = JsonDocument.Parse(file);
            var values = new Dictionary<string, object>();
            // One entry that does not fit rejects the whole file: 1.5 or 3000000000 makes GetInt32
            // throw FormatException, and true or null InvalidOperationException. Of duplicate
            // names, the last wins.
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            || exception.IsFileFailure())
        {
            DamagedFile.SetAside(path, exception);
            return null;
        }
    }

    private static byte[] Serialize(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        // The writer has its own block because disposing it flushes it; ToArray before that would
        // miss buffered JSON.
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }
}
