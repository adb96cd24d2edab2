namespace Orbeline.Services.Logging;

/// <summary>Writes to the process's console, for a host that has no log of its own.</summary>
public sealed class DebugConsoleLogger : ILogger
{
    public void LogDebug(string text) => Console.WriteLine(text);

    public void LogInfo(string text) => Console.WriteLine(text);

    public void LogWarning(string text) => Console.Error.WriteLine($"Warning: {text}");

    public void LogError(string text) => Console.Error.WriteLine($"Error: {text}");

    public void LogException(Exception error) => Console.Error.WriteLine(error);
}
