using Korvane;
using Orbeline.Services.Requests.Http;

namespace KorvaneExtensions;

public sealed partial class KorvaneMethodExecutor
{
    public Task LinkAppleAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        LinkAsync(client, session, new AppleAuthInfo(token), sync: null, retryConfiguration, canceller);

    public Task LinkCustomAsync(
        IClient client, ISession session, string id, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        LinkAsync(client, session, new CustomAuthInfo(id), sync: null, retryConfiguration, canceller);

    public Task LinkDeviceAsync(
        IClient client, ISession session, string id, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        LinkAsync(client, session, new DeviceAuthInfo(id), sync: null, retryConfiguration, canceller);

    public Task LinkFacebookAsync(
        IClient client, ISession session, string token, bool? import, RetryConfiguration? retryConfiguration,
        CancellationToken canceller) =>
        LinkAsync(client, session, new FacebookAuthInfo(token), sync: import, retryConfiguration, canceller);

    public Task LinkGameCenterAsync(
        IClient client, ISession session, string bundleId, string playerId, string publicKeyUrl, string salt, string signature,
        string timestamp, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        LinkAsync(
            client, session, new GameCenterAuthInfo(bundleId, playerId, publicKeyUrl, salt, signature, timestamp), sync: null,
            retryConfiguration, canceller);

    public Task LinkGoogleAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        LinkAsync(client, session, new GoogleAuthInfo(token), sync: null, retryConfiguration, canceller);

    public Task LinkEmailAsync(
        IClient client, ISession session, string email, string password, RetryConfiguration? retryConfiguration,
        CancellationToken canceller) =>
        LinkAsync(client, session, new EmailAuthInfo(email, password), sync: null, retryConfiguration, canceller);

    public Task LinkSteamAsync(
        IClient client, ISession session, string token, bool sync, RetryConfiguration? retryConfiguration,
        CancellationToken canceller) =>
        LinkAsync(client, session, new SteamAuthInfo(token), sync, retryConfiguration, canceller);

    public Task UnlinkAppleAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        UnlinkAsync(client, session, new AppleAuthInfo(token), retryConfiguration, canceller);

    public Task UnlinkCustomAsync(
        IClient client, ISession session, string id, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        UnlinkAsync(client, session, new CustomAuthInfo(id), retryConfiguration, canceller);

    public Task UnlinkDeviceAsync(
        IClient client, ISession session, string id, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        UnlinkAsync(client, session, new DeviceAuthInfo(id), retryConfiguration, canceller);

    public Task UnlinkFacebookAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        UnlinkAsync(client, session, new FacebookAuthInfo(token), retryConfiguration, canceller);

    public Task UnlinkGameCenterAsync(
        IClient client, ISession session, string bundleId, string playerId, string publicKeyUrl, string salt, string signature,
        string timestamp, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        UnlinkAsync(
            client, session, new GameCenterAuthInfo(bundleId, playerId, publicKeyUrl, salt, signature, timestamp),
            retryConfiguration, canceller);

    public Task UnlinkGoogleAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        UnlinkAsync(client, session, new GoogleAuthInfo(token), retryConfiguration, canceller);

    public Task UnlinkEmailAsync(
        IClient client, ISession session, string email, string password, RetryConfiguration? retryConfiguration,
        CancellationToken canceller) =>
        UnlinkAsync(client, session, new EmailAuthInfo(email, password), retryConfiguration, canceller);

    public Task UnlinkSteamAsync(
        IClient client, ISession session, string token, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        UnlinkAsync(client, session, new SteamAuthInfo(token), retryConfiguration, canceller);

    private static async Task LinkAsync(
        IClient client, ISession session, IAuthInfo authInfo, bool? sync, RetryConfiguration? retryConfiguration,
        CancellationToken canceller) =>
        await client.SendAsync(new LinkRequest(session.ToOrbSession(), authInfo, sync), session, retryConfiguration, canceller);

    private static async Task UnlinkAsync(
        IClient client, ISession session, IAuthInfo authInfo, RetryConfiguration? retryConfiguration,
        CancellationToken canceller) =>
        await client.SendAsync(new UnlinkRequest(session.ToOrbSession(), authInfo), session, retryConfiguration, canceller);
}
