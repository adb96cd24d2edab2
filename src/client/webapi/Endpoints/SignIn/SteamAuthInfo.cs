using Newtonsoft.Json;

namespace Orbeline.Services.Requests.Http;

public sealed class SteamAuthInfo(string? token, Dictionary<string, string>? vars = null) : IAuthInfo
{
    [JsonIgnore]
    public AuthenticationType AuthenticationType => AuthenticationType.Steam;

    [JsonProperty("token")]
    public string? Token { get; set; } = token;

    [JsonProperty("vars")]
    public Dictionary<string, string>? Vars { get; set; } = vars;
}
