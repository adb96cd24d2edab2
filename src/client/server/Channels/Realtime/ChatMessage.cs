using Korvane;
using Newtonsoft.Json;
using Orbeline.Services;

namespace KorvaneExtensions.WebSockets;

public sealed class ChatMessage(IApiChannelMessage message) : ApiChannelMessage(message), IApiChatMessage
{
    private bool _read;
    private object? _payload;

    /// <summary>
    /// The content is read once, as untyped JSON (an object as a token tree, a plain value as itself), and kept, a null
    /// included; each call answers with what was kept when it is a <typeparamref name="T"/>, and with none otherwise.
    /// </summary>
    public T? GetDeserializedMessage<T>(JsonSerializerSettings? settings = null)
    {
        if (!_read)
        {
            _payload = JsonConvert.DeserializeObject(Require.Value(Content), type: null, settings);
            _read = true;
        }

        return _payload is T payload ? payload : default;
    }
}
