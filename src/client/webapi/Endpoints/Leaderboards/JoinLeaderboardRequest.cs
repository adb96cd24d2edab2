/*
 * Joins a leaderboard with a bodiless POST that names it in the route.
 */
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class JoinLeaderboardRequest(Session session, string name) : HttpSessionRequest(session)
{
    public override string RelativePath => Route.Of($"/v1/leaderboards/{LeaderboardName}/join");

    /// <summary>
    /// Checked here and again in ValidateRequest, since the setter can change it.
    /// </summary>
    public string LeaderboardName { get; set; } = Require.Value(name);

    public override void ValidateRequest() => Require.Text(LeaderboardName);
}
