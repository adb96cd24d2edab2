namespace Orbeline.Services.Logging;

/// <summary>Puts the full name of the service that speaks before every text.</summary>
public sealed class ServiceLogger(ILogger internalLogger, Type service) : ILogger
{
    private readonly string _prefix = $"{service.FullName}: ";

    public void LogDebug(string text) => internalLogger.LogDebug(_prefix + text);

    public void LogInfo(string text) => internalLogger.LogInfo(_prefix + text);

    public void LogWarning(string text) => internalLogger.LogWarning(_prefix + text);

    public void LogError(string text) => internalLogger.LogError(_prefix + text);

    public void LogException(Exception error) => internalLogger.LogException(error);
}
