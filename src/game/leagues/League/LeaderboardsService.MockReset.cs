namespace Loomzy.Leagues;

partial class LeaderboardsService
{
    private const int HighestBotsRank = 1;

    /// <summary>
    /// One period end: the final standings count the bots' hours up to the end and no further, the player moves, part of the
    /// bots move along and new ones fill the league.
    /// </summary>
    private void ResetMockLeaderboard()
    {
        var mock = mockLeaderboard!;
        var end = new DateTime(mock.LastResetTime) + MockPeriod;
        var me = GetMockPlayer(LeaderboardData.LocalLeaguePlayerRecord.OwnerId);
        UpdateMockPlayerScores(end);
        KeepResultList(LeaderboardData, ToLeaderboard());
        SaveStorage();

        var ranking = GetSorted(mock.Players);
        var place = me is null ? 0 : ranking.IndexOf(me) + 1;
        var rules = GetLeagueRemoteConfig(mock.League);
        var highest = (Remote.Leagues?.Length ?? 1) - 1;
        var canPromote = Mock.PromoteWithZeroScore || me?.Score > 0;
        string verdict;
        int newLeague;
        List<MockLeaderboardPlayer> carried;
        if (me is not null && canPromote && place <= rules.PromotePlayers && mock.League < highest)
        {
            verdict = " Promote";
            carried = mock.Players.GetRange(0, Math.Min(rules.PromotePlayers, mock.Players.Count));
            newLeague = mock.League + 1;
        }
        else if (me is null || place < rules.Players - rules.DemotePlayers)
        {
            // Without a row the player has no place, and keeps the league.
            verdict = " Stay";
            carried = Range(mock.Players, 0, rules.Players - rules.PromotePlayers - rules.DemotePlayers);
            newLeague = mock.League;
        }
        else
        {
            verdict = " Demote";
            carried = Range(mock.Players, rules.Players - rules.DemotePlayers - 1, rules.DemotePlayers);
            newLeague = mock.League - 1;
        }
        newLeague = Math.Clamp(newLeague, 0, highest);

        carried.Remove(me!);
        carried.Shuffle();
        for (var i = 0; i < carried.Count; i++)
            carried[i].Number = i + HighestBotsRank;
        if (me is not null)
            carried.Add(me);
        var oldLeague = mock.League;
        mock.League = newLeague;
        mock.Players = carried;
        FillMockLeaderboardPlayers();
        foreach (var player in mock.Players)
        {
            if (Mock.ResetScoreOnResetLeague)
                player.ExtraScore = 0;
            player.ScoreRandomRange = Mock.GetRandomMultiplier();
        }
        LeaderboardData.LocalLeaguePlayerRecord.ScoreNum = 0;
        LeaderboardData.LocalLeaguePlayerRecord.Score = "0";
        SetLazyBots(newLeague);
        mock.LastResetTime = end.Ticks;

        var rate = mock.LoseWinRate;
        var change = Mock.GetLoseWinRatePlaceMultiplier(place);
        mock.LoseWinRate = Math.Min(Math.Max(rate + change, Mock.GetLoseWinRateMin(oldLeague)), Mock.LoseWinRateMax);
        Log.Info(MockLogPrefix + $"{LeagueSettings(oldLeague).Id} -> {LeagueSettings(newLeague).Id} place {place}. "
            + $"LoseWinRate: {rate} {(change >= 0 ? "+" : "-")} {Math.Abs(change)} = {mock.LoseWinRate}");
        SaveMockLeaderboard();
        Log.Info(LogPrefix + "mock reset" + verdict + $" League: {newLeague}");
    }

    private static List<MockLeaderboardPlayer> Range(List<MockLeaderboardPlayer> players, int from, int count)
    {
        from = Math.Clamp(from, 0, players.Count);
        return players.GetRange(from, Math.Clamp(count, 0, players.Count - from));
    }

    /// <summary>
    /// Each bot's score is what it earned hour by hour since the period began, up to <paramref name="until"/> but never past the
    /// period's end: a player who comes back late finds the standings as they were when it ended. A bot is credited with an hour
    /// as it begins, so the table of the period's last hour is the one its end ranks, and nobody is passed unseen.
    /// </summary>
    private void UpdateMockPlayerScores(DateTime until)
    {
        var mock = mockLeaderboard!;
        var me = GetMockPlayer(LeaderboardData.LocalLeaguePlayerRecord.OwnerId);
        var first = me is not null && GetSorted(mock.Players)[0] == me;
        var start = new DateTime(mock.LastResetTime);
        var end = start + MockPeriod;
        if (until > end)
            until = end;
        var hours = Math.Max(0, (int)Math.Ceiling((until - start).TotalHours));
        foreach (var player in mock.Players)
        {
            if (player == me)
                continue;
            player.Lazy = player.Number >= mock.Players.Count - mock.LazyBots;
            if (player.ScoreRandomRange <= 0)
                player.ScoreRandomRange = Mock.GetRandomMultiplier();
            var sum = 0f;
            for (var i = 0; i < hours; i++)
            {
                var hour = start.AddHours(i);
                sum += Mock.GetLeagueMultiplier(mock.League) * Mock.ScorePerHour * Mock.GetTimeOfDayMultiplier(hour)
                    * Mock.GetDayOfWeekMultiplier(hour) * Mock.GetPlaceMultiplier(mock.League, player.Number);
            }
            player.ScoreOverTime = sum * mock.LoseWinRate * player.ScoreRandomRange;
        }
        // Nobody overtakes in a period that is over.
        if (first && me is not null && GetMockServerTime() < end)
            RaceStep(mock, me, GetMockServerTime());
    }

    private void FillMockLeaderboardPlayers()
    {
        var mock = mockLeaderboard!;
        var size = GetLeagueRemoteConfig(mock.League).Players;
        for (var number = HighestBotsRank; number <= size && mock.Players.Count < size; number++)
        {
            if (!mock.Players.Exists(player => player.Number == number))
                mock.Players.Add(CreateMockLeaderboardPlayer(number));
        }
    }

    private MockLeaderboardPlayer CreateMockLeaderboardPlayer(int number)
    {
        var taken = mockLeaderboard!.Players.Select(player => player.Name).Append(Storages.Get<ProfileStorage>().Data.username);
        return new MockLeaderboardPlayer
        {
            Id = $"MockPlayer{NewGuid():D}",
            Name = GeneratePlayerName(taken),
            AvatarUrl = Services.Get<ProfileService>().RandomAvatarUrl(),
            Number = number,
            ScoreRandomRange = Mock.GetRandomMultiplier(),
        };
    }

    private void SetLazyBots(int league)
    {
        var least = Mock.GetLeagueLazyBotsMin(league);
        mockLeaderboard!.LazyBots = Rng.Range(least, Math.Max(least, Mock.GetLeagueLazyBotsMax(league)));
        SaveMockLeaderboard();
    }

    /// <summary>From the seeded source, so that a run can be replayed.</summary>
    private static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Rng.Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
