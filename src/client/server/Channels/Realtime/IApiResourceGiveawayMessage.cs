using Korvane;

namespace KorvaneExtensions.WebSockets;

public interface IApiResourceGiveawayMessage : IApiChannelMessage
{
    IResourceGiveawayUpdate ResourceGiveawayUpdate { get; }
}
