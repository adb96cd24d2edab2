/*
 * Carries a league's divisions, promotion and reward settings as mutable fields. The constructor
 * checks nothing, and either reward list may be null, so test before enumerating.
 */
namespace Loomzy.Cloud;

public struct CloudLeague(
    CloudDivisions divisions, int promoteNumber, int rewardTop, IReadOnlyList<CloudLeaderboardPlaceReward>? placeRewards,
    IReadOnlyList<CloudLeaderboardScoreReward>? scoreRewards)
{
    public CloudDivisions Divisions = divisions;
    public int PromoteNumber = promoteNumber;
    public int RewardTop = rewardTop;
    public IReadOnlyList<CloudLeaderboardPlaceReward>? PlaceRewards = placeRewards;
    public IReadOnlyList<CloudLeaderboardScoreReward>? ScoreRewards = scoreRewards;
}
