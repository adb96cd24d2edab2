/*
 * Reports what happens in the season pass. Each public method logs a note and then calls
 * SendSeasonPass, which passes the number, the pass level and one extra text to the shared Send
 * under a single tag. That text is mostly JSON, made by JsonWithNames from the private types at
 * the end of the class, whose property names become the JSON keys. Renaming one of those
 * properties therefore changes what is reported.
 */
namespace Loomzy.Framework;

partial class Analytics
{
    /// <summary>Reported by name.</summary>
    public enum SeasonPassTrackType
    {
        /// <summary>
        /// The JSON carries the member's own spelling, "free" and not 0, so renaming a member
        /// alters the report.
        /// </summary>
        free = 0,
        golden = 1,
    }

    public static void TrackSeasonPassAvailable(int number)
    {
        Note($"TrackSeasonPassAvailable. Number: {number}");
        // This event has no pass level and no details, so 0 and an empty text fill their slots.
        SendSeasonPass("season_pass_available", number, 0, "");
    }

    public static void TrackSeasonPassLevelUp(int number, int passLevel, int spend, SeasonPassTrackType trackType)
    {
        // Spending 50 on the golden track gives
        // {"type":"points","spend":50,"track_type":"golden"}.
        var json = JsonWithNames(new SeasonPassLevelUp("points", spend, trackType));
        Note($"TrackSeasonPassLevelUp. Number: {number} PassLevel: {passLevel} LevelUp: {json}");
        SendSeasonPass("season_pass_level_up", number, passLevel, json);
    }

    public static void TrackSeasonPassRewardClaimed(
        int number, int passLevel, SeasonPassTrackType trackType, IReadOnlyList<RewardDataSimple> rewards)
    {
        var json = JsonWithNames(new SeasonPassReward(rewards, trackType));
        Note($"TrackSeasonPassRewardClaimed. Number: {number} PassLevel: {passLevel} Reward: {json}");
        SendSeasonPass("season_pass_reward_claimed", number, passLevel, json);
    }

    public static void TrackSeasonPassAdditionalRewardClaimed(
        int number, int passLevel, SeasonPassTrackType trackType, IReadOnlyList<RewardDataSimple> rewards)
    {
        var json = JsonWithNames(new SeasonPassReward(rewards, trackType));
        Note($"TrackSeasonPassAdditionalRewardClaimed. Number: {number} PassLevel: {passLevel} Reward: {json}");
        // The payload has the same shape as that of an ordinary reward; the event name tells the
        // two apart.
        SendSeasonPass("season_pass_additional_reward", number, passLevel, json);
    }

    public static void TrackSeasonPassPurchased(int number, int passLevel, SeasonPassTrackType trackType)
    {
        var json = JsonWithNames(new SeasonPassTrackPurchased(trackType));
        Note($"TrackSeasonPassPurchased. Number: {number}  PassLevel: {passLevel} TrackPurchased: {json}");
        SendSeasonPass("season_pass_purchased", number, passLevel, json);
    }

    public static void TrackSeasonPassFinished(int number, int passLevel, IReadOnlyList<SeasonPassTrackType> tracksType)
    {
        var json = JsonWithNames(new SeasonPassTracksAvailable(tracksType));
        Note($"TrackSeasonPassFinished.  Number: {number} PassLevel: {passLevel} Finished: {json}");
        SendSeasonPass("season_pass_finished", number, passLevel, json);
    }

    public static void TrackSeasonPassOpen(bool force, int number, int passLevel)
    {
        Note($"TrackSeasonPassOpen. Force: {force} Number: {number} PassLevel: {passLevel}");
        // The extra text is plain here, not JSON: "Force" or "Self".
        SendSeasonPass("season_pass_open", number, passLevel, Opener(force));
    }

    public static void TrackSeasonPassStockClaimed(int number, int passLevel, IReadOnlyList<RewardDataSimple> rewards)
    {
        var json = JsonWithNames(new SeasonPassRewardBase(rewards));
        Note($"TrackSeasonPassStockClaimed. Number: {number}  PassLevel: {passLevel} Reward: {json}");
        SendSeasonPass("season_pass_stock_claimed", number, passLevel, json);
    }

    /// <summary>
    /// Keeps the slots and the tag the same for all season pass events.
    /// </summary>
    private static void SendSeasonPass(string name, int number, int passLevel, string extra1) =>
        Send(name, number, passLevel, extra1: extra1, tag: "BattlePass");

    private sealed record SeasonPassLevelUp(string type, int spend, SeasonPassTrackType track_type);

    private sealed record SeasonPassTrackPurchased(SeasonPassTrackType track_type);

    /// <summary>
    /// Uses the same key as the single-track records, but its value is an array, such as
    /// ["free","golden"].
    /// </summary>
    private sealed record SeasonPassTracksAvailable(IReadOnlyList<SeasonPassTrackType> track_type);

    /// <summary>
    /// Used by itself for the stock claim, which names no track, and extended by SeasonPassReward
    /// where there is one.
    /// </summary>
    private class SeasonPassRewardBase(IReadOnlyList<RewardDataSimple> rewards)
    {
        /// <summary>
        /// Runs parallel to amount: position i in both lists is the same reward. A BoosterMagnet of
        /// 3 and a Skin with count 7 give ["BoosterMagnet","Skin"] and [3,1]. Types are not merged,
        /// so one given twice is listed twice.
        /// </summary>
        public IEnumerable<WalletType> reward_type => rewards.Select(reward => reward.WalletType);

        // A skin's count says which skin it is, not how many.
        public IEnumerable<int> amount => rewards.Select(reward => reward.WalletType == WalletType.Skin ? 1 : reward.Count);
    }

    private sealed class SeasonPassReward(IReadOnlyList<RewardDataSimple> rewards, SeasonPassTrackType track)
        : SeasonPassRewardBase(rewards)
    {
        /// <summary>
        /// Properties without an order count as -1, so this one is written after the two inherited
        /// lists.
        /// </summary>
        [Newtonsoft.Json.JsonProperty(Order = 1)]
        public SeasonPassTrackType track_type => track;
    }
}
