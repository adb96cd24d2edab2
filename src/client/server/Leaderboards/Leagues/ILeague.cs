namespace Orbeline.Services.Leaderboards;

/// <summary>How many of a league go up, go down and are rewarded at a reset, and with what.</summary>
public interface ILeague
{
    IDivisions Divisions { get; }
    int PromoteNumber { get; }
    int DemoteNumber { get; }
    int RewardTop { get; }
    IReadOnlyList<ILeaderboardPlaceReward>? PlaceRewards { get; }
    IReadOnlyList<ILeaderboardScoreReward>? ScoreRewards { get; }
}
