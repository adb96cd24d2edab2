using Korvane;
using Orbeline.Services;

namespace KorvaneExtensions.WebSockets;

public sealed class UserMetadataUpdateMessage(IApiChannelMessage message)
    : ApiChannelMessage(message), IApiUserMetadataUpdateMessage
{
    public IMergeUserMetadataResult UpdateUserMetadataResult { get; } = new MergeUserMetadataResult(message.Content);
}
