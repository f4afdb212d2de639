namespace Pellory.Engine.Scene;

/// <summary>The current stage's log. Lines written where no stage runs are dropped.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>A line about one object or component.</summary>
    public static void Info(string message, object context) => Write(LogLevel.Info, $"{message} [{context}]");

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(Exception exception) => Write(LogLevel.Warning, exception.ToString());

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An exception that was expected and dealt with. For one that was not, see <see cref="Stage.Report"/>.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string message) => Stage.CurrentOrNone?.Device.Log.Write(level, message);
}
