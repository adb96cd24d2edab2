using Korvane;
using Orbeline.Services.Requests.Http;

namespace KorvaneExtensions;

public sealed partial class KorvaneMethodExecutor
{
    public Task<IApiSession?> AuthenticateAppleAsync(
        IClient client, string token, string? username, bool create, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        AuthenticateAsync(client, new AppleAuthInfo(token, vars), username, create, sync: null, retryConfiguration, canceller);

    public Task<IApiSession?> AuthenticateCustomAsync(
        IClient client, string id, string? username, bool create, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        AuthenticateAsync(client, new CustomAuthInfo(id, vars), username, create, sync: null, retryConfiguration, canceller);

    public Task<IApiSession?> AuthenticateDeviceAsync(
        IClient client, string id, string? username, bool create, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        AuthenticateAsync(client, new DeviceAuthInfo(id, vars), username, create, sync: null, retryConfiguration, canceller);

    public Task<IApiSession?> AuthenticateFacebookAsync(
        IClient client, string token, string? username, bool create, bool import, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        AuthenticateAsync(
            client, new FacebookAuthInfo(token, vars), username, create, sync: import, retryConfiguration, canceller);

    public Task<IApiSession?> AuthenticateGameCenterAsync(
        IClient client, string bundleId, string playerId, string publicKeyUrl, string salt, string signature, string timestamp,
        string? username, bool create, Dictionary<string, string>? vars, RetryConfiguration? retryConfiguration,
        CancellationToken canceller) =>
        AuthenticateAsync(
            client, new GameCenterAuthInfo(bundleId, playerId, publicKeyUrl, salt, signature, timestamp, vars), username, create,
            sync: null, retryConfiguration, canceller);

    public Task<IApiSession?> AuthenticateGoogleAsync(
        IClient client, string token, string? username, bool create, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        AuthenticateAsync(client, new GoogleAuthInfo(token, vars), username, create, sync: null, retryConfiguration, canceller);

    public Task<IApiSession?> AuthenticateEmailAsync(
        IClient client, string email, string password, string? username, bool create, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        AuthenticateAsync(
            client, new EmailAuthInfo(email, password, vars), username, create, sync: null, retryConfiguration, canceller);

    public Task<IApiSession?> AuthenticateSteamAsync(
        IClient client, string token, string? username, bool create, bool import, Dictionary<string, string>? vars,
        RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        AuthenticateAsync(client, new SteamAuthInfo(token, vars), username, create, sync: import, retryConfiguration, canceller);

    public async Task<IApiSession?> SessionRefreshAsync(
        IClient client, ISession session, Dictionary<string, string>? vars, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
    {
        ArgumentNullException.ThrowIfNull(session);
        var request = new RefreshSessionRequest(session.RefreshToken, vars);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Session.ToKorvaneApiSession();
    }

    public async Task SessionLogoutAsync(
        IClient client, string authToken, string? refreshToken, RetryConfiguration? retryConfiguration,
        CancellationToken canceller) =>
        await client.SendAsync(new LogoutRequest(authToken, refreshToken), session: null, retryConfiguration, canceller);

    private static async Task<IApiSession?> AuthenticateAsync(
        IClient client, IAuthInfo authInfo, string? username, bool create, bool? sync, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
    {
        var request = new AuthenticateRequest(authInfo, username, create, sync);
        var response = await client.SendAsync(request, session: null, retryConfiguration, canceller);
        return response.Session.ToKorvaneApiSession();
    }
}
