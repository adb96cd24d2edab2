using Orbeline.Services.Model;

namespace Orbeline.Services.Leaderboards;

public sealed class LeagueModel(LeaderboardLeagueRules rules) : ILeague
{
    public IDivisions Divisions { get; set; } = new DivisionsModel(rules.DivisionRules);
    public int PromoteNumber => rules.PromoteNumber;
    public int DemoteNumber => rules.DemoteNumber;
    public int RewardTop => rules.RewardTop;

    public IReadOnlyList<ILeaderboardPlaceReward>? PlaceRewards { get; set; } =
        Answer.MapOptional(rules.PlaceRewards, reward => new LeaderboardPlaceRewardModel(reward));

    public IReadOnlyList<ILeaderboardScoreReward>? ScoreRewards { get; set; } =
        Answer.MapOptional(rules.ScoreRewards, reward => new LeaderboardScoreRewardModel(reward));
}
