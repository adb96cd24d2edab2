using Orbeline.Services.Model;

namespace Orbeline.Services;

public sealed class ResourceTradesConfigModel(ResourceTradesConfig config) : IResourceTradesConfig
{
    public IReadOnlyList<IResourceTradeConfig> Trades { get; } =
        Answer.Map(config.Trades, trade => new ResourceTradeConfigModel(trade));
}
