namespace Loomzy.Cloud;

/// <summary>
/// Owns the cloud client and starts the cloud layer. The services after it start only once the cloud start-up has ended, so
/// they read storages with the cloud copies already applied; a failed start-up leaves the game on its local saves.
/// </summary>
public sealed class CloudService : IService
{
    public ICloudClient Client { get; private set; } = null!;

    public bool IsInit { get; private set; }

    public void Init()
    {
        Client = new CloudClient();
        Client.OnInitialize += OnInitialized;
        Initialize();
    }

    private void Initialize()
    {
        var config = Configs.Get<GameConfig>();
        foreach (var storage in CloudStorages.Synced())
            Client.AddRemoteStorage(storage);
        Client.Initialize(config.MockAuth, config.DevelopmentBackend, config.IsDebug);
    }

    private void OnInitialized(bool result)
    {
        if (result && Client.UserId is { } userId)
            Analytics.TrackOrbPlayerId(userId);
        IsInit = true;
    }
}
