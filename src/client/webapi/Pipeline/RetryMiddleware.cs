using Orbeline.Services.Exceptions;
using Orbeline.Services.Requests.Http;

namespace Orbeline.Services.Middleware;

/// <summary>
/// Repeats a request that has retry settings after a failure of any kind, 4xx answers and cancellation included.
/// </summary>
public sealed class RetryMiddleware : BaseMiddleware
{
    public override async Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
    {
        if (request.RetrySettings is not { } settings)
        {
            return await InvokeNextAsync(request);
        }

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

            if (failures.Count >= settings.AttemptCount)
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
