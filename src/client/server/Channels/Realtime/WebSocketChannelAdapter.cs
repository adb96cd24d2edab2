using Korvane;

namespace KorvaneExtensions.WebSockets;

public sealed class WebSocketChannelAdapter : IWebSocketChannelAdapter
{
    public event Action<IApiChatMessage>? ReceivedMessage;
    public event Action<IApiChatMessage>? ReceivedMessageUpdate;
    public event Action<IApiChannelMessage>? ReceivedMessageRemoval;
    public event Action<IApiChannelMessage>? ReceivedGroupUserJoined;
    public event Action<IApiChannelMessage>? ReceivedGroupUserAdded;
    public event Action<IApiChannelMessage>? ReceivedGroupUserLeft;
    public event Action<IApiChannelMessage>? ReceivedGroupUserKicked;
    public event Action<IApiChannelMessage>? ReceivedGroupUserPromoted;
    public event Action<IApiChannelMessage>? ReceivedGroupUserBanned;
    public event Action<IApiChannelMessage>? ReceivedGroupUserDemoted;
    public event Action<IApiGroupRatingUpdateMessage>? ReceivedGroupRatingUpdate;
    public event Action<IApiGroupExperienceUpdateMessage>? ReceivedGroupExperienceUpdate;
    public event Action<IApiResourceGiveawayMessage>? ReceivedResourceGiveaway;
    public event Action<IApiGroupUpdateMessage>? ReceivedGroupUpdate;
    public event Action<IApiAccountUpdateMessage>? ReceivedAccountUpdate;
    public event Action<IApiUserMetadataUpdateMessage>? ReceivedUserMetadataUpdate;
    public event Action<IApiChannelMessage>? ReceivedUnknownChannelUpdate;

    /// <summary>A payload is read only when its event has a subscriber.</summary>
    internal void OnChannelMessage(IApiChannelMessage message)
    {
        switch ((ChannelMessageCode)message.Code)
        {
            case ChannelMessageCode.Message:
                ReceivedMessage?.Invoke(new ChatMessage(message));
                break;
            case ChannelMessageCode.MessageUpdate:
                ReceivedMessageUpdate?.Invoke(new ChatMessage(message));
                break;
            case ChannelMessageCode.MessageRemoval:
                ReceivedMessageRemoval?.Invoke(message);
                break;
            case ChannelMessageCode.GroupUserJoined:
                ReceivedGroupUserJoined?.Invoke(message);
                break;
            case ChannelMessageCode.GroupUserAdded:
                ReceivedGroupUserAdded?.Invoke(message);
                break;
            case ChannelMessageCode.GroupUserLeft:
                ReceivedGroupUserLeft?.Invoke(message);
                break;
            case ChannelMessageCode.GroupUserKicked:
                ReceivedGroupUserKicked?.Invoke(message);
                break;
            case ChannelMessageCode.GroupUserPromoted:
                ReceivedGroupUserPromoted?.Invoke(message);
                break;
            case ChannelMessageCode.GroupUserBanned:
                ReceivedGroupUserBanned?.Invoke(message);
                break;
            case ChannelMessageCode.GroupUserDemoted:
                ReceivedGroupUserDemoted?.Invoke(message);
                break;
            case ChannelMessageCode.GroupRatingUpdate:
                ReceivedGroupRatingUpdate?.Invoke(new GroupRatingUpdateMessage(message));
                break;
            case ChannelMessageCode.GroupExperienceUpdate:
                ReceivedGroupExperienceUpdate?.Invoke(new GroupExperienceUpdateMessage(message));
                break;
            case ChannelMessageCode.ResourceGiveaway:
                ReceivedResourceGiveaway?.Invoke(new ResourceGiveawayMessage(message));
                break;
            case ChannelMessageCode.GroupUpdate:
                ReceivedGroupUpdate?.Invoke(new GroupUpdateMessage(message));
                break;
            case ChannelMessageCode.AccountUpdate:
                ReceivedAccountUpdate?.Invoke(new AccountUpdateMessage(message));
                break;
            case ChannelMessageCode.UserMetadataUpdate:
                ReceivedUserMetadataUpdate?.Invoke(new UserMetadataUpdateMessage(message));
                break;
            default:
                ReceivedUnknownChannelUpdate?.Invoke(message);
                break;
        }
    }
}
