using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>What the server reports about itself.</summary>
public sealed class ServerInfo
{
    [JsonProperty("go")]
    public string? GoVersion { get; set; }
}
