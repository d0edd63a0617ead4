/*
 * Severity of a log line; Log.Write also keeps Error lines in Errors.
 */
namespace Orvo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
