using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetGroupUsersRequest(Session session, string id, bool onlyMembers, int? state, int limit, string? cursor)
    : HttpSessionRequest<GetGroupUsersResponse>(session)
{
    public override string RelativePath => Route.Of($"/v1/groups/{Id}/list");

    public string Id { get; set; } = Require.Value(id);

    [QueryParameter("only_members")]
    public bool OnlyMembers { get; set; } = onlyMembers;

    [QueryParameter("state")]
    public int? State { get; set; } = state;

    [QueryParameter("limit")]
    public int Limit { get; set; } = limit;

    [QueryParameter("cursor")]
    public string? Cursor { get; set; } = cursor;

    public override void ValidateRequest() => Require.Text(Id);
}
