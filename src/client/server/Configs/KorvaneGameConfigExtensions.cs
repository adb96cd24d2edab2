using KorvaneExtensions;
using Orbeline.Services.Requests.Http;

namespace Korvane;

/// <summary>Reads the game configurations that the server keeps by id. One that it does not have is null.</summary>
public static class KorvaneGameConfigExtensions
{
    public static async Task<string?> GetCustomGameConfigJsonAsync(
        this IClient client, string id, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new GetCustomGameConfigRequest(id);
        var response = await client.SendAsync(request, session: null, retryConfiguration, canceller);
        return response.Json == "null" ? null : response.Json;
    }

    public static async Task<T?> GetCustomGameConfigAsync<T>(
        this IClient client, string id, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new GetCustomGameConfigRequest<T>(id);
        var response = await client.SendAsync(request, session: null, retryConfiguration, canceller);
        return response.Config;
    }
}
