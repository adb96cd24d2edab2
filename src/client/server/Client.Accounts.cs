namespace Korvane;

public sealed partial class Client
{
    public async Task<IApiUsers?> GetUsersAsync(
        ISession session, IEnumerable<string>? ids, IEnumerable<string>? usernames = null,
        IEnumerable<string>? facebookIds = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        await Executor.GetUsersAsync(this, session, ids, usernames, facebookIds, retryConfiguration, canceller);

    public async Task<IApiAccount> GetAccountAsync(
        ISession session, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var history = await BeginOwnCallAsync(session, retryConfiguration, canceller);
        return await _retryInvoker.InvokeWithRetry(() => _apiClient.GetAccountAsync(session.AuthToken, canceller), history);
    }

    /// <summary>Updates the profile. A new user name also refreshes the session, whose token carries the name.</summary>
    public async Task UpdateAccountAsync(
        ISession session, string? username, string? displayName = null, string? avatarUrl = null, string? langTag = null,
        string? location = null, string? timezone = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        await Executor.UpdateAccountAsync(
            this, session, username, displayName, avatarUrl, langTag, location, timezone, retryConfiguration, canceller);
        if (username is not null && username != session.Username)
        {
            await SessionRefreshAsync(session, vars: null, retryConfiguration, canceller);
        }
    }
}
