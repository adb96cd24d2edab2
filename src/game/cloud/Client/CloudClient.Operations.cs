#pragma warning disable CS0649 // Captured once the SDK start-up lands.
using Cronos;

namespace Loomzy.Cloud;

/// <summary>Server time, cron runs, and the leaderboard, offer, account and mail requests passed to the SDK.</summary>
public sealed partial class CloudClient
{
    private DateTime _clientUtcTime;
    private DateTime _serverUtcTime;
    private CloudAccount _account;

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

    public Task<bool> JoinLeaderboardAsync(string leaderboard) => Task.FromResult(false);

    public void JoinLeaderboard(string leaderboard, Action<bool>? result) =>
        Deliver(JoinLeaderboardAsync(leaderboard), value => OnJoinLeaderboard?.Invoke(leaderboard, value), result);

    public Task<CloudLeaderboard> ListLeaderboardAsync(string leaderboard, int limit) => Task.FromResult(new CloudLeaderboard([], []));

    public void ListLeaderboard(string leaderboard, int limit, Action<CloudLeaderboard>? result) =>
        Deliver(ListLeaderboardAsync(leaderboard, limit), value => OnListLeaderboard?.Invoke(leaderboard, value), result);

    public Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore) => Task.FromResult(false);

    public void WriteLeaderboard(string leaderboard, long score, long subScore, Action<bool>? result) =>
        Deliver(WriteLeaderboardAsync(leaderboard, score, subScore), value => OnWriteLeaderboard?.Invoke(leaderboard, value), result);

    public Task<CloudLeaderboardData> ListLeaderboardsAsync(string leaderboard) => Task.FromResult(default(CloudLeaderboardData));

    public void ListLeaderboards(string leaderboard, Action<CloudLeaderboardData>? result) =>
        Deliver(ListLeaderboardsAsync(leaderboard), value => OnListLeaderboards?.Invoke(leaderboard, value), result);

    public Task<CloudOffer[]> FetchOffersAsync(int version, string? abGroup) =>
        Task.FromException<CloudOffer[]>(new InvalidOperationException("The cloud layer is not signed in."));

    public CloudAccount GetAccount() => _account;

    public void UpdateAccount(CloudAccount account) => _account = account;

    public Task<CloudLetter[]> FetchLettersAsync(int version) => Task.FromResult<CloudLetter[]>([]);

    public void FetchLetters(int version, Action<CloudLetter[]>? result) =>
        Deliver(FetchLettersAsync(version), value => OnFetchLetters?.Invoke(value), result);

    public Task<bool> ClaimLetterAsync(string letter) => Task.FromResult(false);

    public void ClaimLetter(string letter, Action<bool>? result) =>
        Deliver(ClaimLetterAsync(letter), value => OnClaimLetter?.Invoke(letter, value), result);

    /// <summary>Reading a letter claims it.</summary>
    public Task<bool> ReadLetterAsync(string letter) => ClaimLetterAsync(letter);

    public void ReadLetter(string letter, Action<bool>? result) => ClaimLetter(letter, result);

    /// <summary>On the main thread, raises the event and then calls the callback.</summary>
    private static void Deliver<T>(Task<T> task, Action<T> raise, Action<T>? result) =>
        task.ContinueWith(done => MainThread.Post(() =>
        {
            var value = done.GetAwaiter().GetResult();
            raise(value);
            result?.Invoke(value);
        }), TaskScheduler.Default);
}
