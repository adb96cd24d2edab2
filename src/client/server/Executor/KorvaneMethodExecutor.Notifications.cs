using Korvane;
using Orbeline.Services.Requests.Http;

namespace KorvaneExtensions;

public sealed partial class KorvaneMethodExecutor
{
    public async Task DeleteNotificationsAsync(
        IClient client, ISession session, IEnumerable<string> ids, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
    {
        var request = new DeleteNotificationsRequest(session.ToOrbSession(), ids.ToList());
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public async Task<IApiNotificationList?> ListNotificationsAsync(
        IClient client, ISession session, int limit, string? cacheableCursor, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
    {
        var request = new GetNotificationsRequest(session.ToOrbSession(), limit, cacheableCursor);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Result.ToKorvaneNotificationList();
    }
}
