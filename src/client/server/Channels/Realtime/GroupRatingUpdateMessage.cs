using Korvane;

namespace KorvaneExtensions.WebSockets;

public sealed class GroupRatingUpdateMessage(IApiChannelMessage message)
    : ApiChannelMessage(message), IApiGroupRatingUpdateMessage
{
    public IGroupRatingUpdate GroupRatingUpdate { get; } = message.ReadPayload<GroupRatingUpdate>();
}
