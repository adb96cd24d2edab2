using Orbeline.Services.Exceptions;
using Orbeline.Services.Requests.Http;

namespace Orbeline.Services.Middleware;

/// <summary>
/// Repeats a request that has retry settings after a failure of any kind, 4xx answers and cancellation included, when it
/// only reads or deletes. Any other request (a sign-in, a write, a claim, a trade) gets its one attempt whatever its settings
/// say: a failure seen here may come after the server has done the work, and this API's PUTs claim and add as well as write.
/// </summary>
/// <remarks>The wait between attempts is not cut short by the request's cancellation token.</remarks>
public sealed class RetryMiddleware : BaseMiddleware
{
    private static readonly HashSet<string> RepeatableVerbs = ["GET", "HEAD", "DELETE"];

    public override async Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
    {
        if (request.RetrySettings is not { } settings)
        {
            return await InvokeNextAsync(request);
        }

        var repeatable = RepeatableVerbs.Contains(request.GetMethod());
        List<Exception> failures = [];
        while (true)
        {
            try
            {
                return await InvokeNextAsync(request);
            }
            catch (Exception failure)
            {
                failures.Add(failure);
            }

            if (!repeatable || failures.Count >= settings.AttemptCount)
            {
                var exceeded = new RetryExceededException("Exceeded max retry attempts.", failures);
                Logger.LogError(exceeded.ToString());
                throw exceeded;
            }

            var wait = TimeSpan.FromMilliseconds(Math.Max(0, settings.GetNextRetryInterval()));
            await Task.Delay(wait, OrbelineAppInfo.Instance.Clock);
        }
    }
}
