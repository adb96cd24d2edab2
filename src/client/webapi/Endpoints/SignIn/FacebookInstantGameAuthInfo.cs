using Newtonsoft.Json;

namespace Orbeline.Services.Requests.Http;

public sealed class FacebookInstantGameAuthInfo(string? signedPlayerInfo, Dictionary<string, string>? vars = null) : IAuthInfo
{
    [JsonIgnore]
    public AuthenticationType AuthenticationType => AuthenticationType.FacebookInstantGame;

    [JsonProperty("signed_player_info")]
    public string? SignedPlayerInfo { get; set; } = signedPlayerInfo;

    [JsonProperty("vars")]
    public Dictionary<string, string>? Vars { get; set; } = vars;
}
