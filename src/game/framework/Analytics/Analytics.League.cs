/*
 * Reports a league's start, its score reset and the claiming of its gift. The league label, which
 * may be null, travels as the event's tag, and details without a number slot of their own are
 * packed into a JSON object sent as extra1.
 */
namespace Loomzy.Framework;

partial class Analytics
{
    public static void TrackLeagueStarted(string leaderboardId, string? leagueLabel, int place, long minutesToEndLeague)
    {
        // The place key takes its name from the parameter, so renaming the parameter renames the
        // key in the report.
        var data = Json(new { place, league_leaderboard_id = leaderboardId });
        Note($"LeaderboardsLeagueStarted. LeagueLabel: {leagueLabel} MinutesToEndLeague: {minutesToEndLeague} Data: {data}");
        Send("league_started", minutesToEndLeague, extra1: data, tag: leagueLabel);
    }

    public static void TrackLeagueResetScore(
        string leaderboardId,
        string? leagueLabel,
        int place,
        long score,
        string promotion,
        IEnumerable<RewardDataSimple>? rewards)
    {
        var rewardsJson = Json(rewards);
        // The rewards are already JSON text here, so they sit in the object as a string and a
        // reader has to parse them a second time.
        var data = Json(new { id = leaderboardId, result = promotion, rewards = rewardsJson });
        Note($"LeaderboardsLeagueResetScore. LeagueLabel: {leagueLabel} Place: {place} Score: {score} {data} "
            + $"Promotion: {promotion} Rewards: {rewardsJson}");
        Send("league_reseted", place, score, extra1: data, tag: leagueLabel);
    }

    public static void TrackLeagueGiftClaimed(
        string leaderboardId, string? leagueLabel, int place, long lastScore, long earnedScore)
    {
        var data = Json(new { id = leaderboardId });
        Note($"LeaderboardsLeagueGiftClaimed. LeagueLabel: {leagueLabel} Place: {place} LastScore: {lastScore} "
            + $"EarnedScore: {earnedScore} Data: {data}");
        // Place and scores appear only in the note; the event carries the leaderboard id and the
        // label.
        Send("league_gift_claimed", extra1: data, tag: leagueLabel);
    }
}
