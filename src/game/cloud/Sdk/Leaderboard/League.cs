namespace CloudSDK.Leaderboard;

/// <summary>One league of a leaderboard. The server's demotion count is not passed on.</summary>
public struct League(
    Divisions divisions, int promoteNumber, int rewardTop, IReadOnlyList<LeaderboardPlaceReward>? placeRewards,
    IReadOnlyList<LeaderboardScoreReward>? scoreRewards)
{
    public Divisions Divisions = divisions;

    /// <summary>The players promoted at a reset.</summary>
    public int PromoteNumber = promoteNumber;

    /// <summary>The number of top places rewarded.</summary>
    public int RewardTop = rewardTop;

    public IReadOnlyList<LeaderboardPlaceReward>? PlaceRewards = placeRewards;
    public IReadOnlyList<LeaderboardScoreReward>? ScoreRewards = scoreRewards;
}
