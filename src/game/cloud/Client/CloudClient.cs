#pragma warning disable CS0067 // Raised once the SDK start-up lands.
namespace Loomzy.Cloud;

/// <summary>The cloud layer's face toward the game, over the cloud SDK. This part holds its state and its storage sync.</summary>
public sealed partial class CloudClient : ICloudClient
{
    public List<Storage> Storages { get; set; } = [];

    public CloudStorageType StorageType { get; private set; }

    public bool IsInitializing { get; set; }

    public bool IsInitialized { get; set; }

    public bool IsFetchedStorage { get; set; }

    public bool IsAppliedFetchedStorage { get; set; }

    public bool IsFetchedProfile { get; set; }

    public bool IsSelectedAuth { get; set; }

    public event Action<bool>? OnInitialize;

    public event Action<bool>? OnFetchStorage;

    public event Action<bool>? OnFetchProfile;

    public event Action<bool>? OnApplyFetchedStorage;

    public event Action<CloudLetter[]>? OnFetchLetters;

    public event Action<string, bool>? OnClaimLetter;

    public event Action<string, bool>? OnReadLetter;

    public event Action<string, bool>? OnJoinLeaderboard;

    public event Action<string, CloudLeaderboard>? OnListLeaderboard;

    public event Action<string, bool>? OnWriteLeaderboard;

    public event Action<string, CloudLeaderboardData>? OnListLeaderboards;

    /// <summary>Part of the contract; this client never raises it.</summary>
    public event Action? OnSelectStorageToApply
    {
        add { }
        remove { }
    }

    public event Action? OnRequestSelectAuth;

    public string? UserId => null;

    public void AddRemoteStorage(Storage storage)
    {
        Log.Info($"CloudSDK Add remote storage: {storage.Name}");
        Storages.Add(storage);
    }

    public void SetStorageType(CloudStorageType storageType) => StorageType = storageType;

    public void Initialize(bool mockAuth, bool devBackend, bool isDebug)
    {
        if (IsInitializing || IsInitialized)
            return;
        IsInitializing = true;
        Log.Warning("CloudSDK No game server is set up: playing on local saves.");
        CompleteInitialization(false);
    }

    public void SelectAuth(bool deviceAuth)
    {
    }

    private void CompleteInitialization(bool result)
    {
        IsInitialized = result;
        IsInitializing = false;
        OnInitialize?.Invoke(result);
    }
}
