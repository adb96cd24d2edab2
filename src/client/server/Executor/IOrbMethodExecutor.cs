namespace Korvane;

/// <summary>Sends the calls that <see cref="Client"/> hands over. A result is null when the answer held none.</summary>
public interface IOrbMethodExecutor
{
    Task<IApiSession?> AuthenticateAppleAsync(
        IClient client, string token, string? username, bool create, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task<IApiSession?> AuthenticateCustomAsync(
        IClient client, string id, string? username, bool create, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task<IApiSession?> AuthenticateDeviceAsync(
        IClient client, string id, string? username, bool create, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task<IApiSession?> AuthenticateFacebookAsync(
        IClient client, string token, string? username, bool create, bool import, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task<IApiSession?> AuthenticateGameCenterAsync(
        IClient client, string bundleId, string playerId, string publicKeyUrl, string salt, string signature, string timestamp,
        string? username, bool create, Dictionary<string, string>? vars, RetryConfiguration? retryConfiguration,
        CancellationToken canceller);

    Task<IApiSession?> AuthenticateGoogleAsync(
        IClient client, string token, string? username, bool create, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task LinkAppleAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task LinkCustomAsync(
        IClient client, ISession session, string id, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task LinkDeviceAsync(
        IClient client, ISession session, string id, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task LinkFacebookAsync(
        IClient client, ISession session, string token, bool? import, RetryConfiguration? retryConfiguration,
        CancellationToken canceller);

    Task LinkGameCenterAsync(
        IClient client, ISession session, string bundleId, string playerId, string publicKeyUrl, string salt, string signature,
        string timestamp, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task LinkGoogleAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task UnlinkAppleAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task UnlinkCustomAsync(
        IClient client, ISession session, string id, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task UnlinkDeviceAsync(
        IClient client, ISession session, string id, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task UnlinkFacebookAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task UnlinkGameCenterAsync(
        IClient client, ISession session, string bundleId, string playerId, string publicKeyUrl, string salt, string signature,
        string timestamp, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task UnlinkGoogleAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task<IApiSession?> SessionRefreshAsync(
        IClient client, ISession session, Dictionary<string, string>? vars, RetryConfiguration? retryConfiguration,
        CancellationToken canceller);

    Task<IApiLeaderboardRecordList?> ListLeaderboardRecordsAroundOwnerAsync(
        IClient client, ISession session, string leaderboardId, string userId, long? expiry, int limit, string? cursor,
        RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task<IApiLeaderboardRecord?> WriteLeaderboardRecordAsync(
        IClient client, ISession session, string leaderboardId, long score, long subScore, string? metadata,
        ApiOperator apiOperator, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task DeleteStorageObjectsAsync(
        IClient client, ISession session, List<ApiDeleteStorageObjectId> ids, RetryConfiguration? retryConfiguration,
        CancellationToken canceller);

    Task<IApiStorageObjects?> ReadStorageObjectsAsync(
        IClient client, ISession session, List<ApiReadStorageObjectId> ids, RetryConfiguration? retryConfiguration,
        CancellationToken canceller);

    Task<IApiStorageObjectAcks?> WriteStorageObjectsAsync(
        IClient client, ISession session, List<ApiWriteStorageObject> objects, RetryConfiguration? retryConfiguration,
        CancellationToken canceller);

    Task<IApiUsers?> GetUsersAsync(
        IClient client, ISession session, IEnumerable<string>? ids, IEnumerable<string>? usernames,
        IEnumerable<string>? facebookIds, RetryConfiguration? retryConfiguration, CancellationToken canceller);

    Task UpdateAccountAsync(
        IClient client, ISession session, string? username, string? displayName, string? avatarUrl, string? langTag,
        string? location, string? timezone, RetryConfiguration? retryConfiguration, CancellationToken canceller);
}
