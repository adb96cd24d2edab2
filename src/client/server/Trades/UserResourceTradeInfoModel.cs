using Orbeline.Services.Model;

namespace Korvane;

public sealed class UserResourceTradeInfoModel(UserTradeStats stats) : IUserResourceTradeInfo
{
    public long TradesLeft => stats.TradesLeft;
    public long MaxTrades => stats.MaxTrades;
    public DateTime LastTradesReset => stats.LastTradesReset;
}
