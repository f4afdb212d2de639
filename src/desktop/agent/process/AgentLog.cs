namespace Pellory.Desktop.Agent;

/// <summary>logs/agent.log. The agent writes a few lines a day, and the app's logger would cost it megabytes.</summary>
internal sealed class AgentLog(string dataFolder, TimeProvider time) : ILogSink
{
    private readonly BoundedFile _file = new(Path.Combine(dataFolder, CrashReportFile.Folder, "agent.log"), 256 << 10);

    public void Write(LogLevel level, string message) => _file.Append($"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {message}");
}
