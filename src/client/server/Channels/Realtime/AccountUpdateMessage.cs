using Korvane;
using Orbeline.Services.Model;

namespace KorvaneExtensions.WebSockets;

public sealed class AccountUpdateMessage(IApiChannelMessage message) : ApiChannelMessage(message), IApiAccountUpdateMessage
{
    public IApiUser User { get; } = new Orbeline.Services.ApiUser(message.ReadPayload<User>());
}
