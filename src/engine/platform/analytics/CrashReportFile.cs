namespace Pellory.Engine.Platform;

/// <summary>logs/crashes.log.</summary>
public sealed class CrashReportFile(string dataFolder, TimeProvider time) : ICrashReports
{
    public const string Folder = "logs";

    private readonly BoundedFile _file = new(Path.Combine(dataFolder, Folder, "crashes.log"), 512 << 10);
    private bool _isCollecting;
    private string? _latest;

    public bool ReportUncaughtAsFatal { get; set; }

    public void EnableCollection() => _isCollecting = true;

    public void Report(Exception exception, bool endsProcess = false)
    {
        // A fault in an update comes back every frame, and would push every other report out of the file.
        var details = exception.ToString();
        if (!endsProcess && (!_isCollecting || details == _latest))
            return;
        _latest = details;
        var kind = endsProcess || ReportUncaughtAsFatal ? "fatal" : "non-fatal";
        _file.Append($"{time.GetUtcNow():u} {kind} in Pellory {Device.BuildVersion}\n{details}\n");
    }
}
