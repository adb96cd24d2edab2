using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class JoinGroupExclusiveRequest(Session session, string id) : HttpSessionRequest(session)
{
    public override string RelativePath => Route.Of($"/v1/groups/{Id}/join");

    public string Id { get; set; } = Require.Value(id);

    public override void ValidateRequest() => Require.Text(Id);
}
