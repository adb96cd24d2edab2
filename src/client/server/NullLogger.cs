/*
 * Discards warnings without formatting them, and offers one shared instance.
 */
namespace Korvane;

public sealed class NullLogger : ILogger
{
    public static NullLogger Instance { get; } = new();

    public void WarnFormat(string format, params object[] args)
    {
    }
}
