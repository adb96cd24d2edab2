using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Requests.Http;

namespace Korvane;

public static class KorvaneCommonExtensions
{
    /// <summary>The session is not sent; it only seeds the waits between retries.</summary>
    public static async Task<IServerInfo> GetServerInfoAsync(
        this IClient client, ISession? session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetServerInfoRequest();
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new ServerInfoModel(Require.Value(response.Result));
    }

    public static async Task<IGroupLevelConfig> GetGroupLevelConfigAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetGroupLevelConfigRequest(session.ToOrbSession());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new GroupLevelConfigModel(Require.Value(response.Result));
    }

    public static async Task<IResourceTradesConfig> GetResourceTradesConfigAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetResourceTradesConfigRequest(session.ToOrbSession());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new ResourceTradesConfigModel(Require.Value(response.Result));
    }
}
