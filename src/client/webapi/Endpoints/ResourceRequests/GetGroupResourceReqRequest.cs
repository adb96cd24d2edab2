/*
 * Fetches the requests with a GET that names the group in the route; the response drops entries
 * without details and turns null into an empty list.
 */
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Lists a group's active resource requests.</summary>
[HttpGet]
public sealed class GetGroupResourceReqRequest(Session session, string groupId)
    : HttpSessionRequest<GetGroupResourceReqResponse>(session)
{
    public override string RelativePath => Route.Of($"/v1/groups/{GroupId}/request_resources/active");

    public string GroupId { get; set; } = groupId;
}
