namespace Orbeline.Services;

public interface IResourceTradesConfig
{
    IReadOnlyList<IResourceTradeConfig> Trades { get; }
}
