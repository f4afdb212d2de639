using System.Collections.Concurrent;

namespace Pellory.Tools.StandIns;

/// <summary>Remembers the latest lines of the log.</summary>
public sealed class StandInLog : ILogSink
{
    private const int Capacity = 2000;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();

    /// <summary>Lets a test look around in the middle of a call.</summary>
    public event Action? Written;

    public IEnumerable<(LogLevel Level, string Message)> Lines => _lines;

    public void Write(LogLevel level, string message)
    {
        _lines.Enqueue((level, message));
        if (_lines.Count > Capacity)
            _lines.TryDequeue(out _);
        Written?.Invoke();
    }
}
