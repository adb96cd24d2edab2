using Korvane;
using Orbeline.Services.Requests.Http;

namespace KorvaneExtensions;

public sealed partial class KorvaneMethodExecutor
{
    public async Task<IApiUsers?> GetUsersAsync(
        IClient client, ISession session, IEnumerable<string>? ids, IEnumerable<string>? usernames,
        IEnumerable<string>? facebookIds, RetryConfiguration? retryConfiguration, CancellationToken canceller)
    {
        var request = new GetUsersRequest(session.ToOrbSession(), ids, usernames, facebookIds);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Users.ToKorvaneUsers();
    }

    public async Task UpdateAccountAsync(
        IClient client, ISession session, string? username, string? displayName, string? avatarUrl, string? langTag,
        string? location, string? timezone, RetryConfiguration? retryConfiguration, CancellationToken canceller)
    {
        var request = new UpdateCurrentAccountRequest(
            session.ToOrbSession(), avatarUrl, displayName, langTag, location, timezone, username);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public async Task DeleteAccountAsync(
        IClient client, ISession session, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        await client.SendAsync(new DeleteCurrentAccountRequest(session.ToOrbSession()), session, retryConfiguration, canceller);

    public async Task<IApiAccount?> GetAccountAsync(
        IClient client, ISession session, RetryConfiguration? retryConfiguration, CancellationToken canceller)
    {
        var request = new GetCurrentAccountRequest(session.ToOrbSession());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Account.ToKorvaneAccount();
    }
}
