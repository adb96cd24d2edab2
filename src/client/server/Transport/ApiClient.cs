using Newtonsoft.Json;
using Orbeline.Services.Common;
using Orbeline.Services.Requests.Http;

namespace Korvane;

/// <summary>The two REST calls that the client makes itself.</summary>
internal sealed class ApiClient(Uri baseUri, IHttpAdapter httpAdapter, int timeout)
{
    public IHttpAdapter HttpAdapter { get; } = httpAdapter;

    /// <summary>In seconds.</summary>
    public int Timeout { get; set; } = timeout;

    public async Task<ApiAccount> GetAccountAsync(string bearerToken, CancellationToken canceller) =>
        WireJson.Read<ApiAccount>(await SendAsync("GET", "/v2/account", bearerToken, canceller))
        ?? throw new JsonSerializationException("The server's answer holds no account.");

    public Task DeleteLeaderboardRecordAsync(string bearerToken, string leaderboardId, CancellationToken canceller) =>
        leaderboardId is null
            ? throw new ArgumentException("'leaderboardId' is required but was null.")
            : SendAsync("DELETE", Route.Of($"/v2/leaderboard/{leaderboardId}"), bearerToken, canceller);

    private Task<string> SendAsync(string method, string path, string bearerToken, CancellationToken canceller)
    {
        var headers = new Dictionary<string, string> { ["Authorization"] = $"Bearer {bearerToken}" };
        return HttpAdapter.SendAsync(method, new Uri(baseUri, path), headers, body: null, Timeout, canceller);
    }
}
