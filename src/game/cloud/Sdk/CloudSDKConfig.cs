using CloudSDK.DebugUI;
using Loomzy.Cloud;

namespace CloudSDK;

/// <summary>The cloud SDK's settings: the app key, the three game servers and the switches the game overrides at start-up.</summary>
public sealed class CloudSDKConfig : Config
{
    /// <summary>The version of the cloud SDK, shown in the start-up log and on the debug panel.</summary>
    public const string Version = "0.0.7";

    public enum KorvaneServerType
    {
        Dev = 0,
        Stage = 1,
        Prod = 2,
    }

    public string? AppKeyAndroid { get; set; }
    public string? AppKeyIOS { get; set; }
    public bool OrbServices { get; set; } = true;
    public string? OrbServicesPackageName { get; set; }
    public string? OrbServicesVersion { get; set; } = "1.1.24";
    public string? WebClientId { get; set; }
    public string? ResourcesXML { get; set; }
    public string? PlatformSignInVersion { get; set; } = "2.0.0";
    public string? KorvanePackageName { get; set; }
    public KorvaneClientConfig? DevKorvaneConfig { get; set; }
    public KorvaneClientConfig? StageKorvaneConfig { get; set; }
    public KorvaneClientConfig? ProdKorvaneConfig { get; set; }
    public bool Debug { get; set; } = true;
    public bool MockAuth { get; set; } = true;
    public KorvaneServerType ServerType { get; set; }

    /// <summary>The public page whose answer tells the offline client that the device is online.</summary>
    public Uri OfflineProbeAddress { get; set; } = new("https://example.com/");

    public string? AppKey => AppKeyAndroid;

    /// <summary>The cloud debug panel.</summary>
    public Template<CloudSDKDebugUI> DebugUITemplate => Template.Create<CloudSDKDebugUI>;

    /// <summary>The name of the settings of the server that <see cref="ServerType"/> chooses, as the file calls them.</summary>
    public string KorvaneConfigName => ServerType switch
    {
        KorvaneServerType.Prod => nameof(ProdKorvaneConfig),
        KorvaneServerType.Stage => nameof(StageKorvaneConfig),
        _ => nameof(DevKorvaneConfig),
    };

    /// <summary>The settings of the server that <see cref="ServerType"/> chooses; null when the file has none.</summary>
    public KorvaneClientConfig? KorvaneConfig => ServerType switch
    {
        KorvaneServerType.Prod => ProdKorvaneConfig,
        KorvaneServerType.Stage => StageKorvaneConfig,
        _ => DevKorvaneConfig,
    };
}
