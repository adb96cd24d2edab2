using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPut]
public sealed class UpdateCurrentAccountRequest(Session session, UpdateCurrentAccountRequest.Body? body)
    : HttpSessionRequest(session)
{
    public UpdateCurrentAccountRequest(
        Session session, string? avatarUrl, string? displayName, string? langTag, string? location, string? timezone,
        string? username)
        : this(session, new Body(avatarUrl, displayName, langTag, location, timezone, username))
    {
    }

    public override string RelativePath => "/v2/account";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.That(RequestBody is not null, nameof(RequestBody));

    public sealed record Body(
        [property: JsonProperty("avatar_url")] string? AvatarUrl,
        [property: JsonProperty("display_name")] string? DisplayName,
        [property: JsonProperty("lang_tag")] string? LangTag,
        [property: JsonProperty("location")] string? Location,
        [property: JsonProperty("timezone")] string? Timezone,
        [property: JsonProperty("username")] string? Username);
}
