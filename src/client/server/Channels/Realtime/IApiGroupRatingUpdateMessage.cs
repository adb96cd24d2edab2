using Korvane;

namespace KorvaneExtensions.WebSockets;

public interface IApiGroupRatingUpdateMessage : IApiChannelMessage
{
    IGroupRatingUpdate GroupRatingUpdate { get; }
}
