using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Trades a refresh token for new tokens.</summary>
[HttpPost]
public sealed class RefreshSessionRequest(RefreshSessionRequest.Body? body) : BasicAuthRequest
{
    public RefreshSessionRequest(string? token, Dictionary<string, string>? vars)
        : this(new Body(token, vars))
    {
    }

    public override string RelativePath => "/v2/account/session/refresh";

    [BodyParameter(IsSecret = true)]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Value(RequestBody);

    public sealed class Body(string? token, Dictionary<string, string>? vars)
    {
        /// <summary>Part of the wire form, whichever way the player signed in.</summary>
        [JsonProperty("AuthenticationType")]
        public AuthenticationType AuthenticationType => AuthenticationType.Device;

        [JsonProperty("token")]
        public string? Token { get; set; } = token;

        [JsonProperty("vars")]
        public Dictionary<string, string>? Vars { get; set; } = vars;
    }
}
