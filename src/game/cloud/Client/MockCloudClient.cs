/*
 * Stands in for a server by answering requests after a delay and keeping the account, join marks
 * and scores in Preferences. Initialize completes the start-up within the call, with no waiting.
 * Each request has an Async method that does the work through MockWebRequest; where a callback
 * version exists, it hands that task to Post, which raises the shared event and then calls the
 * callback. The stored scores and join marks are not read back here, so listings stay the same
 * after a write.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Loomzy.Cloud;

/// <summary>
/// The cloud contract without a back end: ready at once, every request a fixed wait that succeeds with fixed or empty data,
/// and the account kept in the preferences. For running the game with no server at all.
/// </summary>
public sealed class MockCloudClient : CloudClientBase, ICloudClient
{
    public const string mockAccountDataPrefsKey = "MockAccountData";

    private const string MockUserId = "mock_id";
    private const int MockLeague = 5;
    private const int MockPlace = 1;
    /// <summary>
    /// Measured on Time.Clock, so a request lasts one second of that clock.
    /// </summary>
    private static readonly TimeSpan mockRequestDelay = TimeSpan.FromMilliseconds(1000);
    private static readonly TimeSpan MockRunSpacing = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Decides the outcome of every MockWebRequest; with Fail, joins and writes store nothing,
    /// listings come back with null records and FetchOffersAsync throws.
    /// </summary>
    private readonly RequestResult mockRequestResult = RequestResult.Success;
    /// <summary>
    /// Where Post delivers results; holds the main thread's context until Initialize captures the
    /// caller's.
    /// </summary>
    private SynchronizationContext _context = MainThread.Context;

    public enum RequestResult
    {
        Success = 0,
        Fail = 1,
    }

    public string UserId => MockUserId;

    public DateTime GetServerTimeUtc() => Time.UtcNow;

    /// <summary>Ten minutes from now, whatever the expression and the count.</summary>
    public DateTime GetNextRun(string cron, int count) => Time.LocalNow + MockRunSpacing;

    /// <summary>
    /// Equals the distance GetNextRun adds, so both describe the same ten-minute rhythm.
    /// </summary>
    public TimeSpan GetRunDuration(string cron) => MockRunSpacing;

    public void Initialize(bool mockAuth, bool devBackend, bool isDebug)
    {
        // SynchronizationContext.Current is null on a thread without one, hence the fallback to
        // the main thread's context.
        _context = SynchronizationContext.Current ?? MainThread.Context;
        IsInitializing = false;
        (IsInitialized, IsFetchedStorage, IsAppliedFetchedStorage, IsFetchedProfile) = (true, true, true, true);
        // All flags are set before the first event, and OnInitialize comes last, so its handlers
        // find the storage and profile steps already reported. The events fire inside this call: a
        // handler added after Initialize returns misses them, which is why CloudService subscribes
        // first.
        RaiseFetchStorage(true);
        RaiseApplyFetchedStorage(true);
        RaiseFetchProfile(true);
        RaiseInitialize(true);
    }

    /// <summary>
    /// Does nothing, because no sign-in here waits for an answer.
    /// </summary>
    public void SelectAuth(bool deviceAuth)
    {
    }

    /// <summary>
    /// Writes the default account on first use, then parses the stored text on each call. The
    /// result is therefore a separate value, and changes to it last only once passed to
    /// UpdateAccount.
    /// </summary>
    public CloudAccount GetAccount()
    {
        if (!Preferences.Has(mockAccountDataPrefsKey))
            Preferences.Set(mockAccountDataPrefsKey, JsonConvert.SerializeObject(NewAccount()));
        return JsonConvert.DeserializeObject<CloudAccount>(Preferences.Get(mockAccountDataPrefsKey));
    }

    public void UpdateAccount(CloudAccount account) => Preferences.Set(mockAccountDataPrefsKey, JsonConvert.SerializeObject(account));

    public async Task<bool> JoinLeaderboardAsync(string leaderboard)
    {
        var joined = await MockWebRequest();
        if (joined)
            Preferences.Set(JoinKey(leaderboard), "1");
        return joined;
    }

    public void JoinLeaderboard(string leaderboard, Action<bool>? result) =>
        Post(JoinLeaderboardAsync(leaderboard), joined => RaiseJoinLeaderboard(leaderboard, joined), result);

    public async Task<CloudLeaderboard> ListLeaderboardAsync(string leaderboard, int limit)
    {
        if (!await MockWebRequest())
            return new CloudLeaderboard(null, null);
        var user = GetAccount().User;
        // The limit is ignored: three rows come back with scores 275, 270 and 250, the player's
        // being the last. Names and id are read from the stored account, so an UpdateAccount shows
        // up in the next listing.
        return new CloudLeaderboard(
            [Row(leaderboard, 275, "id1", "MockUser1", "MockUser 1"), Row(leaderboard, 270, "id2", "MockUser2", "MockUser 2"),
                Row(leaderboard, 250, user.Id, user.Username, user.DisplayName)],
            null);
    }

    public void ListLeaderboard(string leaderboard, int limit, Action<CloudLeaderboard>? result) =>
        Post(ListLeaderboardAsync(leaderboard, limit), list => RaiseListLeaderboard(leaderboard, list), result);

    public async Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore)
    {
        var written = await MockWebRequest();
        if (written)
        {
            // Called for its side effect: it stores the default account if there is none yet.
            GetAccount();
            // A write also counts as joining, under the same key that JoinLeaderboardAsync uses.
            Preferences.Set(JoinKey(leaderboard), "1");
            Preferences.Set($"MockAccount_{leaderboard}_Score", ((int)score).ToString(CultureInfo.InvariantCulture));
            Preferences.Set($"MockAccount_{leaderboard}_SubScore", ((int)subScore).ToString(CultureInfo.InvariantCulture));
        }
        return written;
    }

    public void WriteLeaderboard(string leaderboard, long score, long subScore, Action<bool>? result) =>
        Post(WriteLeaderboardAsync(leaderboard, score, subScore), written => RaiseWriteLeaderboard(leaderboard, written), result);

    /// <summary>An empty definition: a league that needs a reset schedule finds none.</summary>
    public async Task<CloudLeaderboardData> ListLeaderboardsAsync(string leaderboard)
    {
        // Awaited only for the delay; the outcome does not matter, since the answer is default
        // either way. Its Leagues is null, whereas ToCloudLeaderboardData gives an empty list.
        await MockWebRequest();
        return default;
    }

    public void ListLeaderboards(string leaderboard, Action<CloudLeaderboardData>? result) =>
        Post(ListLeaderboardsAsync(leaderboard), data => RaiseListLeaderboards(leaderboard, data), result);

    /// <summary>No offers on success; a failed request fails, as the contract asks.</summary>
    public async Task<CloudOffer[]> FetchOffersAsync(int version, string? abGroup) =>
        await MockWebRequest() ? [] : throw new InvalidOperationException("The mock request failed.");

    /// <summary>There are no letters without a server.</summary>
    public async Task<CloudLetter[]> FetchLettersAsync(int version)
    {
        await MockWebRequest();
        return [];
    }

    public void FetchLetters(int version, Action<CloudLetter[]>? result) =>
        Post(FetchLettersAsync(version), letters => RaiseFetchLetters(letters), result);

    /// <summary>
    /// Nothing is recorded and the id is not checked, so any letter id gets the same answer.
    /// </summary>
    public Task<bool> ClaimLetterAsync(string letter) => MockWebRequest();

    public void ClaimLetter(string letter, Action<bool>? result) =>
        Post(ClaimLetterAsync(letter), claimed => RaiseClaimLetter(letter, claimed), result);

    public Task<bool> ReadLetterAsync(string letter) => MockWebRequest();

    public void ReadLetter(string letter, Action<bool>? result) =>
        Post(ReadLetterAsync(letter), read => RaiseReadLetter(letter, read), result);

    private static string JoinKey(string leaderboard) => $"MockLeaderboard_{leaderboard}_IsJoin";

    /// <summary>
    /// The user's Id must equal MockUserId, so that the player's row in a listing carries the same
    /// owner id as UserId.
    /// </summary>
    private static CloudAccount NewAccount() => new(
        "mock_custom_id",
        [new CloudAccountDevice("mock_device_id", null)],
        "",
        "mock.player@players.loomzy.game",
        new CloudUser { Id = MockUserId, Username = "Mock Username", DisplayName = "Mock Player", Metadata = new CloudUser.MetaData() },
        Time.LocalNow.ToString(CultureInfo.InvariantCulture),
        "");

    private static CloudLeaderboardRecord Row(string leaderboard, long score, string? ownerId, string? username, string? displayName)
    {
        // One reading of the clock serves all times in the row, so the expiry is exactly ten hours
        // after creation. Rank is 1 in each row whatever its score, so the order of a listing
        // comes from the array in ListLeaderboardAsync.
        var now = Time.LocalNow;
        var text = now.ToString(CultureInfo.InvariantCulture);
        return new CloudLeaderboardRecord(
            text, now.AddHours(10).ToString(CultureInfo.InvariantCulture), leaderboard, 10, "", MockPlace, ownerId, "1", 1,
            score.ToString(CultureInfo.InvariantCulture), score, "0", 0, text, username, MockLeague, displayName, "");
    }

    private async Task<bool> MockWebRequest()
    {
        await Task.Delay(mockRequestDelay, Time.Clock);
        return mockRequestResult == RequestResult.Success;
    }

    /// <summary>
    /// The event goes out before the callback and both get the same value. The delivery task is
    /// discarded, so the callback methods return without waiting for the request.
    /// </summary>
    private void Post<T>(Task<T> task, Action<T> raise, Action<T>? result) =>
        _ = CloudSDK.ContextDelivery.Deliver(_context, task, value =>
        {
            raise(value);
            result?.Invoke(value);
        }, default!);
}
