using Orbeline.Services.Logging;

namespace Orbeline.Services;

/// <summary>The identity of the app, as routes, headers and loggers read it. Empty until the client is initialised.</summary>
public sealed class OrbelineAppInfo
{
    public const string SDKVersion = "1.1.25";

    private Func<int>? _getLevel;
    private Func<int>? _getPlayingTime;

    private OrbelineAppInfo()
    {
    }

    public static OrbelineAppInfo Instance { get; } = new();

    public string? AppKey { get; private set; }
    public string? AppVersion { get; private set; }
    public string? DeviceId { get; private set; }
    public string? Idfa { get; private set; }
    public ILogger? Logger { get; private set; }

    internal TimeProvider Clock { get; set; } = TimeProvider.System;
    internal DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public void SetAppInfo(
        string? appKey, string? appVersion, string? deviceId, string? idfa, Func<int>? getLevel, Func<int>? getPlayingTime,
        ILogger? logger)
    {
        AppKey = appKey;
        AppVersion = appVersion;
        DeviceId = deviceId;
        Idfa = idfa;
        _getLevel = getLevel;
        _getPlayingTime = getPlayingTime;
        Logger = logger;
    }

    public string GetRequiredAppKey() => RequireAppKey(AppKey);

    public int GetLevel() => _getLevel?.Invoke() ?? 0;

    public int GetPlayingTime() => _getPlayingTime?.Invoke() ?? 0;

    internal static string RequireAppKey(string? appKey) =>
        string.IsNullOrEmpty(appKey) ? throw new NullReferenceException("AppKey is null or empty.") : appKey;
}
