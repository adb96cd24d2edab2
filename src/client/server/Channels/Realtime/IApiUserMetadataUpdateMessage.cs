using Korvane;
using Orbeline.Services;

namespace KorvaneExtensions.WebSockets;

public interface IApiUserMetadataUpdateMessage : IApiChannelMessage
{
    IMergeUserMetadataResult UpdateUserMetadataResult { get; }
}
