using Korvane;

namespace KorvaneExtensions.WebSockets;

public sealed class ResourceGiveawayMessage(IApiChannelMessage message) : ApiChannelMessage(message), IApiResourceGiveawayMessage
{
    public IResourceGiveawayUpdate ResourceGiveawayUpdate { get; } = message.ReadPayload<ResourceGiveawayUpdate>();
}
