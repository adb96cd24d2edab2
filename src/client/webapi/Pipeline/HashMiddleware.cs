using Orbeline.Services.Requests.Http;

namespace Orbeline.Services.Middleware;

public sealed class HashMiddleware : BaseMiddleware
{
    public override async Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
    {
        var response = await InvokeNextAsync(request);
        (response as ICalcHashable)?.CalculateHash();
        return response;
    }
}
