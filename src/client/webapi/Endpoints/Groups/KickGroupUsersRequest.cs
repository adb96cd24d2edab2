using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class KickGroupUsersRequest(Session session, string id, IEnumerable<string>? userIds, bool? postNotification)
    : HttpSessionRequest(session)
{
    public override string RelativePath => Route.Of($"/v2/group/{Id}/kick");

    public string Id { get; set; } = Require.Value(id);

    [QueryParameter("user_ids")]
    public List<string>? UserIds { get; set; } = userIds?.ToList();

    [QueryParameter("with_more_info")]
    public bool? PostNotification { get; set; } = postNotification;

    public override void ValidateRequest()
    {
        Require.Text(Id);
        Require.Value(UserIds);
    }
}
