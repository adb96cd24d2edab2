/*
 * Pairs a message with its level; Error and anything above it count as failures.
 */
namespace Loomzy.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => $"{Level}: {Message}";
}
