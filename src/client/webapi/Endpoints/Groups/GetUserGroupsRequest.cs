using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Lists the groups of the user with the given id.</summary>
[HttpGet]
public sealed class GetUserGroupsRequest(Session session, string? id, int? state, int? limit, string? cursor)
    : HttpSessionRequest<GetUserGroupsResponse>(session)
{
    public override string RelativePath => "/v1/groups/list";

    [QueryParameter("id")]
    public string? Id { get; set; } = id;

    [QueryParameter("state")]
    public int? State { get; set; } = state;

    [QueryParameter("limit")]
    public int? Limit { get; set; } = limit;

    [QueryParameter("cursor")]
    public string? Cursor { get; set; } = cursor;

    public override void ValidateRequest() => Require.Text(Id);
}
