namespace KorvaneExtensions.WebSockets;

/// <summary>The values of <see cref="Korvane.IApiChannelMessage.Code"/> that the adapter knows.</summary>
internal enum ChannelMessageCode
{
    Message = 0,
    MessageUpdate = 1,
    MessageRemoval = 2,
    GroupUserJoined = 3,
    GroupUserAdded = 4,
    GroupUserLeft = 5,
    GroupUserKicked = 6,
    GroupUserPromoted = 7,
    GroupUserBanned = 8,
    GroupUserDemoted = 9,
    GroupRatingUpdate = 11,
    GroupExperienceUpdate = 13,
    ResourceGiveaway = 14,
    GroupUpdate = 15,
    AccountUpdate = 16,
    UserMetadataUpdate = 17,
}
