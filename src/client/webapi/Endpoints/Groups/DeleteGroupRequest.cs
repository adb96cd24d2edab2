using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpDelete]
public sealed class DeleteGroupRequest(Session session, string id) : HttpSessionRequest(session)
{
    public override string RelativePath => Route.Of($"/v2/group/{GroupId}");

    public string GroupId { get; set; } = Require.Value(id);

    public override void ValidateRequest() => Require.Text(GroupId);
}
