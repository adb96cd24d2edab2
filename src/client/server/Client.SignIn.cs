namespace Korvane;

public sealed partial class Client
{
    private const int ShortestSessionSeconds = 70;
    private const int ShortestRefreshSeconds = 3700;

    public async Task<ISession> AuthenticateAppleAsync(
        string token, string? username = null, bool create = true, Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        ToSession(await Executor.AuthenticateAppleAsync(this, token, username, create, vars, retryConfiguration, canceller));

    public async Task<ISession> AuthenticateCustomAsync(
        string id, string? username = null, bool create = true, Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        ToSession(await Executor.AuthenticateCustomAsync(this, id, username, create, vars, retryConfiguration, canceller));

    public async Task<ISession> AuthenticateDeviceAsync(
        string id, string? username = null, bool create = true, Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        ToSession(await Executor.AuthenticateDeviceAsync(this, id, username, create, vars, retryConfiguration, canceller));

    public async Task<ISession> AuthenticateFacebookAsync(
        string token, string? username = null, bool create = true, bool import = true, Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        ToSession(
            await Executor.AuthenticateFacebookAsync(this, token, username, create, import, vars, retryConfiguration, canceller));

    public async Task<ISession> AuthenticateGameCenterAsync(
        string bundleId, string playerId, string publicKeyUrl, string salt, string signature, string timestamp,
        string? username = null, bool create = true, Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        ToSession(
            await Executor.AuthenticateGameCenterAsync(
                this, bundleId, playerId, publicKeyUrl, salt, signature, timestamp, username, create, vars, retryConfiguration,
                canceller));

    public async Task<ISession> AuthenticateGoogleAsync(
        string token, string? username = null, bool create = true, Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        ToSession(await Executor.AuthenticateGoogleAsync(this, token, username, create, vars, retryConfiguration, canceller));

    /// <summary>Gets new tokens. A <see cref="Session"/> is updated in place, so every holder of it sees them.</summary>
    public async Task<ISession> SessionRefreshAsync(
        ISession session, Dictionary<string, string>? vars = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        WarnOfShortLifetimes(session);
        var tokens = await Executor.SessionRefreshAsync(this, session, vars, retryConfiguration, canceller);
        if (session is not Session shared)
        {
            return ToSession(tokens);
        }

        shared.Update(tokens?.Token ?? throw Missing("session token"), tokens.RefreshToken);
        return shared;
    }

    private void WarnOfShortLifetimes(ISession session)
    {
        const string Warning = "The {0} lifetime is too short. Raise '{1}'; see the server's configuration documentation.";
        if (session.Created && session.ExpireTime - session.CreateTime < ShortestSessionSeconds)
        {
            Logger.WarnFormat(Warning, "session", "--session.token_expiry_sec");
        }

        if (session.Created && session.RefreshExpireTime - session.CreateTime < ShortestRefreshSeconds)
        {
            Logger.WarnFormat(Warning, "session refresh", "--session.refresh_token_expiry_sec");
        }
    }

    private static Session ToSession(IApiSession? tokens) =>
        new(tokens?.Token ?? throw Missing("session token"), tokens.RefreshToken, tokens.Created);
}
