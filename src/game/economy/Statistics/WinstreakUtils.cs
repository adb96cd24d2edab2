/*
 * Tells whether the winstreak bonus is in force and of which kind, from the remote config, the
 * saved level and the streak that StatisticsService holds.
 */
namespace Loomzy.Economy;

public static class WinstreakUtils
{
    public static RemoteConfigData.WinstreakConfig Config => Services.Get<RemoteService>().Data.Winstreak;

    private static bool IsStreakFull => Services.Get<StatisticsService>().GetWinStreak() >= Config.MaxWinstreak;

    /// <summary>
    /// A missing config or a negative LevelEnabled turns the feature off.
    /// </summary>
    public static bool IsWinstreakEnabled() =>
        Config is { LevelEnabled: >= 0 } && Storages.Get<GameStorage>().Data.Level >= Config.LevelEnabled;

    public static bool HasReward(out WinstreakRewardType rewardType)
    {
        // FreeBoosterType None withholds the reward even when RewardType is Cell.
        var hasReward = IsWinstreakEnabled() && IsStreakFull && Config.FreeBoosterType != BoosterType.None;
        // Cell is also the value given without a reward, so callers must test the returned bool
        // first.
        rewardType = hasReward ? Config.RewardType : WinstreakRewardType.Cell;
        return hasReward;
    }

    public static bool HasAdditionalCell() => HasReward(out var rewardType) && rewardType == WinstreakRewardType.Cell;

    /// <summary>The bonus in force, as analytics names it.</summary>
    public static string GetBonus()
    {
        if (!IsStreakFull)
        {
            return "null";
        }

        return Config.RewardType == WinstreakRewardType.Cell ? nameof(WinstreakRewardType.Cell) : Config.FreeBoosterType.ToString();
    }
}
