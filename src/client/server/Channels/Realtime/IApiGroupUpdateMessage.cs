using Korvane;

namespace KorvaneExtensions.WebSockets;

public interface IApiGroupUpdateMessage : IApiChannelMessage
{
    IGroup Group { get; }
}
