using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services;

/// <summary>A trade that was made.</summary>
public interface ITradeResourceResult
{
    long SentItemId { get; }
    long SentItemCount { get; }
    long WantedItemId { get; }
    long WantedItemCount { get; }
    int TradeType { get; }
    JToken? ClientReward { get; }

    /// <summary>Reads <see cref="ClientReward"/> as a <typeparamref name="T"/> on the first call, and keeps the result.</summary>
    T? GetDeserializedClientReward<T>(JsonSerializerSettings? settings = null);
}
