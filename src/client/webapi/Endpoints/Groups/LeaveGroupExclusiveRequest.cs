using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class LeaveGroupExclusiveRequest(Session session, LeaveGroupExclusiveRequest.Body? body)
    : HttpSessionRequest(session)
{
    public LeaveGroupExclusiveRequest(Session session, string? groupId)
        : this(session, new Body(groupId))
    {
    }

    public override string RelativePath => "/v1/groups/leave";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Text(RequestBody?.GroupId);

    public sealed record Body([property: JsonProperty("id")] string? GroupId);
}
