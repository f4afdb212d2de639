using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Pellory.Desktop;

/// <summary>A process's log in the data folder's logs/: at most three files of a megabyte.</summary>
/// <remarks>
/// The file is opened on a thread of its own, because setting up the sink (it compiles a pattern for the names of old files
/// and looks through the folder for them) would otherwise hold up the window. A line written before then waits for it.
/// </remarks>
public sealed class RollingLog : ILogSink, IDisposable
{
    private readonly Task<Logger> _logger;

    /// <param name="name">Of the file, without its extension. Each process has its own.</param>
    public RollingLog(string dataFolder, string name)
    {
        var path = Path.Combine(dataFolder, CrashReportFile.Folder, $"{name}.log");
        _logger = Task.Factory.StartNew(() => Open(path), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public void Write(LogLevel level, string message) => Logger.Write(
        level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        "{Text}",
        message);

    public void Dispose() => Logger.Dispose();

    private Logger Logger => _logger.GetAwaiter().GetResult();

    private static Logger Open(string path)
    {
        var logger = new LoggerConfiguration()
            .WriteTo.File(
                path,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                fileSizeLimitBytes: 1 << 20,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 3)
            .CreateLogger();

        // The sink opens its file at the first line, so this one is written here rather than by whoever comes first.
        logger.Information("Process {Process} starts", Environment.ProcessId);
        return logger;
    }
}
