/*
 * Turns each event into one line of JSON. Until collection is enabled the lines wait in memory;
 * enabling it appends them in the order they were logged, and later events go straight to the
 * file.
 */
using System.Text.Json.Nodes;

namespace Pellory.Engine.Platform;

/// <summary>analytics.jsonl: one event a line, with its parameters beside its "name" and "time". Nothing leaves the computer.</summary>
public sealed class AnalyticsFile(string dataFolder, TimeProvider time) : IAnalytics
{
    private const int MostWaiting = 100;

    private readonly BoundedFile _file = new(Path.Combine(dataFolder, "analytics.jsonl"), 1 << 20);
    private readonly Queue<string> _waiting = [];
    private bool _isCollecting;

    public Task<DependencyStatus> CheckDependenciesAsync()
    {
        try
        {
            // Creating the log folder also creates the data folder above it, and does nothing when
            // both exist.
            Directory.CreateDirectory(Path.Combine(dataFolder, CrashReportFile.Folder));
            return Task.FromResult(DependencyStatus.Available);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return Task.FromResult(DependencyStatus.FolderNotWritable);
        }
    }

    public void EnableCollection()
    {
        _isCollecting = true;
        while (_waiting.TryDequeue(out var line))
            _file.Append(line);
    }

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        var record = new JsonObject { ["name"] = name, ["time"] = time.GetUtcNow().UtcDateTime.ToString("O") };
        // TryAdd keeps the first value of a key, so a parameter called "name" or "time" cannot
        // replace the event's own.
        foreach (var (key, value) in parameters)
            record.TryAdd(key, value is int or long ? JsonValue.Create(Convert.ToInt64(value)) : JsonValue.Create(value.ToString()));

        // Before collection, the first 100 events are kept and the 101st onwards are dropped.
        if (_isCollecting)
            _file.Append(record.ToJsonString());
        else if (_waiting.Count < MostWaiting)
            _waiting.Enqueue(record.ToJsonString());
    }
}
