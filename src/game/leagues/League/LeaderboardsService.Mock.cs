/*
 * Plays the league on the device against bots, keeping its state in a MockLeaderboard inside the
 * save. InitMockLeaderboard loads or creates that state, restores the clock offset and then
 * applies the period ends that fell due. Time is the device's clock plus the offset, and periods
 * are counted from StartTime. Listings bring the scores up to that time and return ranked rows in
 * the server's form, while submitted scores go to the player's own entry among the bots.
 */
namespace Loomzy.Leagues;

partial class LeaderboardsService
{
    private const string MockLogPrefix = "Leaderboards mock ";

    private MockLeaderboard? mockLeaderboard;
    private TimeSpan mockTimeOffset;

    public bool IsMockLeaderboardInitialized { get; private set; }

    /// <summary>The bot league has applied the period ends that were due at start.</summary>
    public bool IsMockLeaderboardInitialUpdate { get; private set; }

    public double MockLeaderboardsSecondsToReset => Mock.ResetMin * 60.0;

    private static RemoteConfigData.LeaderboardMockConfig Mock => Services.Get<RemoteService>().Data.MockLeaderboard;

    private TimeSpan MockPeriod => TimeSpan.FromSeconds(MockLeaderboardsSecondsToReset);

    public DateTime GetMockServerTime() => TimesHelper.DateTimeNow() + mockTimeOffset;

    /// <summary>
    /// Counts the whole periods since StartTime and adds count more: 1 is the next end, 0 the start
    /// of the running period. With 7-day periods and 16 days gone the floor is 2, so a count of 1
    /// gives day 21.
    /// </summary>
    public DateTime GetMockNextRun(int count)
    {
        var start = new DateTime(mockLeaderboard!.StartTime);
        var periods = Math.Floor((GetMockServerTime() - start) / MockPeriod);
        return start + ((periods + count) * MockPeriod);
    }

    /// <summary>Whole periods since that time.</summary>
    public int GetResetCount(DateTime from) => Math.Max(0, (int)Math.Floor((GetMockServerTime() - from) / MockPeriod));

    private void InitMockLeaderboard()
    {
        LoadMockLeaderboard();
        // Restored ahead of the update below, which reads the clock and may save this field over
        // the stored offset. A negative stored offset becomes zero.
        mockTimeOffset = TimeSpan.FromTicks(Math.Max(0, mockLeaderboard!.TimeOffset));
        IsMockLeaderboardInitialized = true;
        // Called only to bring the scores up to now; the list it returns is dropped.
        MockListLeaderboard();
        UpdateMockLeaderboard();
    }

    private void LoadMockLeaderboard()
    {
        mockLeaderboard = Save.MockLeaderboard;
        if (mockLeaderboard is null)
        {
            CreateMockLeaderboard();
            SaveMockLeaderboard();
        }
    }

    private void CreateMockLeaderboard()
    {
        var now = GetMockServerTime();
        // Steps back to this week's Monday at midnight. DayOfWeek counts Sunday as 0, so Sunday
        // goes back (0 + 6) % 7 = 6 days, Monday 0 and Wednesday 2.
        var monday = now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));
        mockLeaderboard = new MockLeaderboard
        {
            LoseWinRate = Mock.LoseWinRate,
            StartTime = monday.Ticks,
            LastResetTime = monday.Ticks,
        };
        FillMockLeaderboardPlayers();
        SetLazyBots(0);
    }

    private void SaveMockLeaderboard()
    {
        mockLeaderboard!.TimeOffset = mockTimeOffset.Ticks;
        Save.MockLeaderboard = mockLeaderboard;
        SaveStorage();
    }

    /// <summary>Applies every period end that is due, however many passed while the game was closed.</summary>
    private void UpdateMockLeaderboard()
    {
        if (!IsMockLeaderboardInitialized || mockLeaderboard is not { } mock)
            return;
        var due = GetResetCount(new DateTime(mock.LastResetTime));
        if (due == 0)
        {
            IsMockLeaderboardInitialUpdate = true;
            return;
        }
        for (var i = 0; i < due; i++)
            ResetMockLeaderboard();
        var start = new DateTime(mock.StartTime);
        // Moves to the latest period boundary and not to now, or later ends would drift: with
        // daily periods from Monday midnight, an update on Thursday at 05:00 stores Thursday
        // midnight.
        mock.LastResetTime = (start + (Math.Floor((GetMockServerTime() - start) / MockPeriod) * MockPeriod)).Ticks;
        UpdateMockPlayerScores(GetMockServerTime());
        mock.ResetIndex++;
        SaveMockLeaderboard();
        Log.Info(LogPrefix + $"mock reset leaderboard reset due: {due}");
        IsMockLeaderboardInitialUpdate = true;
    }

    /// <summary>The bot league as the server would list it: ranked, each row's position in its place count.</summary>
    private CloudLeaderboard MockListLeaderboard()
    {
        UpdateMockPlayerScores(GetMockServerTime());
        return ToLeaderboard();
    }

    private CloudLeaderboard ToLeaderboard()
    {
        var sorted = GetSorted(mockLeaderboard!.Players);
        return new CloudLeaderboard { Records = [.. sorted.Select((player, i) => ToRecord(player, i))] };
    }

    private void MockSubmitScore(int league, long score)
    {
        if (mockLeaderboard is not { } mock)
            return;
        var me = GetMockPlayer(LeaderboardData.LocalLeaguePlayerRecord.OwnerId);
        // The first submit enrols the player even with a score of 0, which is what ListLeaderboard
        // sends. A full league gives up the entry at the end of the stored list, whatever its
        // score.
        if (me is null)
        {
            if (mock.Players.Count >= Remote.Leagues![0].Players)
                mock.Players.RemoveAt(mock.Players.Count - 1);
            me = ToPlayer(LeaderboardData.LocalLeaguePlayerRecord);
            // GetSorted puts the higher Priority first among equal scores.
            me.Priority = 1;
            mock.Players.Add(me);
        }
        // While an end is being applied the bot league may already stand in the next week; once applied, wins count there,
        // and the table of the week that ended stays the result's until the player has seen it.
        var pending = LeaderboardData.IsResultPending;
        if (league == mock.League && (!resetScore || pending))
        {
            me.ExtraScore = LeagueScore.Of((long)me.ExtraScore + score);
            SaveMockLeaderboard();
            if (!pending)
                KeepResultList(LeaderboardData, ToLeaderboard());
        }
        SaveStorage();
    }

    public static List<MockLeaderboardPlayer> GetSorted(IEnumerable<MockLeaderboardPlayer> players) =>
        [.. players.OrderByDescending(player => player.Score).ThenByDescending(player => player.Priority)];

    private MockLeaderboardPlayer? GetMockPlayer(string? ownerId) =>
        mockLeaderboard?.Players.Find(player => player.Id == ownerId);

    /// <summary>
    /// Turns the local league index, 0 for the lowest, into the server's, where 0 is the highest:
    /// of five leagues, 0 becomes 4. OnListLeaderboard turns it back through
    /// ReverseLeagueRecordIndex.
    /// </summary>
    private CloudLeaderboardRecord ToRecord(MockLeaderboardPlayer player, int numScore) => new()
    {
        OwnerId = player.Id,
        NumScore = numScore,
        ScoreNum = player.Score,
        League = Remote.Leagues!.Length - 1 - mockLeaderboard!.League,
        DisplayName = player.Name,
        AvatarUrl = player.AvatarUrl,
    };

    private static MockLeaderboardPlayer ToPlayer(CloudLeaderboardRecord record) => new()
    {
        Id = record.OwnerId,
        Name = record.DisplayName,
        AvatarUrl = record.AvatarUrl,
        ExtraScore = LeagueScore.Of(record.ScoreNum),
    };
}
