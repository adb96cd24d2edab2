using Orbeline.Services.Requests.Http;

namespace Orbeline.Services.Middleware;

/// <summary>Logs every failure and lets it go on unchanged.</summary>
public class ErrorHandlingMiddleware : BaseMiddleware
{
    public override async Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
    {
        try
        {
            return await InvokeNextAsync(request);
        }
        catch (Exception error)
        {
            HandleException(error);
            throw;
        }
    }

    private void HandleException(Exception error) => Logger.LogException(error);
}
