using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Requests.Http;

namespace Korvane;

/// <summary>Finds, creates and changes groups, and manages their members.</summary>
public static partial class KorvaneGroupsExtentions
{
    private const int DefaultPageSize = 50;

    public static async Task<IListGroupsResult> ListGroupsExAsync(
        this IClient client, ISession session, string? name = null, string? subname = null, string? langTag = null,
        int? size = null, bool? open = null, bool? isFull = null, bool? hasFilters = null, GroupFiltersQuery? filters = null,
        int? limit = null, string? cursor = null, bool? checkUsersGroups = null, bool? shuffleGroups = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new GetGroupsRequest(
            session.ToOrbSession(), name, subname, langTag, size, open, isFull, hasFilters, filters?.GetOrbFilters(),
            limit ?? DefaultPageSize, cursor, checkUsersGroups, shuffleGroups);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new ListGroupsResultModel(Require.Value(response.Result));
    }

    public static async Task<IListGroupsResult> ListAcceptableGroupsAsync(
        this IClient client, ISession session, string? name = null, IEnumerable<string>? langTags = null, int? limit = null,
        string? cursor = null, GroupFiltersQuery? filters = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetSuitableGroupsRequest(
            session.ToOrbSession(), name, langTags, limit ?? DefaultPageSize, cursor, filters?.GetOrbFilters());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new ListGroupsResultModel(Require.Value(response.Result));
    }

    public static async Task<IListUserGroupsResult> ListUserGroupsExAsync(
        this IClient client, ISession session, string userId, GroupUserState? state = null, int? limit = null,
        string? cursor = null, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new GetUserGroupsRequest(session.ToOrbSession(), userId, (int?)state, limit, cursor);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new ListUserGroupsModel(Require.Value(response.Result));
    }

    public static async Task<IGroup> CreateGroupExAsync(
        this IClient client, ISession session, string name, string? description = null, string? avatarUrl = null,
        string? langTag = null, int size = CreateGroupRequest.DefaultSize, bool? open = null, bool? exclusive = null,
        object? metadata = null, GroupFiltersModifier? filters = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new CreateGroupRequest(
            session.ToOrbSession(), name, description, avatarUrl, langTag, size, open, exclusive, metadata,
            filters?.GetFilters());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new GroupModel(Require.Value(response.Group));
    }

    public static Task<IGroup> CreateGroupExclusivelyAsync(
        this IClient client, ISession session, string name, string? description = null, string? avatarUrl = null,
        string? langTag = null, int size = CreateGroupRequest.DefaultSize, bool? open = null, object? metadata = null,
        GroupFiltersModifier? filters = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        client.CreateGroupExAsync(
            session, name, description, avatarUrl, langTag, size, open, exclusive: true, metadata, filters, retryConfiguration,
            canceller);

    public static async Task<IGroup?> UpdateGroupExAsync(
        this IClient client, ISession session, string groupId, string? name, string? description = null, string? avatarUrl = null,
        string? langTag = null, int? size = null, bool? open = null, object? metadata = null,
        GroupFiltersModifier? filters = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new UpdateGroupExRequest(
            session.ToOrbSession(), groupId, name, description, avatarUrl, langTag, size, open, metadata, filters?.GetFilters(),
            filters?.GetOrbRemovedFilters());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Result is { } group ? new GroupModel(group) : null;
    }

    public static async Task WriteGroupMetadataAsync(
        this IClient client, ISession session, string groupId, object? metadata, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new WriteGroupMetadataRequest(session.ToOrbSession(), groupId, metadata);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }
}
