namespace Korvane;

public sealed partial class Client
{
    public async Task LinkAppleAsync(
        ISession session, string token, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.LinkAppleAsync(this, session, token, retryConfiguration, canceller);

    public async Task LinkCustomAsync(
        ISession session, string id, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.LinkCustomAsync(this, session, id, retryConfiguration, canceller);

    public async Task LinkDeviceAsync(
        ISession session, string id, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.LinkDeviceAsync(this, session, id, retryConfiguration, canceller);

    public async Task LinkFacebookAsync(
        ISession session, string token, bool? import = true, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        await Executor.LinkFacebookAsync(this, session, token, import, retryConfiguration, canceller);

    public async Task LinkGameCenterAsync(
        ISession session, string bundleId, string playerId, string publicKeyUrl, string salt, string signature, string timestamp,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.LinkGameCenterAsync(
            this, session, bundleId, playerId, publicKeyUrl, salt, signature, timestamp, retryConfiguration, canceller);

    public async Task LinkGoogleAsync(
        ISession session, string token, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.LinkGoogleAsync(this, session, token, retryConfiguration, canceller);

    public async Task UnlinkAppleAsync(
        ISession session, string token, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.UnlinkAppleAsync(this, session, token, retryConfiguration, canceller);

    public async Task UnlinkCustomAsync(
        ISession session, string id, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.UnlinkCustomAsync(this, session, id, retryConfiguration, canceller);

    public async Task UnlinkDeviceAsync(
        ISession session, string id, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.UnlinkDeviceAsync(this, session, id, retryConfiguration, canceller);

    public async Task UnlinkFacebookAsync(
        ISession session, string token, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.UnlinkFacebookAsync(this, session, token, retryConfiguration, canceller);

    public async Task UnlinkGameCenterAsync(
        ISession session, string bundleId, string playerId, string publicKeyUrl, string salt, string signature, string timestamp,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.UnlinkGameCenterAsync(
            this, session, bundleId, playerId, publicKeyUrl, salt, signature, timestamp, retryConfiguration, canceller);

    public async Task UnlinkGoogleAsync(
        ISession session, string token, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await Executor.UnlinkGoogleAsync(this, session, token, retryConfiguration, canceller);
}
