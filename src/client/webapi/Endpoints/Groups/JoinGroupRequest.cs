using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class JoinGroupRequest(Session session, string id) : HttpSessionRequest(session)
{
    public override string RelativePath => Route.Of($"/v2/group/{Id}/join");

    public string Id { get; set; } = Require.Value(id);

    public override void ValidateRequest() => Require.Text(Id);
}
