namespace Loomzy.Cloud;

/// <summary>Where one game server is, and the key it asks of its clients.</summary>
public sealed class KorvaneClientConfig
{
    public string Scheme { get; set; } = "http";
    public string Host { get; set; } = "127.0.0.1";
    public int Port { get; set; } = 7350;
    public string ServerKey { get; set; } = "";
}
