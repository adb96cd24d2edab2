using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Model;

public sealed class TradeResourceResult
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
    public int TradeType { get; set; }

    [JsonProperty("client_reward")]
    public JToken? ClientRewardJson { get; set; }
}
