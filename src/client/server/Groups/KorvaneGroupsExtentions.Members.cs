using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Exceptions;
using Orbeline.Services.Requests.Http;

namespace Korvane;

public static partial class KorvaneGroupsExtentions
{
    public static async Task JoinGroupExclusivelyAsync(
        this IClient client, ISession session, string groupId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new JoinGroupExclusiveRequest(session.ToOrbSession(), groupId);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static async Task ChangeUserGroupAsync(
        this IClient client, ISession session, string groupId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new ChangeUserGroupRequest(session.ToOrbSession(), groupId);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static async Task LeaveGroupExclusiveAsync(
        this IClient client, ISession session, string groupId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new LeaveGroupExclusiveRequest(session.ToOrbSession(), groupId);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static async Task<IApiGroupUserList> ListGroupUsersExAsync(
        this IClient client, ISession session, string groupId, bool onlyMembers, int? state, int limit, string? cursor = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new GetGroupUsersRequest(session.ToOrbSession(), groupId, onlyMembers, state, limit, cursor);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new ApiGroupUserList(Require.Value(response.Result));
    }

    /// <summary>Adds users. Those whom the server refuses are reported in the result, and fail nothing.</summary>
    public static async Task<IAddGroupUsersExclusivelyResult> AddGroupUsersExclusivelyAsync(
        this IClient client, ISession session, string groupId, IEnumerable<string> userIds,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new AddGroupUsersExclusiveRequest(session.ToOrbSession(), groupId, userIds);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new AddGroupUsersExclusivelyResult(response.Errors);
    }

    /// <summary>Adds one user, or fails with the server's reason.</summary>
    public static async Task AddGroupUserExclusivelyAsync(
        this IClient client, ISession session, string groupId, string userId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var result = await client.AddGroupUsersExclusivelyAsync(session, groupId, [userId], retryConfiguration, canceller);
        if (!result.IsUserAdded(userId))
        {
            throw new OrbException(result.Errors?[userId] ?? "The server did not confirm that the user was added.");
        }
    }

    public static async Task PromoteGroupUsersAsync(
        this IClient client, ISession session, string groupId, int state, IEnumerable<string> ids,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new PromoteGroupUsersRequest(session.ToOrbSession(), groupId, state, ids);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static Task PromoteGroupUsersAsync(
        this IClient client, ISession session, string groupId, GroupUserState state, IEnumerable<string> ids,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        client.PromoteGroupUsersAsync(session, groupId, (int)state, ids, retryConfiguration, canceller);

    public static async Task DemoteGroupUsersAsync(
        this IClient client, ISession session, string groupId, int state, IEnumerable<string> ids,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new DemoteGroupUsersRequest(session.ToOrbSession(), groupId, state, ids);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static Task DemoteGroupUsersAsync(
        this IClient client, ISession session, string groupId, GroupUserState state, IEnumerable<string> ids,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        client.DemoteGroupUsersAsync(session, groupId, (int)state, ids, retryConfiguration, canceller);

    public static async Task TransferSuperadminRightsAsync(
        this IClient client, ISession session, string groupId, string userId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new TransferSuperadminRightsRequest(session.ToOrbSession(), groupId, userId);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static async Task KickGroupUsersExAsync(
        this IClient client, ISession session, string groupId, IEnumerable<string> userIds, bool? postMoreInfoToChat = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new KickGroupUsersRequest(session.ToOrbSession(), groupId, userIds, postMoreInfoToChat);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }
}
