/*
 * Signs in with a custom id and optional vars, serialised as the request body.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Requests.Http;

public sealed class CustomAuthInfo(string? id, Dictionary<string, string>? vars = null) : IAuthInfo
{
    /// <summary>
    /// Gives the route segment custom and stays out of the body.
    /// </summary>
    [JsonIgnore]
    public AuthenticationType AuthenticationType => AuthenticationType.Custom;

    [JsonProperty("id")]
    public string? Id { get; set; } = id;

    [JsonProperty("vars")]
    public Dictionary<string, string>? Vars { get; set; } = vars;
}
