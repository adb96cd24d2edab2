using Korvane;
using Newtonsoft.Json;
using Orbeline.Services;

namespace KorvaneExtensions.WebSockets;

public sealed class ChatMessage(IApiChannelMessage message) : ApiChannelMessage(message), IApiChatMessage
{
    private object? _payload;

    public T? GetDeserializedMessage<T>(JsonSerializerSettings? settings = null)
    {
        _payload ??= JsonConvert.DeserializeObject<T>(Require.Value(Content), settings);
        return _payload is T payload ? payload : default;
    }
}
