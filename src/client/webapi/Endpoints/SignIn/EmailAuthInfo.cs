/*
 * Signs in with an email address and password, plus optional vars, serialised as the request body.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Requests.Http;

public sealed class EmailAuthInfo(string? email, string? password, Dictionary<string, string>? vars = null) : IAuthInfo
{
    /// <summary>
    /// Gives the route segment email and stays out of the body.
    /// </summary>
    [JsonIgnore]
    public AuthenticationType AuthenticationType => AuthenticationType.Email;

    [JsonProperty("email")]
    public string? Email { get; set; } = email;

    [JsonProperty("password")]
    public string? Password { get; set; } = password;

    [JsonProperty("vars")]
    public Dictionary<string, string>? Vars { get; set; } = vars;
}
