using CloudSDK;
using Cronos;

namespace Loomzy.Cloud;

/// <summary>Server time, cron runs, and the leaderboard, offer, account and mail requests passed to the SDK.</summary>
public sealed partial class CloudClient
{
    private DateTime _clientUtcTime;
    private DateTime _serverUtcTime;

    /// <summary>The server's time as captured when the SDK was ready, moved on by the device clock since.</summary>
    public DateTime GetServerTimeUtc() => _serverUtcTime + (Time.UtcNow - _clientUtcTime);

    public DateTime GetNextRun(string cron, int count)
    {
        if (count <= 0)
            throw new ArgumentOutOfRangeException(nameof(count), "count must be >= 1");
        var from = DateTime.SpecifyKind(GetServerTimeUtc(), DateTimeKind.Utc);
        var expression = CronExpression.Parse(cron);
        for (var run = 1; ; run++)
        {
            from = expression.GetNextOccurrence(from, TimeZoneInfo.Utc, inclusive: false)
                ?? throw new InvalidOperationException($"Failed to calculate run #{run} for cron: {cron}");
            if (run == count)
                return TimeZoneInfo.ConvertTimeFromUtc(from, Time.Clock.LocalTimeZone);
        }
    }

    public TimeSpan GetRunDuration(string cron)
    {
        var first = GetNextRun(cron, 1);
        return GetNextRun(cron, 2) - first;
    }

    public async Task<bool> JoinLeaderboardAsync(string leaderboard) =>
        Boards is { } boards && await boards.JoinLeaderboardAsync(leaderboard);

    public void JoinLeaderboard(string leaderboard, Action<bool>? result)
    {
        if (Boards is { } boards)
            boards.JoinLeaderboard(leaderboard, result);
        else
            Offline(false, joined => RaiseJoinLeaderboard(leaderboard, joined), result);
    }

    public async Task<CloudLeaderboard> ListLeaderboardAsync(string leaderboard, int limit) =>
        Boards is { } boards ? await boards.ListLeaderboardAsync(leaderboard, limit) : new CloudLeaderboard([], []);

    public void ListLeaderboard(string leaderboard, int limit, Action<CloudLeaderboard>? result)
    {
        if (Boards is { } boards)
            boards.ListLeaderboard(leaderboard, limit, result);
        else
            Offline(new CloudLeaderboard([], []), list => RaiseListLeaderboard(leaderboard, list), result);
    }

    public async Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore) =>
        Boards is { } boards && await boards.WriteLeaderboardAsync(leaderboard, score, subScore);

    public void WriteLeaderboard(string leaderboard, long score, long subScore, Action<bool>? result)
    {
        if (Boards is { } boards)
            boards.WriteLeaderboard(leaderboard, score, subScore, result);
        else
            Offline(false, written => RaiseWriteLeaderboard(leaderboard, written), result);
    }

    public async Task<CloudLeaderboardData> ListLeaderboardsAsync(string leaderboard) =>
        Boards is { } boards ? await boards.ListLeaderboardsAsync(leaderboard) : default;

    public void ListLeaderboards(string leaderboard, Action<CloudLeaderboardData>? result)
    {
        if (Boards is { } boards)
            boards.ListLeaderboards(leaderboard, result);
        else
            Offline(default(CloudLeaderboardData), data => RaiseListLeaderboards(leaderboard, data), result);
    }

    /// <summary>
    /// Fails when the offers could not be had, so that the caller keeps the offers it has. An offer's product id stands in
    /// for its publication id.
    /// </summary>
    public async Task<CloudOffer[]> FetchOffersAsync(int version, string? abGroup) => Ready is { } client
        ? [.. (await client.OffersClient.FetchOffersAsync(version, abGroup)).Select(offer => new CloudOffer(
            offer.Id, offer.ProductId, offer.StartAt, offer.ExpireAt, offer.Priority, offer.OfferType, offer.Version,
            offer.ProductId, offer.DiscountProductId, offer.DiscountValue, offer.TrackingPayload, offer.Loot, offer.CustomData))]
        : throw new InvalidOperationException("The cloud layer has not started.");

    /// <summary>All absent and zero before the account has been fetched.</summary>
    public CloudAccount GetAccount() => Ready?.Profile.Get() ?? default;

    /// <summary>Kept only once the cloud layer has started: before that there is no account to upload it to.</summary>
    public void UpdateAccount(CloudAccount account) => Ready?.Profile.Update(account);

    /// <summary>The server's account, read past the held one.</summary>
    public async Task<CloudAccount> GetAccountAsync() => Ready is { } client
        ? (await client.ProfileClient.GetAccountAsync()).ToCloudAccount()
        : throw new InvalidOperationException("The cloud layer has not started.");

    /// <summary>Uploads the account at once, past the held one and its spacing.</summary>
    public async Task<bool> UpdateAccountAsync(CloudAccount account) => Ready is { } client
        ? await client.ProfileClient.UpdateAccountAsync(account.ToAccount())
        : throw new InvalidOperationException("The cloud layer has not started.");

    public async Task<CloudLetter[]> FetchLettersAsync(int version) =>
        Letters is { } mail ? ToCloudLetters(await mail.FetchLettersAsync(version)) : [];

    public void FetchLetters(int version, Action<CloudLetter[]>? result)
    {
        if (Letters is { } mail)
            mail.FetchLetters(version, letters => result?.Invoke(ToCloudLetters(letters)));
        else
            Offline<CloudLetter[]>([], letters => RaiseFetchLetters(letters), result);
    }

    public async Task<bool> ClaimLetterAsync(string letter) => Letters is { } mail && await mail.ClaimLetterAsync(letter);

    public void ClaimLetter(string letter, Action<bool>? result)
    {
        if (Letters is { } mail)
            mail.ClaimLetter(letter, result);
        else
            Offline(false, claimed => RaiseClaimLetter(letter, claimed), result);
    }

    /// <summary>Reading a letter claims it.</summary>
    public Task<bool> ReadLetterAsync(string letter) => ClaimLetterAsync(letter);

    public void ReadLetter(string letter, Action<bool>? result) => ClaimLetter(letter, result);

    private static CloudLetter[] ToCloudLetters(CloudSDK.Mail.Letter[] letters) => [.. letters.Select(CloudClientExtensions.ToCloudLetter)];

    private SDKClient? Ready => _client is { IsInitialized: true } client ? client : null;

    private CloudSDK.Leaderboard.Leaderboard? Boards => Ready?.Leaderboard;

    private CloudSDK.Mail.Mail? Letters => Ready?.Mail;

    /// <summary>Without the SDK, a callback form still answers on the main thread, the event first.</summary>
    private static void Offline<T>(T value, Action<T> raise, Action<T>? result) => MainThread.Post(() =>
    {
        raise(value);
        result?.Invoke(value);
    });
}
