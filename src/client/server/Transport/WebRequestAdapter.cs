using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Common;
using Orbeline.Services.Http;

namespace Korvane;

/// <summary>The adapter over the platform's HTTP client.</summary>
public sealed class WebRequestAdapter : IHttpAdapter
{
    private const int FirstServerErrorStatus = 500;

    private readonly HttpClient _client = PlatformHttp.CreateClient();

    private WebRequestAdapter() => _client.Timeout = Timeout.InfiniteTimeSpan;

    public static WebRequestAdapter Instance { get; } = new();

    public TransientExceptionDelegate TransientExceptionDelegate { get; } =
        error => error is ApiResponseException { StatusCode: >= FirstServerErrorStatus or ApiResponseException.NoCode };

    public ILogger Logger { get; set; } = NullLogger.Instance;

    /// <remarks>Cancelling ends the task at once. The transfer goes on, and its outcome is dropped.</remarks>
    public Task<string> SendAsync(
        string method, Uri uri, IDictionary<string, string> headers, byte[]? body, int timeoutSec,
        CancellationToken? cancellationToken) =>
        TransferAsync(method, uri, headers, body, timeoutSec).WaitAsync(cancellationToken ?? CancellationToken.None);

    private async Task<string> TransferAsync(
        string method, Uri uri, IDictionary<string, string> headers, byte[]? body, int timeoutSec)
    {
        // Content-Type goes with every request, and only content can carry it: hence an empty one where there is no body.
        using var request = new HttpRequestMessage(new HttpMethod(method), uri);
        request.Content = new ByteArrayContent(method is "POST" or "PUT" ? body ?? [] : []);
        request.Content.Headers.ContentType = new("application/json");
        foreach (var (name, value) in headers)
        {
            request.Headers.Add(name, value);
        }

        using var timeout = new CancellationTokenSource(
            timeoutSec > 0 ? TimeSpan.FromSeconds(timeoutSec) : Timeout.InfiniteTimeSpan);
        try
        {
            using var response = await _client.SendAsync(request, timeout.Token);
            var text = await response.Content.ReadAsStringAsync(timeout.Token);
            return response.IsSuccessStatusCode ? text : throw ErrorOf((int)response.StatusCode, text);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            throw new ApiResponseException(timeout.IsCancellationRequested ? "The request timed out." : error.Message);
        }
    }

    private static ApiResponseException ErrorOf(int status, string body)
    {
        if (status >= FirstServerErrorStatus)
        {
            return new ApiResponseException(status, body, ApiResponseException.NoCode);
        }

        try
        {
            var answer = WireJson.ReadObjectTree(body);
            // A code past 32 bits is no code the server gives: taken as absent rather than wrapped into another.
            var code = answer["code"] is JValue { Value: long number and >= int.MinValue and <= int.MaxValue }
                ? (int)number
                : ApiResponseException.NoCode;
            var error = new ApiResponseException(status, answer["message"]?.ToString(), code);
            IHttpAdapterUtil.CopyResponseError(answer["error"], error);
            return error;
        }
        catch (JsonException)
        {
            return new ApiResponseException(body);
        }
    }
}
