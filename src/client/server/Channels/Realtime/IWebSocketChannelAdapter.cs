using Korvane;

namespace KorvaneExtensions.WebSockets;

/// <summary>A socket's channel messages, as one event for each kind. They are raised on the socket's thread.</summary>
public interface IWebSocketChannelAdapter
{
    event Action<IApiChatMessage>? ReceivedMessage;
    event Action<IApiChatMessage>? ReceivedMessageUpdate;
    event Action<IApiChannelMessage>? ReceivedMessageRemoval;
    event Action<IApiChannelMessage>? ReceivedGroupUserJoined;
    event Action<IApiChannelMessage>? ReceivedGroupUserAdded;
    event Action<IApiChannelMessage>? ReceivedGroupUserLeft;
    event Action<IApiChannelMessage>? ReceivedGroupUserKicked;
    event Action<IApiChannelMessage>? ReceivedGroupUserPromoted;
    event Action<IApiChannelMessage>? ReceivedGroupUserBanned;
    event Action<IApiChannelMessage>? ReceivedGroupUserDemoted;
    event Action<IApiGroupRatingUpdateMessage>? ReceivedGroupRatingUpdate;
    event Action<IApiGroupExperienceUpdateMessage>? ReceivedGroupExperienceUpdate;
    event Action<IApiResourceGiveawayMessage>? ReceivedResourceGiveaway;
    event Action<IApiGroupUpdateMessage>? ReceivedGroupUpdate;
    event Action<IApiAccountUpdateMessage>? ReceivedAccountUpdate;
    event Action<IApiUserMetadataUpdateMessage>? ReceivedUserMetadataUpdate;
    event Action<IApiChannelMessage>? ReceivedUnknownChannelUpdate;
}
