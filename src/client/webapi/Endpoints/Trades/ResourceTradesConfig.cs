using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class ResourceTradesConfig
{
    [JsonProperty("trades")]
    public List<ResourceTradeConfig>? Trades { get; set; }
}
