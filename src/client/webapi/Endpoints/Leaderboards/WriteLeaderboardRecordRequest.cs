/*
 * Posts a score to a leaderboard, with the board id in the route and a LeaderboardRecordUpdate as
 * the body.
 */
using Orbeline.Services.Attributes;
using Orbeline.Services.Model;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class WriteLeaderboardRecordRequest(Session session, string leaderboardId, LeaderboardRecordUpdate? update)
    : HttpSessionRequest<WriteLeaderboardRecordResponse>(session)
{
    /// <summary>
    /// Builds the update from plain values; the update's own constructor turns the two scores into
    /// text.
    /// </summary>
    public WriteLeaderboardRecordRequest(
        Session session, string leaderboardId, string? metadata, LeaderboardRecordUpdateType updateType, long score,
        long subscore)
        : this(session, leaderboardId, new LeaderboardRecordUpdate(updateType, metadata, score, subscore))
    {
    }

    public override string RelativePath => Route.Of($"/v2/leaderboard/{LeaderboardId}");

    public string LeaderboardId { get; set; } = leaderboardId;

    [BodyParameter]
    public LeaderboardRecordUpdate? Update { get; set; } = update;

    /// <summary>
    /// Covers only the board id; a null Update passes.
    /// </summary>
    public override void ValidateRequest() => Require.Text(LeaderboardId);
}
