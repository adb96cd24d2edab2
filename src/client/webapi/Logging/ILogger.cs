namespace Orbeline.Services.Logging;

public interface ILogger
{
    void LogDebug(string text);
    void LogInfo(string text);
    void LogWarning(string text);
    void LogError(string text);
    void LogException(Exception error);
}
