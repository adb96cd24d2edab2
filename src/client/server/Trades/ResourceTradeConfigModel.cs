using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Model;

namespace Orbeline.Services;

public sealed class ResourceTradeConfigModel(ResourceTradeConfig trade) : IResourceTradeConfig
{
    private readonly PayloadCache _clientReward = new();

    public long SentItemId => trade.SentItemId;
    public long SentItemCount => trade.SentItemCount;
    public long WantedItemId => trade.WantedItemId;
    public long WantedItemCount => trade.WantedItemCount;
    public long TradeType => trade.TradeType;
    public JToken? ClientReward => trade.ClientReward;
    public IReadOnlyList<long>? ServerEvents { get; } = trade.ServerEvents;

    public T? GetDeserializedClientReward<T>(JsonSerializerSettings? settings = null) =>
        _clientReward.Read<T>(ClientReward, settings);
}
