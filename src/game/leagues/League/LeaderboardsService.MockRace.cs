/*
 * Lets bots pass a leading player, and gives ways to shift the bot league's clock and raise the
 * bots' scores. RaceStep does not check that the player leads, so its caller must. Limits on race
 * bots, daily tickets, time in the lead and time since the last overtake all have to pass before a
 * score changes. The times it measures from are saved in MockLeaderboard, where 0 means not set.
 */
namespace Loomzy.Leagues;

partial class LeaderboardsService
{
    /// <summary>While the player leads, a few strong bots overtake a limited number of times a day.</summary>
    private void RaceStep(MockLeaderboard mock, MockLeaderboardPlayer me, DateTime now)
    {
        if (Mock.Leagues is not { } leagues || !Mock.IsLeagueInRange(mock.League) || leagues[mock.League].RaceBots <= 0)
            return;
        if (mock.RaceDay == 0 || new DateTime(mock.RaceDay).Day != now.Day)
        {
            mock.RaceDay = now.Ticks;
            mock.DailyRaceTickets = 0;
            SaveMockLeaderboard();
        }
        if (mock.PlayerReachedFirstPlaceTime == 0)
        {
            mock.PlayerReachedFirstPlaceTime = now.Ticks;
            SaveMockLeaderboard();
        }
        var tickets = Mock.GetBotDayOfWeekTickets(new DateTime(mock.RaceDay));
        // Three tickets with one used leave 2, and overuse leaves 0. The day's tickets must not be
        // negative, as Math.Clamp throws when its maximum is below its minimum.
        var available = Math.Clamp(tickets - mock.DailyRaceTickets, 0, tickets);
        var leading = (now - new DateTime(mock.PlayerReachedFirstPlaceTime)).TotalMinutes;
        // No overtake yet, or one that lies ahead of the clock, counts as endlessly long ago, so
        // the timeout cannot hold the race back.
        var sinceOvertake = mock.LastRaceOvertakeTime != 0 && now >= new DateTime(mock.LastRaceOvertakeTime)
            ? Math.Floor((now - new DateTime(mock.LastRaceOvertakeTime)).TotalMinutes)
            : double.MaxValue;
        if (available < 1 || Math.Floor(leading) < Mock.GetBotOvertakeDelay(mock.League) || sinceOvertake < Mock.GetRaceTimeout(mock.League))
            return;

        Log.Info(LogPrefix + $"mock race now: {now} daily tickets: {available}/{tickets}");
        foreach (var bot in mock.Players.Where(player => player != me).OrderBy(player => player.Number).Take(leagues[mock.League].RaceBots))
        {
            // With a lead of 3 and the player at 100, a bot at 90 gains 13.
            var lead = Rng.Range(Mock.RaceBotScoreMin, Mock.RaceBotScoreMax);
            Log.Info(MockLogPrefix + $"{bot.Number} {bot.Name} overtakes main player for +{lead}");
            // A bot that the hours since the lead was taken have carried further ahead keeps its score: it is never pulled back.
            bot.ExtraScore += Math.Max(0, lead + me.Score - bot.Score);
        }
        // Unset again, so the next step starts a fresh overtake delay.
        mock.PlayerReachedFirstPlaceTime = 0;
        mock.LastRaceOvertakeTime = now.Ticks;
        mock.DailyRaceTickets++;
        SaveMockLeaderboard();
    }

    /// <summary>
    /// Only the clock moves here; period ends that the skip passes wait for the next
    /// UpdateMockLeaderboard.
    /// </summary>
    public void SkipMockServerTime(TimeSpan span)
    {
        mockTimeOffset += span;
        SaveMockLeaderboard();
        Log.Info(MockLogPrefix + $"skip {span}. New mock time: {GetMockServerTime()}");
    }

    /// <summary>Brings the next period end to <paramref name="span"/> from now.</summary>
    public void SkipMockTimeToReset(TimeSpan span) => SkipMockServerTime(GetMockNextRun(1) - span - GetMockServerTime());

    public void AddScoreAllMockPlayers(int addScore)
    {
        var me = GetMockPlayer(LeaderboardData.LocalLeaguePlayerRecord.OwnerId);
        foreach (var player in mockLeaderboard!.Players.Where(player => player != me))
            player.ExtraScore += addScore;
        Log.Info(MockLogPrefix + $"add {addScore} for each mock player");
    }
}
