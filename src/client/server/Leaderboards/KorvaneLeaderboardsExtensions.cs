using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Leaderboards;
using Orbeline.Services.Requests.Http;

namespace Korvane;

public static class KorvaneLeaderboardsExtensions
{
    public static async Task<IReadOnlyList<ILeaderboard>> ListLeaderboardsAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetLeaderboardsRequest(session.ToOrbSession());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return Answer.Map(response.Result?.Leaderboards, leaderboard => new LeaderboardModel(leaderboard));
    }

    public static async Task JoinLeaderboardAsync(
        this IClient client, ISession session, string name, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        await client.SendAsync(new JoinLeaderboardRequest(session.ToOrbSession(), name), session, retryConfiguration, canceller);
}
