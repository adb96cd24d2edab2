using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>A request on behalf of a signed-in player.</summary>
public abstract class HttpSessionRequest<T>(Session session) : HttpRequestBase<T>
    where T : HttpResponseBase, new()
{
    public Session Session { get; } = session;

    [Header("Authorization", IsSecret = true)]
    public string BearerToken => $"Bearer {Session.AuthToken}";

    public Task RefreshSession() => Require.Value(SessionRefreshProvider).Refresh(Session);
}

/// <summary>A request on behalf of a signed-in player whose answer carries nothing typed.</summary>
public abstract class HttpSessionRequest(Session session) : HttpSessionRequest<HttpResponseBase>(session);
