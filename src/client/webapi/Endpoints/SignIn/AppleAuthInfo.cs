/*
 * Signs in with an Apple token and optional vars, serialised as the request body.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Requests.Http;

public sealed class AppleAuthInfo(string? token, Dictionary<string, string>? vars = null) : IAuthInfo
{
    /// <summary>
    /// Picks the route, so it stays out of the body.
    /// </summary>
    [JsonIgnore]
    public AuthenticationType AuthenticationType => AuthenticationType.Apple;

    [JsonProperty("token")]
    public string? Token { get; set; } = token;

    [JsonProperty("vars")]
    public Dictionary<string, string>? Vars { get; set; } = vars;
}
