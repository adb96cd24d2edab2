using Korvane;

namespace KorvaneExtensions.WebSockets;

public interface IApiGroupExperienceUpdateMessage : IApiChannelMessage
{
    IGroupExperienceUpdate GroupExperienceUpdate { get; }
}
