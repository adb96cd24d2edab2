using Orbeline.Services.Exceptions;
using Orbeline.Services.Logging;
using Orbeline.Services.Requests.Http;

namespace Orbeline.Services.Middleware;

/// <summary>Reads the body of an answer and checks its status.</summary>
public sealed class ResponseParseMiddleware : BaseMiddleware
{
    public override async Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
    {
        var response = await InvokeNextAsync(request);
        var message = response.Message;
        try
        {
            await response.DeconstructMessageAsync();
        }
        catch when (!message.IsSuccessStatusCode)
        {
            // An error answer need not be JSON; its status is the failure to report.
        }
        finally
        {
            Logger.LogDebug($"RECEIVED MESSAGE: {Secret.MaskIf(response.IsSecret, response.Content)}");
        }

        return message.IsSuccessStatusCode
            ? response
            : throw new ApiResponseException((int)message.StatusCode, message.ReasonPhrase, response.Content);
    }
}
