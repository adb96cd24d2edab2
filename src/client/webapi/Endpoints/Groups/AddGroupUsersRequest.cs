using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class AddGroupUsersRequest(Session session, string id, List<string>? users) : HttpSessionRequest(session)
{
    public override string RelativePath => Route.Of($"/v2/group/{Id}/add");

    public string Id { get; set; } = Require.Value(id);

    [QueryParameter("user_ids")]
    public List<string>? Users { get; set; } = users;

    public override void ValidateRequest()
    {
        Require.Text(Id);
        Require.Value(Users);
    }
}
