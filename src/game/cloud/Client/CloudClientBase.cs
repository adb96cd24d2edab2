/*
 * Keeps the state and events that CloudClient and MockCloudClient share. The game first registers
 * its storages, then the derived client's start-up sets the flags and calls the Raise methods to
 * tell subscribers. Those methods are needed because C# lets only the declaring class invoke an
 * event, so a derived client cannot do it directly.
 */
namespace Loomzy.Cloud;

/// <summary>What every cloud client keeps alike: the synced storages, the start-up's flags and the contract's events.</summary>
public abstract class CloudClientBase
{
    /// <summary>
    /// In registration order, which CloudClient follows both when it serialises the storages and
    /// when it applies their cloud copies.
    /// </summary>
    public List<Storage> Storages { get; set; } = [];

    public CloudStorageType StorageType { get; private set; }

    public bool IsInitializing { get; set; }

    public bool IsInitialized { get; set; }

    public bool IsFetchedStorage { get; set; }

    /// <summary>
    /// CloudClient leaves it false when one storage fails to apply, though storages earlier in the
    /// list may already hold their cloud copies.
    /// </summary>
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

    /// <summary>Part of the contract; no client raises it.</summary>
    public event Action? OnSelectStorageToApply
    {
        add { }
        remove { }
    }

    public event Action? OnRequestSelectAuth;

    /// <summary>
    /// Call it before Initialize, so that the storage is in the list when CloudClient serialises
    /// it; a storage added twice is listed twice.
    /// </summary>
    public void AddRemoteStorage(Storage storage)
    {
        Log.Info($"CloudSDK Add remote storage: {storage.Name}");
        Storages.Add(storage);
    }

    /// <summary>
    /// CloudClient picks its converter from this value once, in Initialize, so a later call does
    /// not change the converter in use.
    /// </summary>
    public void SetStorageType(CloudStorageType storageType) => StorageType = storageType;

    protected void RaiseInitialize(bool initialized) => OnInitialize?.Invoke(initialized);

    protected void RaiseFetchStorage(bool fetched) => OnFetchStorage?.Invoke(fetched);

    protected void RaiseFetchProfile(bool fetched) => OnFetchProfile?.Invoke(fetched);

    protected void RaiseApplyFetchedStorage(bool applied) => OnApplyFetchedStorage?.Invoke(applied);

    protected void RaiseFetchLetters(CloudLetter[] letters) => OnFetchLetters?.Invoke(letters);

    protected void RaiseClaimLetter(string letter, bool claimed) => OnClaimLetter?.Invoke(letter, claimed);

    protected void RaiseReadLetter(string letter, bool read) => OnReadLetter?.Invoke(letter, read);

    protected void RaiseJoinLeaderboard(string leaderboard, bool joined) => OnJoinLeaderboard?.Invoke(leaderboard, joined);

    protected void RaiseListLeaderboard(string leaderboard, CloudLeaderboard list) => OnListLeaderboard?.Invoke(leaderboard, list);

    protected void RaiseWriteLeaderboard(string leaderboard, bool written) => OnWriteLeaderboard?.Invoke(leaderboard, written);

    protected void RaiseListLeaderboards(string leaderboard, CloudLeaderboardData data) => OnListLeaderboards?.Invoke(leaderboard, data);

    protected void RaiseRequestSelectAuth() => OnRequestSelectAuth?.Invoke();
}
