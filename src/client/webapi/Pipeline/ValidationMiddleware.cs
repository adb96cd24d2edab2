using Orbeline.Services.Requests.Http;

namespace Orbeline.Services.Middleware;

/// <summary>Refuses an incomplete request. It stands outside the retry stage, since trying again would not help.</summary>
public sealed class ValidationMiddleware : BaseMiddleware
{
    public override async Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
    {
        if (request.ServerInfo is null)
        {
            throw new ArgumentNullException(nameof(request.ServerInfo), "ServerInfo is not set in request!");
        }

        request.ValidateRequest();

        // Building the route is what vets the ids in it.
        _ = request.RelativePath;
        return await InvokeNextAsync(request);
    }
}
