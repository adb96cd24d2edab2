/*
 * Ranks log entries by severity; Log and LogEntry compare the values, so their order matters.
 */
namespace Loomzy.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
