using CloudSDK.Leaderboard;
using CloudSDK.Offers;
using CloudSDK.Profile;
using CloudSDK.Storage;
using Loomzy.Cloud;

namespace CloudSDK.Mock;

/// <summary>
/// Four of the SDK's clients without a game server. Each call first asks a public web page whether the device is online: writes
/// and joins answer that, a read hands back what it was asked for, listings and the account are always empty, and offers are
/// none while online and fail while offline, so that no caller takes being offline for "no offers".
/// </summary>
public sealed class MockWebClient(Uri probeAddress) : IStorageClient, ILeaderboardClient, IOffersClient, IProfileClient
{
    private static readonly TimeSpan ProbeDelay = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    // A page on this machine is reached directly, whatever proxy the environment names.
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = !probeAddress.IsLoopback })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public Task<bool> WriteStorageObjectsAsync(StorageObject[] storageObjects) => MockClientRequestAsync();

    /// <summary>The objects asked for, with the values they carry; none when offline.</summary>
    public async Task<StorageObject[]?> ReadStorageObjectsAsync(StorageObject[] storageObjects) =>
        await MockClientRequestAsync() ? storageObjects : null;

    public Task<bool> DeleteStorageObjectsAsync(StorageObject[] storageObjects) => MockClientRequestAsync();

    public Task<bool> JoinLeaderboardAsync(string leaderboard) => MockClientRequestAsync();

    public Task<LeaderboardRecords> ListLeaderboardAsync(string leaderboard, int limit) => Empty<LeaderboardRecords>();

    public Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore) => MockClientRequestAsync();

    public Task<bool> DeleteLeaderboardAsync(string leaderboard) => MockClientRequestAsync();

    public Task<LeaderboardData> ListLeaderboardsAsync(string leaderboard) => Empty<LeaderboardData>();

    public async Task<IReadOnlyList<Offer>> FetchOffersAsync(int version, string? abGroup) =>
        await MockClientRequestAsync() ? [] : throw new InvalidOperationException("The device is offline.");

    public Task<Account> GetAccountAsync() => Empty<Account>();

    public Task<bool> UpdateAccountAsync(Account account) => MockClientRequestAsync();

    /// <summary>
    /// Whether the probe page answers with success within its time-out, after a short wait. A refused or broken connection, an
    /// error status or no answer in time is false; only a failure of the request itself fails the task.
    /// </summary>
    public async Task<bool> MockClientRequestAsync()
    {
        await Task.Delay(ProbeDelay, Time.Clock);
        return await CloudCalls.Run(async _ =>
        {
            using var timeout = new CancellationTokenSource(ProbeTimeout, Time.Clock);
            try
            {
                using var response = await _http.GetAsync(probeAddress, timeout.Token);
                return response.IsSuccessStatusCode;
            }
            catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
            {
                return false;
            }
        });
    }

    private async Task<T> Empty<T>() where T : struct
    {
        await MockClientRequestAsync();
        return default;
    }
}
