using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class UnblockUsersRequest(Session session, UnblockUsersRequest.Body? body) : HttpSessionRequest(session)
{
    public UnblockUsersRequest(Session session, List<string>? ids, List<string>? usernames)
        : this(session, new Body(ids, usernames))
    {
    }

    public override string RelativePath => "v1/users/unblock";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Value(RequestBody);

    public sealed record Body(
        [property: JsonProperty("ids")] List<string>? IDs,
        [property: JsonProperty("usernames")] List<string>? Usernames);
}
