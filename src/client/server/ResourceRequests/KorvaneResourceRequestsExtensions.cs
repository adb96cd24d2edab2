/*
 * Adds calls to IClient for resource requests, trades and giveaways. Apart from the config read,
 * each call converts the session, builds a request and sends it through SendAsync with the
 * caller's retry policy and cancellation token. Answers are then wrapped in this namespace's own
 * result types. The overloads that take an IChannel only pull out its id and hand over to the ones
 * that take a channel id.
 */
using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Requests.Http;

namespace Korvane;

/// <summary>Asking for resources, giving them, and trading them.</summary>
public static class KorvaneResourceRequestsExtensions
{
    /// <summary>
    /// The id under which the config is looked up. Despite its name, the config it yields holds
    /// limits for resources by id, not just for lives.
    /// </summary>
    private const string ConfigId = "lives_config";

    /// <summary>
    /// Needs no session: the limits are read as a custom game config and deserialised as
    /// ResourceRequestConfig. The result can be null, so check it before reading the limits.
    /// </summary>
    public static async Task<IResourceRequestConfig?> GetResourceRequestConfigAsync(
        this IClient client, RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        await client.GetCustomGameConfigAsync<ResourceRequestConfig>(ConfigId, retryConfiguration, canceller);

    /// <summary>The player's current request, or null when there is none.</summary>
    public static async Task<IResourceRequestData?> GetResourceRequestAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetResourceReqRequest(session.ToOrbSession());
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        // Tested here because ResourceRequestData accepts a null request; without the test,
        // callers would get an empty wrapper instead of null.
        return response.ResourceRequest is { } current ? new ResourceRequestData(current) : null;
    }

    /// <summary>
    /// Gives a wrapper even when the answer holds no request. In that case IsEmpty on
    /// ResourceRequestData is true, and the members that come from the details read as null or 0.
    /// </summary>
    public static async Task<IResourceRequestData> CreateResourceRequestAsync(
        this IClient client, ISession session, string channelId, string resourceId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new CreateResourceReqRequest(session.ToOrbSession(), channelId, resourceId);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new ResourceRequestData(response.Result);
    }

    /// <summary>
    /// This method is not async, so an exception from Require.Value or from reading the id is
    /// thrown at the call itself, not through the returned task.
    /// </summary>
    public static Task<IResourceRequestData> CreateResourceRequestAsync(
        this IClient client, ISession session, IChannel channel, string resourceId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        client.CreateResourceRequestAsync(session, Require.Value(channel).Id, resourceId, retryConfiguration, canceller);

    /// <summary>Closes the player's request, then reads what is left of it.</summary>
    public static async Task<IResourceRequestData?> CloseResourceRequestAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        // Removal must finish before the read below, or the read could still see the open request.
        // If removal fails, the exception leaves here and nothing is read.
        await client.SendAsync(new RemoveResourceReqRequest(session.ToOrbSession()), session, retryConfiguration, canceller);
        // The same retry policy is passed a second time, so it covers each of the two calls
        // separately. The result is null when no request is left.
        return await client.GetResourceRequestAsync(session, retryConfiguration, canceller);
    }

    /// <summary>Gives a resource to the player who asked for it. An amount below 1 sends nothing and gives null.</summary>
    public static async Task<ISendRequestedResourceResult?> SendRequestedResourceAsync(
        this IClient client, ISession session, string channelId, string resourceId, int amount, string recipientUserId,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        // Checked before the request is built, so an amount of 0 or -3 costs no network call.
        // Callers must therefore handle null as well as a result.
        if (amount < 1)
        {
            return null;
        }

        var request = new FulfillResourceReqRequest(session.ToOrbSession(), channelId, resourceId, amount, recipientUserId);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        // The sent amount goes along because the answer only tells what was returned: with 5 sent
        // and 2 returned, the result's Amount is 3.
        return new SendRequestedResourceResult(Require.Value(response.Result), amount);
    }

    /// <summary>
    /// The channel is evaluated before the other overload looks at the amount, so Require.Value
    /// runs on it even when the amount is below 1 and nothing would be sent.
    /// </summary>
    public static Task<ISendRequestedResourceResult?> SendRequestedResourceAsync(
        this IClient client, ISession session, IChannel channel, string resourceId, int amount, string recipientUserId,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        client.SendRequestedResourceAsync(
            session, Require.Value(channel).Id, resourceId, amount, recipientUserId, retryConfiguration, canceller);

    /// <summary>
    /// The list can be shorter than the answer, since ResorceRequestList leaves out entries that
    /// are null or have no details.
    /// </summary>
    public static async Task<IResourceRequestList> GetGroupResourceRequestsAsync(
        this IClient client, ISession session, string groupId, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new GetGroupResourceReqRequest(session.ToOrbSession(), groupId);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new ResorceRequestList(Require.Value(response.Result));
    }

    /// <summary>
    /// The item id, count and trade type go into the request as given, with no range check here.
    /// </summary>
    public static async Task<ITradeResourceResult> TradeResourceAsync(
        this IClient client, ISession session, long itemId, long itemCount, int tradeType,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new TradeResourceRequest(session.ToOrbSession(), itemId, itemCount, tradeType);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new TradeResourceResultData(response.Result);
    }

    /// <summary>
    /// The group, reward and count go into the request unchecked; the answer's Result is wrapped in
    /// GiveawayData.
    /// </summary>
    public static async Task<IGiveawayData> CreateGiveawayAsync(
        this IClient client, ISession session, string groupId, string reward, long itemCount,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new CreateGiveawayRequest(session.ToOrbSession(), groupId, reward, itemCount);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new GiveawayData(response.Result);
    }

    /// <summary>
    /// The answer is not passed on: a claim that fails shows only as an exception from SendAsync,
    /// and one that completes gives the caller no data.
    /// </summary>
    public static async Task ClaimGiveawayAsync(
        this IClient client, ISession session, string groupId, string messageId, string userId,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new ClaimGiveawayRequest(session.ToOrbSession(), groupId, messageId, userId);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }
}
