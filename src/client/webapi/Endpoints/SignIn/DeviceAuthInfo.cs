/*
 * Signs in with a device id and optional vars, serialised as the request body.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Requests.Http;

public sealed class DeviceAuthInfo(string? id, Dictionary<string, string>? vars = null) : IAuthInfo
{
    /// <summary>
    /// Gives the route segment device, which alone tells this body from CustomAuthInfo's.
    /// </summary>
    [JsonIgnore]
    public AuthenticationType AuthenticationType => AuthenticationType.Device;

    [JsonProperty("id")]
    public string? Id { get; set; } = id;

    [JsonProperty("vars")]
    public Dictionary<string, string>? Vars { get; set; } = vars;
}
