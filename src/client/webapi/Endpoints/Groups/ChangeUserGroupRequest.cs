using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class ChangeUserGroupRequest(Session session, ChangeUserGroupRequest.Body? body) : HttpSessionRequest(session)
{
    public ChangeUserGroupRequest(Session session, string? groupId)
        : this(session, new Body(groupId))
    {
    }

    public override string RelativePath => "/v1/groups/change";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Text(RequestBody?.GroupId);

    public sealed record Body([property: JsonProperty("id")] string? GroupId);
}
