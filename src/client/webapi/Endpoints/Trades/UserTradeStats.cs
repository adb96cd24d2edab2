using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class UserTradeStats
{
    [JsonProperty("trades_left")]
    public long TradesLeft { get; set; }

    [JsonProperty("max_trades")]
    public long MaxTrades { get; set; }

    [JsonProperty("last_trades_reset")]
    public DateTime LastTradesReset { get; set; }
}
