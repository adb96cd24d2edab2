using Orbeline.Services.Logging;
using Orbeline.Services.Requests.Http;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Middleware;

/// <summary>One stage of the pipeline. Stages are shared by all requests, so they keep nothing of any.</summary>
public abstract class BaseMiddleware
{
    protected BaseMiddleware() => Logger = LoggerFactory.GetServiceLogger(GetType());

    public BaseMiddleware? NextMiddleware { get; private set; }

    protected ILogger Logger { get; set; }

    public abstract Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
        where T : HttpResponseBase, new();

    /// <returns><paramref name="next"/>, so that stages can be chained.</returns>
    public BaseMiddleware AddMiddleware(BaseMiddleware next) => NextMiddleware = next;

    protected Task<T> InvokeNextAsync<T>(HttpRequestBase<T> request)
        where T : HttpResponseBase, new() =>
        (NextMiddleware ?? throw new InvalidOperationException($"No stage follows {GetType().Name}.")).InvokeAsync(request);
}
