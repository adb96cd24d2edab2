using Korvane;
using Orbeline.Services;
using Orbeline.Services.Requests.Http;
using Orbeline.Services.Responses.Http;

namespace KorvaneExtensions;

public static class Util
{
    private const string KeyWithoutSession = "null";

    /// <summary>
    /// Gives a request what every game-server call carries: the server, a retry history of its own, the refresh hook and
    /// the token.
    /// </summary>
    public static void SetKorvaneCommonParameters<T>(
        HttpRequestBase<T> request, IClient client, ISession? session, RetryConfiguration? retryConfiguration,
        CancellationToken cancellationToken)
        where T : HttpResponseBase, new()
    {
        request.SetServerInfo(client.Scheme, client.Host, client.Port, client.ServerKey);
        if (retryConfiguration is not null)
        {
            var history = new RetryHistory(session?.AuthToken ?? KeyWithoutSession, retryConfiguration, cancellationToken);
            request.SetRetrySettings(new KorvaneRetrySettings(history));
        }

        request.SetSessionRefreshProvider(new KorvaneSessionRefreshProvider(client));
        request.SetCancellationToken(cancellationToken);
    }

    /// <summary>Prepares a request for the client's server and runs it through the web API.</summary>
    internal static Task<T> SendAsync<T>(
        this IClient client, HttpRequestBase<T> request, ISession? session, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
        where T : HttpResponseBase, new()
    {
        SetKorvaneCommonParameters(request, client, session, retryConfiguration, canceller);
        return OrbelineServices.Instance.ExecuteRequestAsync(request, canceller);
    }
}
