using Korvane;
using Newtonsoft.Json;
using Orbeline.Services.Common;

namespace KorvaneExtensions.WebSockets;

public static class KorvaneWebSocketsExtensions
{
    /// <summary>Makes a new adapter that listens for as long as the socket lives.</summary>
    public static IWebSocketChannelAdapter GetChannelAdapter(this ISocket socket)
    {
        var adapter = new WebSocketChannelAdapter();
        socket.ReceivedChannelMessage += adapter.OnChannelMessage;
        return adapter;
    }

    internal static T ReadPayload<T>(this IApiChannelMessage message) =>
        WireJson.Read<T>(message.Content ?? "")
            ?? throw new JsonSerializationException($"The message holds no {typeof(T).Name}.");
}
