using System.Globalization;

namespace CloudSDK.Logging;

/// <summary>Hands the web API client's and the game-server client's log lines to the engine log, unchanged.</summary>
public sealed class Logger : Orbeline.Services.Logging.ILogger, Korvane.ILogger
{
    public void LogDebug(string text) => Log.Info(text);

    public void LogInfo(string text) => Log.Info(text);

    public void LogWarning(string text) => Log.Warning(text);

    /// <summary>
    /// A warning, as <see cref="LogException"/>: the web API client tells of every refused or exhausted call this way, and the
    /// cloud layer expects such answers (an unknown id at sign-in is one) and handles each.
    /// </summary>
    public void LogError(string text) => Log.Warning(text);

    public void LogException(Exception error) => Log.Warning(error.Message);

    public void WarnFormat(string format, params object[] args) => Log.Warning(Format(format, args));

    public void DebugFormat(string format, params object[] args) => Log.Info(Format(format, args));

    public void ErrorFormat(string format, params object[] args) => Log.Error(Format(format, args));

    public void InfoFormat(string format, params object[] args) => Log.Info(Format(format, args));

    private static string Format(string format, object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
