namespace Loomzy.Cloud;

/// <summary>
/// The game's one road to the back end. Everything is called, and every event and callback delivered, on the main thread.
/// A callback form raises its event first and then calls the callback, which may be null; an asynchronous form raises none.
/// Operations answer false, an empty array or a default record when the server cannot be reached, except
/// <see cref="FetchOffersAsync"/>, whose task fails so that a missing answer is never taken for "no offers".
/// </summary>
public interface ICloudClient
{
    /// <summary>The storages that get cloud copies, in registration order.</summary>
    List<Storage> Storages { get; set; }

    CloudStorageType StorageType { get; }

    bool IsInitializing { get; set; }

    /// <summary>The start-up ended with success: signed in, cloud copies fetched and applied.</summary>
    bool IsInitialized { get; set; }

    bool IsFetchedStorage { get; set; }

    bool IsAppliedFetchedStorage { get; set; }

    bool IsFetchedProfile { get; set; }

    bool IsSelectedAuth { get; set; }

    /// <summary>Raised once, when the start-up ends, with its result.</summary>
    event Action<bool>? OnInitialize;

    event Action<bool>? OnFetchStorage;

    event Action<bool>? OnFetchProfile;

    event Action<bool>? OnApplyFetchedStorage;

    event Action<CloudLetter[]>? OnFetchLetters;

    /// <summary>Raised by both <see cref="ClaimLetter"/> and <see cref="ReadLetter"/>.</summary>
    event Action<string, bool>? OnClaimLetter;

    event Action<string, bool>? OnReadLetter;

    event Action<string, bool>? OnJoinLeaderboard;

    event Action<string, CloudLeaderboard>? OnListLeaderboard;

    event Action<string, bool>? OnWriteLeaderboard;

    event Action<string, CloudLeaderboardData>? OnListLeaderboards;

    event Action? OnSelectStorageToApply;

    /// <summary>The game-server user id of the signed-in account; null before sign-in.</summary>
    string? UserId { get; }

    /// <summary>Raised once the account choice asked during sign-in has been answered.</summary>
    event Action? OnRequestSelectAuth;

    DateTime GetServerTimeUtc();

    /// <summary>The count-th next occurrence of a five-field cron expression after the server time, in local time.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The count is below 1.</exception>
    DateTime GetNextRun(string cron, int count);

    /// <summary>The time between the first and the second next occurrence.</summary>
    TimeSpan GetRunDuration(string cron);

    void AddRemoteStorage(Storage storage);

    /// <summary>Has an effect only before <see cref="Initialize"/>.</summary>
    void SetStorageType(CloudStorageType storageType);

    /// <summary>Starts the cloud layer; later calls do nothing.</summary>
    void Initialize(bool mockAuth, bool devBackend, bool isDebug);

    /// <summary>Answers the account choice of the sign-in; true keeps the device account.</summary>
    void SelectAuth(bool deviceAuth);

    Task<bool> JoinLeaderboardAsync(string leaderboard);

    void JoinLeaderboard(string leaderboard, Action<bool>? result);

    /// <summary>The records around the player.</summary>
    Task<CloudLeaderboard> ListLeaderboardAsync(string leaderboard, int limit);

    void ListLeaderboard(string leaderboard, int limit, Action<CloudLeaderboard>? result);

    Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore);

    void WriteLeaderboard(string leaderboard, long score, long subScore, Action<bool>? result);

    /// <summary>The definition of the leaderboard.</summary>
    Task<CloudLeaderboardData> ListLeaderboardsAsync(string leaderboard);

    void ListLeaderboards(string leaderboard, Action<CloudLeaderboardData>? result);

    /// <summary>The server's live offers. Fails when they could not be had.</summary>
    Task<CloudOffer[]> FetchOffersAsync(int version, string? abGroup);

    /// <summary>A copy of the account that the cloud layer holds.</summary>
    CloudAccount GetAccount();

    /// <summary>Replaces the held account, which is uploaded later.</summary>
    void UpdateAccount(CloudAccount account);

    Task<CloudLetter[]> FetchLettersAsync(int version);

    void FetchLetters(int version, Action<CloudLetter[]>? result);

    Task<bool> ClaimLetterAsync(string letter);

    void ClaimLetter(string letter, Action<bool>? result);

    /// <summary>Claims the letter.</summary>
    Task<bool> ReadLetterAsync(string letter);

    void ReadLetter(string letter, Action<bool>? result);
}
