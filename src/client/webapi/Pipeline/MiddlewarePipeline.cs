using Orbeline.Services.Requests.Http;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Middleware;

/// <summary>A chain of stages. The one added first is the outermost.</summary>
public sealed class MiddlewarePipeline
{
    private BaseMiddleware? _first;
    private BaseMiddleware? _last;

    public BaseMiddleware AddMiddleWare(BaseMiddleware stage)
    {
        _first ??= stage;
        _last?.AddMiddleware(stage);
        return _last = stage;
    }

    public Task<T> Run<T>(HttpRequestBase<T> request)
        where T : HttpResponseBase, new() =>
        (_first ?? throw new InvalidOperationException("The pipeline has no stages.")).InvokeAsync(request);
}
