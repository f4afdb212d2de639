namespace Pellory.Engine.Platform;

/// <summary>Where the log goes. It may be written to from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
