namespace Korvane;

public sealed partial class Client
{
    public async Task<IApiLeaderboardRecord?> WriteLeaderboardRecordAsync(
        ISession session, string leaderboardId, long score, long subScore = 0, string? metadata = null,
        ApiOperator apiOperator = ApiOperator.NO_OVERRIDE, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        await Executor.WriteLeaderboardRecordAsync(
            this, session, leaderboardId, score, subScore, metadata, apiOperator, retryConfiguration, canceller);

    /// <summary>Lists the records around a player's. Those of the session's own player carry the session's user name.</summary>
    public async Task<IApiLeaderboardRecordList> ListLeaderboardRecordsAroundOwnerAsync(
        ISession session, string leaderboardId, string ownerId, long? expiry = null, int limit = 1, string? cursor = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var list = await Executor.ListLeaderboardRecordsAroundOwnerAsync(
            this, session, leaderboardId, ownerId, expiry, limit, cursor, retryConfiguration, canceller)
            ?? throw Missing("record list");
        foreach (var record in list.Records.Concat(list.OwnerRecords).OfType<ApiLeaderboardRecord>())
        {
            if (record.OwnerId == session.UserId)
            {
                record.Username = session.Username;
            }
        }

        return list;
    }

    public async Task DeleteLeaderboardRecordAsync(
        ISession session, string leaderboardId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var history = await BeginOwnCallAsync(session, retryConfiguration, canceller);
        await _retryInvoker.InvokeWithRetry(
            () => _apiClient.DeleteLeaderboardRecordAsync(session.AuthToken, leaderboardId, canceller), history);
    }
}
