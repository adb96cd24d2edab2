namespace Korvane;

/// <summary>The realtime connection to the server, as far as chat channels need it.</summary>
public interface ISocket
{
    event Action<IApiChannelMessage> ReceivedChannelMessage;
}
