namespace Pellory.Engine.Platform;

public interface ICrashReports
{
    /// <summary>An exception that a callback let through is recorded as fatal, although the frame goes on.</summary>
    bool ReportUncaughtAsFatal { get; set; }

    void EnableCollection();

    /// <summary>Records an exception that nobody handled. It may be called from any thread.</summary>
    /// <param name="endsProcess">The app is going down with it. That is recorded even before collection is on.</param>
    void Report(Exception exception, bool endsProcess = false);
}
