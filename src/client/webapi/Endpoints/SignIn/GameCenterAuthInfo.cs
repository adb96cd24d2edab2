using Newtonsoft.Json;

namespace Orbeline.Services.Requests.Http;

public sealed class GameCenterAuthInfo(
    string? bundleId, string? playerId, string? publicKeyUrl, string? salt, string? signature, string? timestampSeconds,
    Dictionary<string, string>? vars = null)
    : IAuthInfo
{
    [JsonIgnore]
    public AuthenticationType AuthenticationType => AuthenticationType.GameCenter;

    [JsonProperty("bundle_id")]
    public string? BundleId { get; set; } = bundleId;

    [JsonProperty("player_id")]
    public string? PlayerId { get; set; } = playerId;

    [JsonProperty("public_key_url")]
    public string? PublicKeyUrl { get; set; } = publicKeyUrl;

    [JsonProperty("salt")]
    public string? Salt { get; set; } = salt;

    [JsonProperty("signature")]
    public string? Signature { get; set; } = signature;

    [JsonProperty("timestamp_seconds")]
    public string? TimestampSeconds { get; set; } = timestampSeconds;

    [JsonProperty("vars")]
    public Dictionary<string, string>? Vars { get; set; } = vars;
}
