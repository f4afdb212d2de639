/*
 * Grades a log message for the sink that it is written to.
 */
namespace Pellory.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
