/*
 * Lists leaderboards with a GET to a fixed route that needs only the session.
 */
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetLeaderboardsRequest(Session session) : HttpSessionRequest<GetLeaderboardsResponse>(session)
{
    public override string RelativePath => "/v1/leaderboards/list";
}
