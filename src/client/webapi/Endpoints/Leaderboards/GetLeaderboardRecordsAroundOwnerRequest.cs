/*
 * Fetches the leaderboard records around one owner, with a GET that names the board and the owner
 * in the route and the paging values in the query.
 */
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetLeaderboardRecordsAroundOwnerRequest(
    Session session, string leaderboardId, string userId, int? limit, string? expiry, string? cursor)
    : HttpSessionRequest<GetLeaderboardRecordsResponse>(session)
{
    public override string RelativePath => Route.Of($"/v2/leaderboard/{LeaderboardId}/owner/{UserId}");

    public string LeaderboardId { get; set; } = leaderboardId;
    public string UserId { get; set; } = userId;

    [QueryParameter("expiry")]
    public string? Expiry { get; set; } = expiry;

    [QueryParameter("limit")]
    public int? Limit { get; set; } = limit;

    [QueryParameter("cursor")]
    public string? Cursor { get; set; } = cursor;

    /// <summary>
    /// Both ids are route segments, so both need text; limit, expiry and cursor may be null.
    /// </summary>
    public override void ValidateRequest()
    {
        Require.Text(LeaderboardId);
        Require.Text(UserId);
    }
}
