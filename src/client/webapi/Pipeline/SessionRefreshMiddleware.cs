using Orbeline.Services.Requests.Http;

namespace Orbeline.Services.Middleware;

/// <summary>
/// Refreshes a session that is about to run out. The standard pipeline leaves this stage out: its callers refresh their own
/// sessions.
/// </summary>
public sealed class SessionRefreshMiddleware : BaseMiddleware
{
    private static readonly TimeSpan RefreshWindow = TimeSpan.FromMinutes(5);

    public override async Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
    {
        if (request is HttpSessionRequest<T> sessionRequest && IsSessionRefreshRequired(sessionRequest.Session))
        {
            await sessionRequest.RefreshSession();
        }

        return await InvokeNextAsync(request);
    }

    private static bool IsSessionRefreshRequired(Session? session) =>
        !string.IsNullOrEmpty(session?.RefreshToken) && session.WillExpire(OrbelineAppInfo.Instance.UtcNow + RefreshWindow);
}
