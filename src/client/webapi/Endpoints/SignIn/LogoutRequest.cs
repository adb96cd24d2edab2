using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Ends the session whose tokens it carries.</summary>
[HttpPost]
public sealed class LogoutRequest(LogoutRequest.Body? body) : HttpRequestBase
{
    public LogoutRequest(string? token, string? refreshToken)
        : this(new Body(token, refreshToken))
    {
    }

    public override string RelativePath => "/v2/session/logout/";

    [BodyParameter(IsSecret = true)]
    public Body? RequestBody { get; set; } = body;

    [Header("Authorization", IsSecret = true)]
    public string AuthHeader => $"Bearer {RequestBody?.Token}";

    public override void ValidateRequest() => Require.Value(RequestBody);

    public sealed class Body(string? token, string? refreshToken)
    {
        [JsonProperty("refresh_token")]
        public string? RefreshToken { get; set; } = refreshToken;

        [JsonProperty("token")]
        public string? Token { get; set; } = token;
    }
}
