/*
 * Fetches a leaderboard's records, optionally with those of given owners, through a GET whose
 * answer has the same type as that of GetLeaderboardRecordsAroundOwnerRequest.
 */
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetLeaderboardRecordsRequest(
    Session session, string leaderboardId, List<string>? ownerIDs, int? limit, string? expiry, string? cursor)
    : HttpSessionRequest<GetLeaderboardRecordsResponse>(session)
{
    public override string RelativePath => Route.Of($"/v2/leaderboard/{LeaderboardId}");

    public string LeaderboardId { get; set; } = leaderboardId;

    [QueryParameter("owner_ids")]
    public List<string>? OwnerIDs { get; set; } = ownerIDs;

    [QueryParameter("expiry")]
    public string? Expiry { get; set; } = expiry;

    [QueryParameter("limit")]
    public int? Limit { get; set; } = limit;

    [QueryParameter("cursor")]
    public string? Cursor { get; set; } = cursor;

    /// <summary>
    /// The board id is a route segment and must have text; the query values, the owner list
    /// included, may be null.
    /// </summary>
    public override void ValidateRequest() => Require.Text(LeaderboardId);
}
