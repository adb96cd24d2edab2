/*
 * Numbers the kinds of leaderboard, with Unknown as the default value.
 */
namespace Orbeline.Services.Model;

public enum LeaderboardType
{
    Unknown = 0,
    Global = 1,
    Shuffle = 2,
    Promotion = 3,
    GroupedDivisions = 4,
    ClanLeagues = 5,
    PromotionV2 = 6,
}
