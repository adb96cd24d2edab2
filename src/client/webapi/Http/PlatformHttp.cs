using System.Net;

namespace Orbeline.Services.Http;

internal static class PlatformHttp
{
    public static HttpClient CreateClient() => new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
        Proxy = new RemoteOnlyProxy(HttpClient.DefaultProxy),
        UseCookies = false,
    });

    /// <summary>
    /// A proxy named in the environment is otherwise asked for loopback too, where it cannot reach a local server.
    /// </summary>
    private sealed class RemoteOnlyProxy(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
