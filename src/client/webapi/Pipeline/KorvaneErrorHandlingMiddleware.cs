using Orbeline.Services.Exceptions;
using Orbeline.Services.Requests.Http;

namespace Orbeline.Services.Middleware;

/// <summary>Logs every failure, and hands an HTTP error on as the game-server client's own kind of error.</summary>
public sealed class KorvaneErrorHandlingMiddleware : ErrorHandlingMiddleware
{
    public override async Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
    {
        try
        {
            return await base.InvokeAsync(request);
        }
        catch (ApiResponseException error)
        {
            throw new Korvane.ApiResponseException(error.StatusCode, error.Contents, Korvane.ApiResponseException.NoCode);
        }
    }
}
