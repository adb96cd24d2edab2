namespace Korvane;

/// <summary>A player's allowance of trades.</summary>
public interface IUserResourceTradeInfo
{
    long TradesLeft { get; }
    long MaxTrades { get; }
    DateTime LastTradesReset { get; }
}
