using Korvane;

namespace KorvaneExtensions.WebSockets;

public interface IApiAccountUpdateMessage : IApiChannelMessage
{
    IApiUser User { get; }
}
