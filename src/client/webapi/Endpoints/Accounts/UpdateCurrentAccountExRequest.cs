using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Updates the profile with its rating and level, and is answered with the stored user.</summary>
[HttpPut]
public sealed class UpdateCurrentAccountExRequest(Session session, UpdateCurrentAccountExRequest.Body? body)
    : HttpSessionRequest<UpdateCurrentAccountExResponse>(session)
{
    public UpdateCurrentAccountExRequest(
        Session session, string? avatarUrl, string? displayName, string? langTag, string? location, string? timezone,
        string? username, long? rating, long? level)
        : this(session, new Body(avatarUrl, displayName, langTag, location, timezone, username, rating, level))
    {
    }

    public override string RelativePath => "/v1/user/profile";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.That(RequestBody is not null, nameof(RequestBody));

    public sealed record Body(
        [property: JsonProperty("avatar_url")] string? AvatarUrl,
        [property: JsonProperty("display_name")] string? DisplayName,
        [property: JsonProperty("lang_tag")] string? LangTag,
        [property: JsonProperty("location")] string? Location,
        [property: JsonProperty("timezone")] string? Timezone,
        [property: JsonProperty("username")] string? Username,
        [property: JsonProperty("rating")] long? Rating,
        [property: JsonProperty("level")] long? Level);
}
