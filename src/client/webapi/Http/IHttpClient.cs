namespace Orbeline.Services.Http;

public interface IHttpClient
{
    /// <summary>Completes when the whole answer, body included, has arrived.</summary>
    Task<HttpResponseMessage> SendAsync(IHttpRequestMessage message, CancellationToken token);
}
