namespace Orbeline.Services.Http;

/// <summary>Sends for all requests at once. A send is cancelled after the platform's default of 100 seconds.</summary>
public sealed class OrbHttpClient : IHttpClient
{
    private readonly HttpClient _client = PlatformHttp.CreateClient();

    public Task<HttpResponseMessage> SendAsync(IHttpRequestMessage message, CancellationToken token) =>
        _client.SendAsync(message.Message, token);
}
