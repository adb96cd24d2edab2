using Orbeline.Services.Model;

namespace Orbeline.Services.Leaderboards;

public sealed class DivisionsModel(LeaderboardDivisionRules? rules) : IDivisions
{
    public int Number => rules?.Amount ?? 0;
    public int PlayersNumber => rules?.PlayersNumber ?? 0;
}
