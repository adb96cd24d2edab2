/*
 * Checks a weekly league board: enrolment, adding, ties, promotion and demotion, limits on scores,
 * clocks that jump, and damaged rows. InitializeAsync writes the rules before the server starts,
 * then the tests write scores, move Clock past Monday midnight and read the outcome through
 * listings. League 0 is the highest and league 2 the lowest. A reset shows up in the first request
 * after its instant, so tests step the clock first and ask afterwards. Several end by checking
 * Faults and Repairs, which the base class fills from the server's callbacks.
 */
using Korvane;

namespace Loomzy.LocalServer.Tests;

public sealed class LeagueTests : ServerTest
{
    private const string Board = "promotion_weekly";

    // Three leagues of one division of five: the first moves up, the band from place four down.
    private const string Rules = """
        [{
          "id": "promotion_weekly", "name": "promotion_weekly", "type": 3,
          "reset": { "Schedule": "0 0 * * 1", "ResetScore": true, "Promotions": true, "Shuffle": false },
          "settings": [
            { "Divisions": { "Number": 1, "PlayersNumber": 5 }, "PromoteNumber": 1, "DemoteNumber": 1, "RewardTopN": 1,
              "PlaceRewards": [{ "Place": 1, "Rewards": { "Coins": 30 } }], "ScoreRewards": [{ "Score": 20, "Rewards": { "Coins": 5 } }] },
            { "Divisions": { "Number": 1, "PlayersNumber": 5 }, "PromoteNumber": 1, "DemoteNumber": 1, "RewardTopN": 1 },
            { "Divisions": { "Number": 2, "PlayersNumber": 5 }, "PromoteNumber": 2, "DemoteNumber": 1, "RewardTopN": 1 }
          ]
        }]
        """;

    /// <summary>
    /// The rules must be on disk before the base method runs, because it passes the file to the
    /// server only if it exists by then. RestartAsync comes through here too and writes the same
    /// rules again.
    /// </summary>
    public override async Task InitializeAsync()
    {
        await File.WriteAllTextAsync(LeaderboardsFile, Rules);
        await base.InitializeAsync();
    }

    [Fact]
    public async Task The_league_board_is_listed_with_its_schedule_divisions_and_both_reward_lists()
    {
        var board = Assert.Single(await Client.ListLeaderboardsAsync(await Client.AuthenticateDeviceAsync("pc")));
        Assert.Equal((Board, "0 0 * * 1"), (board.Name, board.ResetSettings!.Schedule));
        // The leagues come back in the order of the rules, highest first, so index 2 is the lowest
        // one with its two divisions.
        Assert.Equal([5, 5, 5], board.Leagues!.Select(league => league.Divisions.PlayersNumber));
        Assert.Equal(2, board.Leagues![2].Divisions.Number);
        Assert.Equal(30, (int)board.Leagues[0].PlaceRewards![0].Rewards!["Coins"]!);
        Assert.Equal(20, board.Leagues[0].ScoreRewards![0].Score);
    }

    [Fact]
    public async Task A_write_enrols_in_the_lowest_league_and_adds_and_places_count_from_zero()
    {
        var me = await Client.AuthenticateDeviceAsync("me");
        var other = await Client.AuthenticateDeviceAsync("other");
        await Client.WriteLeaderboardRecordAsync(other, Board, 5);
        await Client.WriteLeaderboardRecordAsync(me, Board, 0);
        await Client.WriteLeaderboardRecordAsync(me, Board, 3);
        var record = (await Client.WriteLeaderboardRecordAsync(me, Board, 4))!;
        // The three writes add up, 0 + 3 + 4 = 7, and the player is in league 2, the lowest.
        Assert.Equal((7L, 2), (record.ScoreNum, record.League));

        var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(me, Board, me.UserId, limit: 50);
        // In a league listing NumScore holds the place, counted from zero, and not the number of
        // writes as on a plain board: three writes by "me" still give 0.
        Assert.Equal(["me:7:0", "other:5:1"], list.Records.Select(row => $"{Name(row, me)}:{row.ScoreNum}:{row.NumScore}"));
    }

    /// <summary>
    /// Each row is a write that leaves a score of 3 as it is: adding or taking away 0, offering a
    /// lower best, or setting 3 again.
    /// </summary>
    [Theory]
    [InlineData(ApiOperator.INCREMENT, 0)]
    [InlineData(ApiOperator.BEST, 2)]
    [InlineData(ApiOperator.SET, 3)]
    [InlineData(ApiOperator.DECREMENT, 0)]
    public async Task Of_two_equal_scores_the_one_reached_first_leads_though_its_owner_writes_again_without_changing_it(
        ApiOperator apiOperator, long score)
    {
        var me = await Client.AuthenticateDeviceAsync("me");
        var other = await Client.AuthenticateDeviceAsync("other");
        await Client.WriteLeaderboardRecordAsync(me, Board, 3);
        Clock.Advance(TimeSpan.FromMinutes(5));
        await Client.WriteLeaderboardRecordAsync(other, Board, 3);
        Clock.Advance(TimeSpan.FromMinutes(5));
        // The game writes nothing new before it lists the table.
        await Client.WriteLeaderboardRecordAsync(me, Board, score, apiOperator: apiOperator);

        var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(me, Board, me.UserId, limit: 50);
        Assert.Equal(["me:3:0", "other:3:1"], list.Records.Select(row => $"{Name(row, me)}:{row.ScoreNum}:{row.NumScore}"));
    }

    [Fact]
    public async Task At_the_cron_instant_scores_go_to_zero_and_players_move_once_even_when_nobody_asked()
    {
        // Wednesday 1 January 2030: the next instant is Monday the 6th.
        var players = new List<ISession>();
        for (var i = 0; i < 7; i++)
        {
            var player = await Client.AuthenticateDeviceAsync($"p{i}");
            // Scores fall from 70 for p0 to 10 for p6, so the order of the list is also the order
            // of the places.
            await Client.WriteLeaderboardRecordAsync(player, Board, 10 * (7 - i));
            players.Add(player);
        }

        // Six days after the start is midnight on Monday 7 January, the reset instant itself, so
        // this also shows that the instant counts as reached.
        Clock.Advance(TimeSpan.FromDays(6));
        // One request from one player has to move all seven. The listings that follow must not
        // move anybody a second time.
        await Client.JoinLeaderboardAsync(players[0], Board);
        var leagues = await LeaguesOf(players);
        // Lowest league, two divisions of five: p0-p4 and p5-p6; the first two of each move up.
        Assert.Equal("1 1 2 2 2 1 1", leagues);
        var top = await Client.ListLeaderboardRecordsAroundOwnerAsync(players[0], Board, players[0].UserId, limit: 50);
        Assert.All(top.Records, row => Assert.Equal(0L, row.ScoreNum));

        await Client.WriteLeaderboardRecordAsync(players[5], Board, 9);
        // Nobody joins or writes after this second instant, so the listings in LeaguesOf have to
        // bring about the reset themselves.
        Clock.Advance(TimeSpan.FromDays(7));
        // League 1: p5 leads and goes up; the others tie at 0 in the order they came, so p6 is fourth and goes down.
        // The lowest league moves its first two, p2 and p3, up.
        Assert.Equal("1 1 1 1 2 0 2", await LeaguesOf(players));
    }

    /// <summary>
    /// A plain 64-bit sum of two largest values would wrap round to a negative number, so adding
    /// must stop at the top. NO_OVERRIDE keeps the first value and ignores the 1, and the
    /// decrements end at 0.
    /// </summary>
    [Theory]
    [InlineData(ApiOperator.INCREMENT, long.MaxValue, long.MaxValue)]
    [InlineData(ApiOperator.NO_OVERRIDE, 1, long.MaxValue)]
    [InlineData(ApiOperator.BEST, long.MaxValue, long.MaxValue)]
    [InlineData(ApiOperator.SET, long.MaxValue, long.MaxValue)]
    [InlineData(ApiOperator.DECREMENT, long.MaxValue, 0)]
    public async Task A_score_and_its_subscore_stop_at_the_largest_value_on_every_operator(
        ApiOperator apiOperator, long second, long expected)
    {
        var me = await Client.AuthenticateDeviceAsync("me");
        await Client.WriteLeaderboardRecordAsync(me, Board, long.MaxValue, long.MaxValue, apiOperator: apiOperator);
        var record = (await Client.WriteLeaderboardRecordAsync(me, Board, second, second, apiOperator: apiOperator))!;
        Assert.Equal((expected, expected), (record.ScoreNum, record.SubscoreNum));

        var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(me, Board, me.UserId, limit: 50);
        // Reads the value back through a listing as well, since the answer to a write could be
        // right while the stored row is not.
        Assert.Equal((expected, expected), (list.Records.Single().ScoreNum, list.Records.Single().SubscoreNum));
        Assert.Empty(Faults);
    }

    /// <summary>
    /// The league board keeps its rows in league_members and any other board in scores, so both
    /// tables need the same care.
    /// </summary>
    [Theory]
    [InlineData(Board, "league_members")]
    [InlineData("plain", "scores")]
    public async Task A_row_already_past_the_largest_score_is_listed_at_it_and_takes_further_writes(string board, string table)
    {
        var me = await Client.AuthenticateDeviceAsync("me");
        var other = await Client.AuthenticateDeviceAsync("other");
        await Client.WriteLeaderboardRecordAsync(other, board, 5);
        await Client.WriteLeaderboardRecordAsync(me, board, 1);
        // What an older server left behind after adding past the largest integer: SQLite keeps the sum as a float.
        Assert.Equal(1, Damage($"UPDATE {table} SET score = 1.8446744073709552E+19, subscore = -1.8446744073709552E+19 WHERE score = 1"));

        var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(other, board, other.UserId, limit: 50);
        // Both floats are about twice what a long can hold, so the listing has to bring them to
        // the nearest end of the range: the score to the largest value and the subscore to the
        // smallest.
        Assert.Equal([$"{long.MaxValue}:{long.MinValue}", "5:0"], list.Records.Select(row => $"{row.ScoreNum}:{row.SubscoreNum}"));

        // The league adds 1 and the plain board compares with 1; on both the score must stay at
        // the largest value and not fail or wrap.
        var record = (await Client.WriteLeaderboardRecordAsync(me, board, 1, 1))!;
        Assert.Equal(long.MaxValue, record.ScoreNum);
        Assert.Empty(Faults);
    }

    [Fact]
    public async Task A_clock_set_back_before_the_period_start_keeps_the_league_answering_and_resets_nothing_until_the_next_instant()
    {
        await Client.WriteLeaderboardRecordAsync(await Client.AuthenticateDeviceAsync("me"), Board, 4);
        // AdjustTime can turn the clock back, which Advance and SetUtcNow refuse. It is now 2
        // December 2029, before the start of the stored period.
        Clock.AdjustTime(Clock.GetUtcNow() - TimeSpan.FromDays(30));

        var me = await Client.AuthenticateDeviceAsync("me");
        await Client.JoinLeaderboardAsync(me, Board);
        // 4 + 3 = 7 shows that the score from the later date was kept. It must also survive the
        // return to January, since no new instant has passed by then.
        Assert.Equal(7L, (await Client.WriteLeaderboardRecordAsync(me, Board, 3))!.ScoreNum);
        Clock.AdjustTime(Clock.GetUtcNow() + TimeSpan.FromDays(30));
        Assert.Equal(7L, await ScoreOf("me"));
        // Tuesday 1 January 2030 again: the next instant after the stored start is Monday the 7th.
        Clock.Advance(TimeSpan.FromDays(6));
        Assert.Equal(0L, await ScoreOf("me"));
        Assert.Empty(Faults);
    }

    [Fact]
    public async Task A_clock_moved_a_month_forward_and_back_keeps_the_league_answering_until_it_passes_the_instant_after_the_stored_start()
    {
        await Client.WriteLeaderboardRecordAsync(await Client.AuthenticateDeviceAsync("me"), Board, 4);
        // 31 January 2030, a Thursday: the instants up to Monday the 28th have passed, and the period starts there.
        Clock.AdjustTime(Clock.GetUtcNow() + TimeSpan.FromDays(30));
        // The jump passed several Mondays, and the first request after it clears the 4.
        Assert.Equal(0L, await ScoreOf("me"));
        await Client.WriteLeaderboardRecordAsync(await Client.AuthenticateDeviceAsync("me"), Board, 2);

        Clock.AdjustTime(Clock.GetUtcNow() - TimeSpan.FromDays(30));
        // Back on 1 January the 2 written on the 31st still stands, so 2 + 3 = 5.
        Assert.Equal(5L, (await Client.WriteLeaderboardRecordAsync(await Client.AuthenticateDeviceAsync("me"), Board, 3))!.ScoreNum);
        // A minute before Monday 4 February. The January Mondays are crossed a second time here,
        // but the stored start of 28 January already covers them, so the 5 stays until the next
        // instant.
        Clock.AdjustTime(new DateTimeOffset(2030, 2, 3, 23, 59, 0, TimeSpan.Zero));
        Assert.Equal(5L, await ScoreOf("me"));
        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(0L, await ScoreOf("me"));
        Assert.Empty(Faults);
    }

    /// <summary>
    /// The damage covers leagues outside 0 to 2, values of another type, which SQLite may store in
    /// a number column, a negative division and an unreadable period start. The last number tells
    /// whether the reset ran: 0 + 2 = 2 if it did, 6 + 2 = 8 if the scores stood.
    /// </summary>
    [Theory]
    [InlineData("UPDATE league_members SET league = 9 WHERE user_id = @me", false, "none of its 3 leagues or in no division", 2)]
    [InlineData("UPDATE league_members SET league = -1 WHERE user_id = @me", true, "none of its 3 leagues or in no division", 2)]
    [InlineData("UPDATE league_members SET league = 'top', division = 1.5 WHERE user_id = @me", false, "none of its 3 leagues or in no division", 2)]
    [InlineData("UPDATE league_members SET division = -4 WHERE user_id = @me", true, "none of its 3 leagues or in no division", 2)]
    // With its start lost, the period starts at the last instant, and the scores stand until the next.
    [InlineData("UPDATE league_periods SET start_time = 'not a time'", false, "'not a time', which is no time", 8)]
    [InlineData("UPDATE league_periods SET start_time = 5", true, "'5', which is no time", 8)]
    public async Task A_damaged_row_is_mended_and_told_of_while_every_player_is_served_through_a_reset(
        string damage, bool restart, string told, long otherScore)
    {
        var me = await Client.AuthenticateDeviceAsync("me");
        var other = await Client.AuthenticateDeviceAsync("other");
        await Client.WriteLeaderboardRecordAsync(me, Board, 4);
        await Client.WriteLeaderboardRecordAsync(other, Board, 6);
        // One changed row proves that the damage took hold; a statement that matched nothing would
        // let the test pass for no reason.
        Assert.Equal(1, Damage(damage.Replace("@me", $"'{me.UserId}'", StringComparison.Ordinal)));
        if (restart)
        {
            await RestartAsync();
            // After a restart the repair is already told of before any player asks. Without one,
            // it is found while serving the requests below.
            Assert.Contains(Repairs, repair => repair.Contains(told, StringComparison.Ordinal));
        }

        // Wednesday 1 January 2030: the instant of Monday the 6th comes between the damage and the next request.
        Clock.Advance(TimeSpan.FromDays(6));
        // Signs in again because a restart ends the earlier tokens.
        other = await Client.AuthenticateDeviceAsync("other");
        Assert.Equal(otherScore, (await Client.WriteLeaderboardRecordAsync(other, Board, 2))!.ScoreNum);
        me = await Client.AuthenticateDeviceAsync("me");
        var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(me, Board, me.UserId, limit: 50);
        // Any of the three leagues will do for the mended player; what matters is having exactly
        // one record in a league that exists.
        Assert.InRange(Assert.Single(list.OwnerRecords).League!.Value, 0, 2);
        Assert.Empty(Faults);
        Assert.Contains(Repairs, repair => repair.Contains(told, StringComparison.Ordinal));
        // The row is mended once for good: neither the restart nor the later requests may report
        // it again.
        Assert.Single(Repairs);
    }

    /// <summary>Signs in first, as the game does at every start, since a clock moved far enough outlives a session.</summary>
    private async Task<long> ScoreOf(string device)
    {
        var player = await Client.AuthenticateDeviceAsync(device);
        var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(player, Board, player.UserId, limit: 50);
        return Assert.Single(list.OwnerRecords).ScoreNum;
    }

    /// <summary>
    /// Each player asks with their own session, so the word at position i is the league of player
    /// i. The sessions are used as they are, so the clock must not have moved thirty days since
    /// sign-in.
    /// </summary>
    private async Task<string> LeaguesOf(IEnumerable<ISession> players)
    {
        List<int?> leagues = [];
        foreach (var player in players)
        {
            var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(player, Board, player.UserId, limit: 50);
            leagues.Add(Assert.Single(list.OwnerRecords).League);
        }
        return string.Join(' ', leagues);
    }

    /// <summary>
    /// Works for tests with two accounts, since every other owner becomes "other".
    /// </summary>
    private static string Name(IApiLeaderboardRecord row, ISession me) => row.OwnerId == me.UserId ? "me" : "other";
}
