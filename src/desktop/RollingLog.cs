using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Pellory.Desktop;

/// <summary>A process's log in the data folder's logs/: at most three files of a megabyte.</summary>
/// <param name="name">Of the file, without its extension. Each process has its own.</param>
public sealed class RollingLog(string dataFolder, string name) : ILogSink, IDisposable
{
    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(dataFolder, CrashReportFile.Folder, $"{name}.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 3)
        .CreateLogger();

    public void Write(LogLevel level, string message) => _logger.Write(
        level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        "{Text}",
        message);

    public void Dispose() => _logger.Dispose();
}
