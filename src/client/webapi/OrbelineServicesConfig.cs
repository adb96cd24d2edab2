using Orbeline.Services.Logging;

namespace Orbeline.Services;

/// <summary>Settings of <see cref="OrbelineServices.Initialize"/>. Only <see cref="AppKey"/> is required.</summary>
public sealed class OrbelineServicesConfig
{
    public string? AppKey;
    public string? AppVersion;
    public string? DeviceId;

    /// <summary>The advertising id. Empty or all zeros means none.</summary>
    public string? Idfa;

    public Func<int>? GetLevel;
    public Func<int>? GetPlayingTime;
    public ILogger? Logger;
    public OrbelineHost? Host;
}
