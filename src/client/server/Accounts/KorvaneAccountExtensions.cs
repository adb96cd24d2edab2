using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Requests.Http;

namespace Korvane;

public static class KorvaneAccountExtensions
{
    /// <summary>The user with the given id, or null when there is none.</summary>
    public static async Task<IApiUser?> GetUserAsync(
        this IClient client, ISession session, string userId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var users = await client.GetUsersAsync(
            session, [userId], usernames: null, facebookIds: null, retryConfiguration, canceller);
        return users?.Users.FirstOrDefault();
    }

    public static async Task WriteUserMetadataAsync(
        this IClient client, ISession session, object? metadata, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new WriteUserMetadataRequest(session.ToOrbSession(), metadata);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static async Task<IMergeUserMetadataResult> MergeUserMetadataAsync(
        this IClient client, ISession session, object? metadata, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new MergeUserMetadataRequest(session.ToOrbSession(), metadata);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new MergeUserMetadataResult(response.Content);
    }

    public static async Task<IUserPurchaseData> GetUserPurchaseDataAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetUserPurchaseDataRequest(session.ToOrbSession());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new UserPurchaseDataResponse(Require.Value(response.UserPurchaseData));
    }

    public static async Task BlockUsersAsync(
        this IClient client, ISession session, IEnumerable<string>? ids, IEnumerable<string>? usernames = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new BlockUsersRequest(session.ToOrbSession(), ids?.ToList(), usernames?.ToList());
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static async Task UnblockUsersAsync(
        this IClient client, ISession session, IEnumerable<string>? ids, IEnumerable<string>? usernames = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new UnblockUsersRequest(session.ToOrbSession(), ids?.ToList(), usernames?.ToList());
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static async Task<List<string>?> GetBlockedUserIdsAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetBlockedUserIdsRequest(session.ToOrbSession());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Result;
    }

    /// <summary>Updates the profile with its rating and level, and gives the user as the server stored it.</summary>
    public static async Task<IApiUser> UpdateAccountExAsync(
        this IClient client, ISession session, string? username, string? displayName = null, string? avatarUrl = null,
        string? langTag = null, string? location = null, string? timezone = null, long? rating = null, long? level = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new UpdateCurrentAccountExRequest(
            session.ToOrbSession(), avatarUrl, displayName, langTag, location, timezone, username, rating, level);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new Orbeline.Services.ApiUser(Require.Value(response.Result));
    }

    public static async Task<IApiAccount?> GetAccountExAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetCurrentAccountRequest(session.ToOrbSession());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Account.ToKorvaneAccount();
    }

    public static async Task<IUserResourceTradeInfo> GetUserResourceTradeInfoAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetCurrentUserTradeStatsRequest(session.ToOrbSession());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new UserResourceTradeInfoModel(Require.Value(response.Result));
    }
}
