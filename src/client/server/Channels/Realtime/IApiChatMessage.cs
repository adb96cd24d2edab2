using Korvane;
using Newtonsoft.Json;

namespace KorvaneExtensions.WebSockets;

public interface IApiChatMessage : IApiChannelMessage
{
    /// <summary>
    /// Reads the content as a <typeparamref name="T"/> on the first call and keeps it. Asking for an unrelated type later
    /// gives null.
    /// </summary>
    T? GetDeserializedMessage<T>(JsonSerializerSettings? settings = null);
}
