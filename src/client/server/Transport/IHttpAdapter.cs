namespace Korvane;

/// <summary>Sends the requests of the client's own path.</summary>
public interface IHttpAdapter
{
    TransientExceptionDelegate TransientExceptionDelegate { get; }
    ILogger Logger { set; }

    /// <returns>The body of a successful answer. Any other outcome fails with an <see cref="ApiResponseException"/>.</returns>
    Task<string> SendAsync(
        string method, Uri uri, IDictionary<string, string> headers, byte[]? body, int timeoutSec,
        CancellationToken? cancellationToken);
}
