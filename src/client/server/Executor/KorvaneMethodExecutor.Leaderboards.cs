using System.Globalization;
using Korvane;
using Orbeline.Services.Model;
using Orbeline.Services.Requests.Http;

namespace KorvaneExtensions;

public sealed partial class KorvaneMethodExecutor
{
    public async Task<IApiLeaderboardRecordList?> ListLeaderboardRecordsAroundOwnerAsync(
        IClient client, ISession session, string leaderboardId, string userId, long? expiry, int limit, string? cursor,
        RetryConfiguration? retryConfiguration, CancellationToken canceller)
    {
        var expiryText = expiry?.ToString(CultureInfo.InvariantCulture);
        var request = new GetLeaderboardRecordsAroundOwnerRequest(
            session.ToOrbSession(), leaderboardId, userId, limit, expiryText, cursor);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Result.ToKorvaneLeaderboardRecordList();
    }

    public async Task<IApiLeaderboardRecordList?> ListLeaderboardRecordsAsync(
        IClient client, ISession session, string leaderboardId, IEnumerable<string>? ownerIds, long? expiry, int limit,
        string? cursor, RetryConfiguration? retryConfiguration, CancellationToken canceller)
    {
        var expiryText = expiry?.ToString(CultureInfo.InvariantCulture);
        var request = new GetLeaderboardRecordsRequest(
            session.ToOrbSession(), leaderboardId, ownerIds?.ToList(), limit, expiryText, cursor);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Result.ToKorvaneLeaderboardRecordList();
    }

    public async Task<IApiLeaderboardRecord?> WriteLeaderboardRecordAsync(
        IClient client, ISession session, string leaderboardId, long score, long subScore, string? metadata,
        ApiOperator apiOperator, RetryConfiguration? retryConfiguration, CancellationToken canceller)
    {
        var updateType = (LeaderboardRecordUpdateType)apiOperator;
        var request = new WriteLeaderboardRecordRequest(
            session.ToOrbSession(), leaderboardId, metadata, updateType, score, subScore);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Result.ToKorvaneLeaderboardRecord();
    }
}
