namespace Orbeline.Services.Requests.Http;

/// <summary>Where a request goes, and the key that the server there asks for.</summary>
public sealed class ServerInfo(string? scheme, string? host, int port, string? serverKey)
{
    public string? Host { get; } = host;
    public int Port { get; } = port;
    public string? Scheme { get; } = scheme;
    public string? ServerKey { get; } = serverKey;
}
