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
        Assert.Equal((7L, 2), (record.ScoreNum, record.League));

        var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(me, Board, me.UserId, limit: 50);
        Assert.Equal(["me:7:0", "other:5:1"], list.Records.Select(row => $"{Name(row, me)}:{row.ScoreNum}:{row.NumScore}"));
    }

    [Fact]
    public async Task At_the_cron_instant_scores_go_to_zero_and_players_move_once_even_when_nobody_asked()
    {
        // Wednesday 1 January 2030: the next instant is Monday the 6th.
        var players = new List<ISession>();
        for (var i = 0; i < 7; i++)
        {
            var player = await Client.AuthenticateDeviceAsync($"p{i}");
            await Client.WriteLeaderboardRecordAsync(player, Board, 10 * (7 - i));
            players.Add(player);
        }

        Clock.Advance(TimeSpan.FromDays(6));
        await Client.JoinLeaderboardAsync(players[0], Board);
        var leagues = await LeaguesOf(players);
        // Lowest league, two divisions of five: p0-p4 and p5-p6; the first two of each move up.
        Assert.Equal("1 1 2 2 2 1 1", leagues);
        var top = await Client.ListLeaderboardRecordsAroundOwnerAsync(players[0], Board, players[0].UserId, limit: 50);
        Assert.All(top.Records, row => Assert.Equal(0L, row.ScoreNum));

        await Client.WriteLeaderboardRecordAsync(players[5], Board, 9);
        Clock.Advance(TimeSpan.FromDays(7));
        // League 1: p5 leads and goes up; the others tie at 0 in the order they came, so p6 is fourth and goes down.
        // The lowest league moves its first two, p2 and p3, up.
        Assert.Equal("1 1 1 1 2 0 2", await LeaguesOf(players));
    }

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

    private static string Name(IApiLeaderboardRecord row, ISession me) => row.OwnerId == me.UserId ? "me" : "other";
}
