using Orbeline.Services.Http;
using Orbeline.Services.Logging;
using Orbeline.Services.Requests.Http;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Middleware;

/// <summary>The last stage: builds a new HTTP message for each attempt and sends it.</summary>
public sealed class WebApiSendMiddleware(IHttpClient httpClient) : BaseMiddleware
{
    public override async Task<T> InvokeAsync<T>(HttpRequestBase<T> request)
    {
        var message = HttpRequestParser.ParseRequest(request);
        Logger.LogDebug(Describe(request, message));
        return new T { Message = await httpClient.SendAsync(message, request.CancellationToken) };
    }

    private static string Describe<T>(HttpRequestBase<T> request, IHttpRequestMessage message)
        where T : HttpResponseBase, new()
    {
        var declared = request.Declarations;
        var query = HttpRequestParser.WriteQuery(declared.QueryValues(request, maskSecrets: true));
        var headers = declared.Headers(request, maskSecrets: true).Select(header => $"[{header.Key}, {header.Value}]");
        return string.Join(
            Environment.NewLine,
            $"SENDING MESSAGE: {message.Method} {message.RequestUri?.GetLeftPart(UriPartial.Path)}{query}",
            Secret.MaskIf(declared.HasSecretBody, message.Body) ?? "No body",
            $"Headers: {string.Join(", ", headers)}");
    }
}
