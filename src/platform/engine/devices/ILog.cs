/*
 * Writes messages under levels whose numeric values rise from Info to Error.
 */
namespace Fossaro.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILog
{
    void Write(LogLevel level, string message);
}
