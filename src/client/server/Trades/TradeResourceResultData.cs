using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Model;

namespace Orbeline.Services;

public sealed class TradeResourceResultData(TradeResourceResult? result) : ITradeResourceResult
{
    private readonly PayloadCache _clientReward = new();

    public long SentItemId => Record.SentItemId;
    public long SentItemCount => Record.SentItemCount;
    public long WantedItemId => Record.WantedItemId;
    public long WantedItemCount => Record.WantedItemCount;
    public int TradeType => Record.TradeType;
    public JToken? ClientReward => Record.ClientRewardJson;

    private TradeResourceResult Record => Answer.Present(result);

    public T? GetDeserializedClientReward<T>(JsonSerializerSettings? settings = null) =>
        _clientReward.Read<T>(ClientReward, settings);
}
