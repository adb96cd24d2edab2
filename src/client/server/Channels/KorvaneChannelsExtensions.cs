using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Requests.Http;

namespace Korvane;

public static class KorvaneChannelsExtensions
{
    public static async Task<IApiChannelMessageList?> ListChannelMessagesAsync(
        this IClient client, ISession session, string channelId, int? limit = null, string? cursor = null, bool? forward = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new GetChannelMessagesRequest(session.ToOrbSession(), channelId, limit, forward, cursor);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Result.ToKorvaneChannelMessageList();
    }

    /// <summary>Removes a message from the channel with the given id.</summary>
    public static async Task RemoveChannelMessageAsync(
        this IClient client, ISession session, string id, string messageId, bool? persistent = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new DeleteChannelMessageRequest(session.ToOrbSession(), id, messageId, persistent);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    /// <summary>Asks for the channel id of a chat target.</summary>
    public static async Task<IBuildChannelResult> BuildChannelAsync(
        this IClient client, ISession session, string target, int channelType, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new BuildChannelRequest(session.ToOrbSession(), target, channelType);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new BuildChannelResultModel(response.Result);
    }
}
