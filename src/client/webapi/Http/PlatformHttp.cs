using System.Net;

namespace Orbeline.Services.Http;

internal static class PlatformHttp
{
    /// <remarks>
    /// Redirects are not followed: the game server never sends one, and following it would carry the server key to wherever
    /// it points and turn a write into a read that passes for done. A redirect is answered as the error status it is.
    /// </remarks>
    public static HttpClient CreateClient() => new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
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
