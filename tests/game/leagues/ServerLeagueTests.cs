/*
 * Plays weekly leagues against a local server and checks results, rewards, scores, names and
 * standings. ServerDevice copies the shipped assets to a temporary folder and switches the league
 * there from bots to the server. A test usually joins and scores in one Play, moves the clock
 * while the game is closed, and finds the outcome in the next Play, where ResultAfterOtherNews
 * clears other popups first. Wins are mostly reported straight to the league service, and the
 * tests then wait for the server's listing to show them. Rivals are written directly into the
 * server's database, which works only once the player has a row there to copy.
 */
using System.Globalization;
using Loomzy.Game.Tests.Ui.Road;
using Microsoft.Data.Sqlite;
using Zelvo.UI.BattlePass;
using Zelvo.UI.Leaderboards;
using ResetLeagueResult = Loomzy.Leagues.LeaderboardsStorage.LeaderboardStorageData.ResetLeagueResult;

namespace Loomzy.Game.Tests.Leagues;

/// <summary>The league against the local game server, whose clock is the run's.</summary>
public sealed class ServerLeagueTests : IDisposable
{
    /// <summary>
    /// The level that ServerDevice writes into the save, at which the tests expect to be let into
    /// the league.
    /// </summary>
    private const int OpenLevel = 6;
    /// <summary>
    /// Two seconds more than the minute that must pass between account uploads.
    /// </summary>
    private const float AccountUploadSeconds = 62;

    /// <summary>
    /// xUnit creates a new instance for each test case, so a changed config or league file in this
    /// folder reaches no other test.
    /// </summary>
    private readonly string _assets = Directory.CreateTempSubdirectory("loomzy-assets-").FullName;

    private static LeaderboardsService League => Services.Get<LeaderboardsService>();

    private static int Coins => Services.Get<WalletService>().GetWallet(WalletType.Coins);

    /// <summary>
    /// Runs after the test method has returned, when its device has already been disposed of and no
    /// longer needs the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_assets, recursive: true);

    [Fact]
    public void A_week_on_the_server_promotes_pays_once_and_the_next_week_starts_from_zero()
    {
        using var device = ServerDevice();
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            Assert.True(League.IsLeagueSchedule);
            // The reset time is kept in ticks, hence the DateTime built from it. 15 March 2027 is
            // a Monday, and after the six days below the next end is Monday the 22nd.
            Assert.Equal(new DateTime(2027, 3, 15), new DateTime(League.LeaderboardData.ResetScoreTime));
            for (var win = 0; win < 3; win++)
            {
                // Reports a win without playing a level. Three such wins give a score of 3, so a
                // win is worth one trophy.
                League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
                game.RunFor(0.5f);
            }
            // The pattern asks for exactly one record with the full score, so the week is not
            // closed before the server has listed the last win.
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records is [{ ScoreNum: 3 }]);
        });

        // The week ends while the game is closed.
        device.Advance(TimeSpan.FromDays(6));
        // Kept outside the runs because the third one compares with it too, to show that the
        // reward was not paid again.
        var before = 0;
        device.Play(game =>
        {
            before = Coins;
            ResultAfterOtherNews(game);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            game.Click<LeaderboardsPromotionPopupUI>("Close");
            var data = League.LeaderboardData;
            // Alone in the division, the player comes first, moves from league 0 to league 1 and
            // gets 50 coins.
            Assert.Equal((ResetLeagueResult.Promote, 1, 1, before + 50), (data.ResetResult, data.CurrentLeague, data.LastLeaguePlace, Coins));
            Assert.Equal(0, data.LocalLeaguePlayerRecord.ScoreNum);
            Assert.Equal(new DateTime(2027, 3, 22), new DateTime(data.ResetScoreTime));
        });

        device.Play(game =>
        {
            // Eight seconds give a repeated result time to appear before its absence is checked.
            game.RunFor(8);
            Assert.False(game.Panel<LeaderboardsResultPopupUI>().IsShowed());
            Assert.Equal((1, before + 50), (League.LeaderboardData.CurrentLeague, Coins));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_week_on_the_server_that_keeps_or_sinks_the_player_pays_nothing_and_counts_from_zero(bool sinks)
    {
        // The lowest league lifts its leader only when the player is to sink from the one above, which drops a lone player.
        using var device = ServerDevice();
        // Lies in the temporary folder, so Dispose removes it together with the assets.
        device.LeaderboardsFile = Path.Combine(_assets, "leagues.json");
        File.WriteAllText(device.LeaderboardsFile, Board(lowestPromotes: sinks ? 1 : 0));
        // Each week ends with the one win of the next, which a sinking player adds to in no way.
        if (sinks)
            PlayWeek(device, scoreBefore: 0, wins: 3, ResetLeagueResult.Promote, league: 1, coins: 50);
        // The sinking player brings 1 point from the win at the end of the first PlayWeek and adds
        // none; the staying player starts at 0 and wins 3 times. Both end in league 0 without
        // coins.
        PlayWeek(device, scoreBefore: sinks ? 1 : 0, wins: sinks ? 0 : 3, sinks ? ResetLeagueResult.Demote : ResetLeagueResult.Stay, league: 0, coins: 0);

        // Another start must neither show the result again nor pay for it.
        device.Play(game =>
        {
            var coins = Coins;
            game.RunFor(8);
            Assert.False(game.Panel<LeaderboardsResultPopupUI>().IsShowed());
            Assert.Equal((0, coins), (League.LeaderboardData.CurrentLeague, Coins));
        });
    }

    [Fact]
    public void An_end_found_just_before_the_game_closes_is_found_again_at_the_next_start()
    {
        using var device = ServerDevice();
        device.LeaderboardsFile = Path.Combine(_assets, "leagues.json");
        File.WriteAllText(device.LeaderboardsFile, Board(lowestPromotes: 0));
        device.Play(game =>
        {
            // Being in league 0 is not enough: the schedule must be known as well, or there would
            // be no end to find later.
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0 && League.IsLeagueSchedule);
            League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records is [{ ScoreNum: 1 }]);
        });

        device.Advance(TimeSpan.FromDays(7));
        // Lets the body of Play begin while the game is still starting, since the end is found
        // before the menu is up.
        device.WaitsForBoot = false;
        // Debug builds log the league's steps.
        device.IsDebug = true;
        // Closed while the listing that would apply the end is on its way.
        device.Play(game => game.RunUntil(() => game.HasLogged("league reset score by schedule"), seconds: 60));

        // Restored so that the next Play again begins with a started game, ready for clicks on
        // popups.
        device.WaitsForBoot = true;
        device.Play(game =>
        {
            ResultAfterOtherNews(game);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            // The interrupted run must not have used up the end. The board promotes nobody from
            // the lowest league, so the result is Stay.
            Assert.Equal(ResetLeagueResult.Stay, League.LeaderboardData.ResetResult);
            League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            // Last week's score was also 1. Had it been carried over, this win would make it 2.
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records is [{ ScoreNum: 1 }]);
            game.RunFor(3);
            Assert.Equal(1, League.LeaderboardData.LeagueLeaderboard.Records![0].ScoreNum);
        });
    }

    /// <summary>Wins in a week, whose end passes while the game is closed; then the result, paid once, and a win that counts from zero.</summary>
    private static void PlayWeek(Device device, int scoreBefore, int wins, ResetLeagueResult result, int league, int coins)
    {
        device.Play(game =>
        {
            // A league below 0 means that the player has not joined yet. The test is for 0 or more
            // because a week may also begin in league 1.
            game.RunUntil(() => League.LeaderboardData.CurrentLeague >= 0 && League.IsLeagueSchedule);
            for (var win = 0; win < wins; win++)
            {
                League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
                game.RunFor(0.5f);
            }
            // The old score counts too: a sinking player with 1 point and no wins waits for 1, a
            // staying one with 3 wins for 3.
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records is [{ ScoreNum: var score }] && score == scoreBefore + wins);
        });

        device.Advance(TimeSpan.FromDays(7));
        device.Play(game =>
        {
            // Read before the result is answered, so that the difference is what this week paid.
            var before = Coins;
            ResultAfterOtherNews(game);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            // Only a promotion brings a second popup after the result.
            if (result == ResetLeagueResult.Promote)
                game.Click<LeaderboardsPromotionPopupUI>("Close");
            var data = League.LeaderboardData;
            Assert.Equal((result, league, before + coins), (data.ResetResult, data.CurrentLeague, Coins));
            // The score of the week that ended is not carried into the new one.
            League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records is [{ ScoreNum: 1 }]);
            // The score is checked again after three seconds, as a later listing could still bring
            // back points of the old week.
            game.RunFor(3);
            Assert.Equal(1, League.LeaderboardData.LeagueLeaderboard.Records![0].ScoreNum);
        });
    }

    /// <summary>Five leagues; the one above the lowest holds two, and drops the last of them.</summary>
    private static string Board(int lowestPromotes)
    {
        // With two dollar signs, only doubled braces are filled in and single ones are plain JSON.
        // First place is worth the 50 coins that the promoted week expects.
        static string League(int players, int promote, int demote) =>
            $$"""{ "Divisions": { "Number": 1, "PlayersNumber": {{players}} }, "PromoteNumber": {{promote}}, "DemoteNumber": {{demote}}, "RewardTopN": 1, "PlaceRewards": [{ "Place": 1, "Rewards": { "Coins": 50 } }], "ScoreRewards": [{ "Score": 25, "Rewards": { "Coins": 10 } }] }""";
        // The leagues stand from highest to lowest, so the last entry is league 0 and the one
        // before it league 1. League 1 promotes none and demotes one of its two places, so a
        // player alone there is also the last and sinks. The schedule is in cron form and means
        // midnight at the start of Monday.
        return $$"""
            [{
              "id": "promotion_weekly", "name": "promotion_weekly", "type": 3,
              "reset": { "Schedule": "0 0 * * 1", "ResetScore": true, "Promotions": true, "Shuffle": false },
              "settings": [{{League(50, 10, 10)}}, {{League(50, 10, 10)}}, {{League(50, 10, 10)}}, {{League(2, 0, 1)}}, {{League(50, lowestPromotes, 10)}}]
            }]
            """;
    }

    [Fact]
    public void A_typed_name_with_quote_marks_comes_back_from_the_server()
    {
        // A constant, because the pattern below can only compare with constants. Double quotes and
        // apostrophes are the marks that end a string in JSON and in SQL.
        const string Name = "Al \"Knot\" O'Neil";
        using var device = ServerDevice();
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            game.Rename(Name);
            // The account goes up at most once a minute; the next listing brings the row back with it.
            game.RunFor(AccountUploadSeconds);
            // The win makes the league ask for a new listing, which by now can carry the uploaded
            // name.
            League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records is [{ DisplayName: Name }]);
        });
    }

    [Fact]
    public void A_rival_s_name_that_an_older_server_kept_whole_comes_back_clean_and_short()
    {
        using var device = ServerDevice();
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            // The block closes the connection before the game runs on. Without pooling, closing it
            // also lets go of the file, which the running server uses as well.
            using (var database = new SqliteConnection($"Data Source={device.PathOf("server.db")};Pooling=False"))
            {
                database.Open();
                using var command = database.CreateCommand();
                // The second insert copies leaderboard, league and division from the player's own
                // row, so the rival lands in the same division. The score of 7 puts the rival
                // above the player, who has one win.
                command.CommandText = """
                    INSERT INTO users (id, username, display_name, create_time, update_time)
                        VALUES ('rival', 'rival', @name, '2027-03-10T09:00:00Z', '2027-03-10T09:00:00Z');
                    INSERT INTO league_members SELECT leaderboard, 'rival', league, division, 7, 0, 1, create_time, update_time
                        FROM league_members LIMIT 1;
                    """;
                command.Parameters.AddWithValue("@name", "\u202EBig\u0000\nBad Wolf of the Woods\u2069");
                // The count covers both inserts. It would be 1 if there were no member row to copy
                // from.
                Assert.Equal(2, command.ExecuteNonQuery());
            }

            League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records is { Length: 2 });
            // The marks and the line break vanish without a space, which gives "BigBad", and the
            // rest is cut at 16 characters.
            Assert.Equal("BigBad Wolf of t", League.LeaderboardData.LeagueLeaderboard.Records![0].DisplayName);
        });
    }

    [Fact]
    public void An_end_found_during_the_splash_is_answered_and_the_tab_opens_after_it()
    {
        using var device = ServerDevice();
        // Joins the league first, so that the next start has a week whose end it can find.
        device.Play(game => game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0));

        device.Advance(TimeSpan.FromDays(6));
        device.WaitsForBoot = false;
        // Debug builds log the league's steps.
        device.IsDebug = true;
        device.Play(game =>
        {
            // The clock finds the end before the menu is up; its listing is answered though nothing has bound to the cloud yet.
            game.RunUntil(() => game.HasLogged("league reset score by schedule"), seconds: 60);
            // Proves that the end really was found before the menu, which is the case under test.
            Assert.False(UI.Controller.IsScreen<MainMenuUI>());
            // Play did not wait for the start this time, so the test does it before touching any
            // popup.
            game.WaitForBoot();
            ResultAfterOtherNews(game);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            var page = game.OpenLeagues();
            // A listing left unanswered during the start could keep the loading panel up, so both
            // the panel and the rows are checked.
            Assert.False(game.Panel<LoadingUI>().IsShowed());
            Assert.NotEmpty(page.Leaderboard.Items);
        });
    }

    [Fact]
    public void A_first_listing_without_the_server_joins_without_an_end_time_and_the_next_listing_sets_it()
    {
        using var device = ServerDevice();
        // The league stays set to the server, but sign-in is refused, so the first listing has to
        // manage without it.
        device.RunsLocalServer = false;
        device.Server = BrokenServer.Refusing();
        var patience = device.ServerPatience;
        // The short patience keeps the failing sign-in from holding up the test. The old value is
        // put back before the real server is used.
        device.ServerPatience = TimeSpan.FromSeconds(1);
        device.ExpectedErrors.Add("CloudSDK Sign-in failed.");
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0, seconds: 60);
            // Zero stands for an end time not yet known, and without one the league counts as
            // unscheduled.
            Assert.Equal(0, League.LeaderboardData.ResetScoreTime);
            Assert.False(League.IsLeagueSchedule);
            // The listing has finished: the tab opens on the player's own row.
            Assert.Single(game.OpenLeagues().Leaderboard.Items, row => row.IsMe);
        });

        // The local server answers a busy machine slowly: wait for it as long as for any other.
        (device.Server, device.RunsLocalServer, device.ServerPatience) = (null, true, patience);
        device.Play(game =>
        {
            // The first listing that reaches the server must supply the end time and leave the
            // player in league 0.
            game.RunUntil(() => League.LeaderboardData.ResetScoreTime > 0, seconds: 60);
            Assert.Equal(new DateTime(2027, 3, 15), new DateTime(League.LeaderboardData.ResetScoreTime));
            Assert.Equal(0, League.LeaderboardData.CurrentLeague);
        });
    }

    [Fact]
    public void A_calendar_set_a_month_ahead_and_back_again_leaves_the_league_listing_and_a_won_level_scoring()
    {
        // A player who came for the league has been shown round the season pass already.
        using var device = ServerDevice().GiveBoostersMet().GiveSave(save => save.Tutorials.Add(BattlePassTutorial.TutorialId));
        device.Play(game => game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0 && League.IsLeagueSchedule));

        device.Advance(TimeSpan.FromDays(30));
        device.Play(game =>
        {
            ResultAfterOtherNews(game);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            game.PutAwayPopups();
        });

        // The clock goes back, but the save and the server's records keep what they took from the
        // month ahead.
        device.Now -= TimeSpan.FromDays(30);
        device.Play(game =>
        {
            var page = game.OpenLeagues();
            Assert.Single(page.Leaderboard.Items, row => row.IsMe);
            game.PutAwayPopups();

            // Read instead of assumed to be 0, so the check below holds for any score left from
            // before.
            var before = League.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum;
            game.StartBoard();
            game.WinLevel();
            game.GoOnFromVictory();
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
            game.BuildAll();
            var won = before + League.TrophiesPerLevel;
            // Looks for the player's own row by user id, because the win must reach the listing
            // that the server returns, not just the local record.
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records!.Any(row => row.OwnerId == game.Cloud.UserId && row.ScoreNum == won));
            Assert.Single(game.OpenLeagues().Leaderboard.Items, row => row.IsMe && row.Score == won);
        });
    }

    [Fact]
    public void A_win_that_ties_a_rival_who_got_there_first_stands_below_the_rival_on_the_victory_and_the_tab()
    {
        using var device = ServerDevice().GiveBoostersMet().GiveSave(save => save.Tutorials.Add(BattlePassTutorial.TutorialId));
        device.Play(game => game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0 && League.IsLeagueSchedule));
        // An hour ago, a rival in the player's division reached the score that the player's next win brings.
        AddRival(device, "Rival", score: 1, reached: device.Now - TimeSpan.FromHours(1));

        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records!.Any(row => row.DisplayName == "Rival"));
            game.PutAwayPopups();
            List<(string, int, int)> won = [];
            game.WinIntoTheLeague(list => won = Standings(list));
            // The tab is opened only once the server has listed the win, so its order is the
            // server's and can be held against the one the victory screen showed.
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records!.Any(row => row.OwnerId == game.Cloud.UserId && row.ScoreNum == 1));
            var page = game.OpenLeagues();
            game.RunUntil(() => !page.Leaderboard.IsShowing);
            Assert.Equal(won, Standings(page.Leaderboard));
            // Both have 1 point. The rival reached it an hour earlier and so takes place 1, and
            // the player place 2.
            Assert.Equal([("Rival", 1, 1), ("", 2, 1)], won.Take(2));
        });

        // The player's row gets an empty name, because the real one is drawn at random and could
        // not be written into the expected list.
        static List<(string, int, int)> Standings(LeaderboardView list) =>
            [.. list.Items.Select(row => (row.IsMe ? "" : row.PlayerName, row.Place, row.Score))];
    }

    [Fact]
    public void Rivals_on_scores_past_what_a_row_can_hold_show_the_most_it_holds_and_never_a_wrapped_number()
    {
        using var device = ServerDevice().GiveBoostersMet().GiveSave(save => save.Tutorials.Add(BattlePassTutorial.TutorialId));
        device.Play(game => game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0 && League.IsLeagueSchedule));
        // An int ends at 2,147,483,647, so a plain cast would turn 3,000,000,000 into
        // -1,294,967,296. Huge also got there an hour before Largest: if the capped scores
        // decided, the two would tie and Huge would stand first.
        AddRival(device, "Huge", score: 3_000_000_000, reached: device.Now - TimeSpan.FromHours(2));
        AddRival(device, "Largest", score: long.MaxValue, reached: device.Now - TimeSpan.FromHours(1));

        device.Play(game =>
        {
            // Three records are the two rivals and the player, who is listed even without a win.
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records!.Length == 3);
            game.PutAwayPopups();
            var page = game.OpenLeagues();
            game.RunUntil(() => !page.Leaderboard.IsShowing);
            var rows = page.Leaderboard.Items.Where(row => !row.IsMe).Select(row => (row.PlayerName, row.Place, row.Score));
            // The server ranks them by their whole scores.
            Assert.Equal([("Largest", 1, int.MaxValue), ("Huge", 2, int.MaxValue)], rows.Take(2));
            var shown = page.Node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text).ToList();
            Assert.Contains($"{int.MaxValue}", shown);
            // A wrapped score would show up as a text with a minus sign.
            Assert.DoesNotContain(shown, text => text.StartsWith('-'));

            // The player's own wins still count, and the save keeps the scores in range.
            game.StartBoard();
            game.WinLevel();
            game.GoOnFromVictory();
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records!.Any(row => row.OwnerId == game.Cloud.UserId && row.ScoreNum == 1));
        });
        // The scores are capped in the save too, not only on the screen.
        Assert.All(device.ReadStorage<LeaderboardsStorage>().Data.Leagues[0].LeagueLeaderboard.Records!, row => Assert.InRange(row.ScoreNum, 0, int.MaxValue));
    }

    /// <summary>Another player of the player's division, written into the server's records while the game is closed.</summary>
    private static void AddRival(Device device, string name, long score, DateTimeOffset reached)
    {
        // The time is converted to UTC before the literal Z is added. The invariant culture keeps
        // the machine's calendar and separators out of the text.
        var time = reached.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        // Pooled connections can keep the database file open after their owner has closed them, so
        // they are dropped before the file is opened here.
        SqliteConnection.ClearAllPools();
        using var database = new SqliteConnection($"Data Source={device.PathOf("server.db")};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        // Needs a member row to exist, as the SELECT otherwise yields nothing to insert. With a
        // second rival it does not matter which row is picked, since they share league and
        // division.
        command.CommandText = """
            INSERT INTO users (id, username, display_name, create_time, update_time) VALUES (@name, @name, @name, @time, @time);
            INSERT INTO league_members (leaderboard, user_id, league, division, score, subscore, writes, create_time, update_time)
            SELECT leaderboard, @name, league, division, @score, 0, 1, @time, @time FROM league_members LIMIT 1;
            """;
        command.Parameters.AddWithValue("@name", name);
        command.Parameters.AddWithValue("@score", score);
        command.Parameters.AddWithValue("@time", time);
        // One user and one membership. A count of 1 means that the player had not joined yet.
        Assert.Equal(2, command.ExecuteNonQuery());
    }

    /// <summary>Other features may have news of their own after a week away, such as a season that ended: those are put away.</summary>
    private static void ResultAfterOtherNews(GameDriver game)
    {
        var result = game.Panel<LeaderboardsResultPopupUI>();
        // The && binds tighter than the ||: the wait ends when the result shows, or when some
        // other popup is current and showing.
        game.RunUntil(() => result.IsShowed() || UI.Controller.GetCurrentPopup() is { } other && other.IsShowed() && other != result);
        while (!result.IsShowed())
        {
            // Hiding one popup may bring up another, so the same wait runs again until the result
            // itself is on the screen.
            UI.Controller.HideCurrentPopup();
            game.RunUntil(() => result.IsShowed() || UI.Controller.GetCurrentPopup() is { } other && other.IsShowed() && other != result);
        }
    }

    /// <summary>The shipped game, with the league played on the server rather than against bots.</summary>
    private Device ServerDevice()
    {
        // The shipped files are only read. The copy is what a test may change, and File.Copy
        // refuses to overwrite, so this can run just once for each test instance.
        var shipped = Path.Combine(Repository.Root, "assets");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_assets, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var config = Path.Combine(_assets, "config", "LeaderboardsConfig.json");
        // A plain text replacement: if the config spelled the setting with other spacing, nothing
        // would change and the league would go on against bots.
        File.WriteAllText(config, File.ReadAllText(config).Replace("\"IsMock\": true", "\"IsMock\": false"));
        return new Device { RunsLocalServer = true, AssetFolder = _assets }.GiveSave(save => save.Level = OpenLevel);
    }
}
