namespace Orbeline.Services.Logging;

public sealed class NullLogger : ILogger
{
    public void LogDebug(string text)
    {
    }

    public void LogInfo(string text)
    {
    }

    public void LogWarning(string text)
    {
    }

    public void LogError(string text)
    {
    }

    public void LogException(Exception error)
    {
    }
}
