using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Model;

/// <summary>A trade that the server offers.</summary>
public sealed class ResourceTradeConfig
{
    [JsonProperty("from_entity")]
    public long SentItemId { get; set; }

    [JsonProperty("from_quantity")]
    public long SentItemCount { get; set; }

    [JsonProperty("to_entity")]
    public long WantedItemId { get; set; }

    [JsonProperty("to_quantity")]
    public long WantedItemCount { get; set; }

    [JsonProperty("type")]
    public long TradeType { get; set; }

    [JsonProperty("client_reward")]
    public JToken? ClientReward { get; set; }

    [JsonProperty("server_events")]
    public List<long>? ServerEvents { get; set; }
}
