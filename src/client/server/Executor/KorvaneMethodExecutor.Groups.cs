using Korvane;
using Orbeline.Services.Requests.Http;

namespace KorvaneExtensions;

public sealed partial class KorvaneMethodExecutor
{
    public async Task AddGroupUsersAsync(
        IClient client, ISession session, string groupId, IEnumerable<string> ids, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
    {
        var request = new AddGroupUsersRequest(session.ToOrbSession(), groupId, ids.ToList());
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public async Task BanGroupUsersAsync(
        IClient client, ISession session, string groupId, IEnumerable<string> ids, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
    {
        var request = new BanGroupUsersRequest(session.ToOrbSession(), groupId, ids.ToList());
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public async Task JoinGroupAsync(
        IClient client, ISession session, string groupId, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        await client.SendAsync(new JoinGroupRequest(session.ToOrbSession(), groupId), session, retryConfiguration, canceller);

    public async Task LeaveGroupAsync(
        IClient client, ISession session, string groupId, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        await client.SendAsync(new LeaveGroupRequest(session.ToOrbSession(), groupId), session, retryConfiguration, canceller);

    public async Task DeleteGroupAsync(
        IClient client, ISession session, string groupId, RetryConfiguration? retryConfiguration, CancellationToken canceller) =>
        await client.SendAsync(new DeleteGroupRequest(session.ToOrbSession(), groupId), session, retryConfiguration, canceller);
}
