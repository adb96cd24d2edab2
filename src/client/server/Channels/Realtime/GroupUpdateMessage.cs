using Korvane;
using Orbeline.Services.Model;

namespace KorvaneExtensions.WebSockets;

public sealed class GroupUpdateMessage(IApiChannelMessage message) : ApiChannelMessage(message), IApiGroupUpdateMessage
{
    public IGroup Group { get; } = new GroupModel(message.ReadPayload<Group>());
}
