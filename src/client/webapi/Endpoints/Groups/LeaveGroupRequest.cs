using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class LeaveGroupRequest(Session session, string groupId) : HttpSessionRequest(session)
{
    public override string RelativePath => Route.Of($"/v2/group/{GroupId}/leave");

    public string GroupId { get; set; } = groupId;

    public override void ValidateRequest() => Require.Text(GroupId);
}
