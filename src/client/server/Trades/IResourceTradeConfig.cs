using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services;

/// <summary>A trade that the server offers.</summary>
public interface IResourceTradeConfig
{
    long SentItemId { get; }
    long SentItemCount { get; }
    long WantedItemId { get; }
    long WantedItemCount { get; }
    long TradeType { get; }
    JToken? ClientReward { get; }
    IReadOnlyList<long>? ServerEvents { get; }

    /// <summary>Reads <see cref="ClientReward"/> as a <typeparamref name="T"/> on the first call, and keeps the result.</summary>
    T? GetDeserializedClientReward<T>(JsonSerializerSettings? settings = null);
}
