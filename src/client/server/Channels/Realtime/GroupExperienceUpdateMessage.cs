using Korvane;

namespace KorvaneExtensions.WebSockets;

public sealed class GroupExperienceUpdateMessage(IApiChannelMessage message)
    : ApiChannelMessage(message), IApiGroupExperienceUpdateMessage
{
    public IGroupExperienceUpdate GroupExperienceUpdate { get; } = message.ReadPayload<GroupExperienceUpdate>();
}
