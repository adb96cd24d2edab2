using CloudSDK;

namespace Loomzy.Cloud;

/// <summary>The cloud layer's face toward the game, over the cloud SDK. This part holds its state.</summary>
public sealed partial class CloudClient : ICloudClient
{
    private SDKClient? _client;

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

    public string? UserId => _client is { UserId: { Length: > 0 } id } ? id : null;

    public void AddRemoteStorage(Storage storage)
    {
        Log.Info($"CloudSDK Add remote storage: {storage.Name}");
        Storages.Add(storage);
    }

    public void SetStorageType(CloudStorageType storageType) => StorageType = storageType;

    /// <summary>Answers the account choice, which only acts while the sign-in waits for one.</summary>
    public void SelectAuth(bool deviceAuth) => _client?.SelectAuth(deviceAuth);

    /// <summary>Writes a storage's file; the start-up does not use it.</summary>
    public static void ApplyStorage(Storage storage) => Zelvo.Storages.Storages.SaveStorage(storage);
}
