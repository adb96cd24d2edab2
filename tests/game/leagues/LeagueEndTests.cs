/*
 * Plays a league week to its end on a simulated device and checks the result popup, the coins
 * paid, the league the player lands in and the standings shown. Each Play call is one run of the
 * game over the state the device keeps, so a test reads as a chain of starts and quits. Advance
 * moves time between runs, while JumpClock moves it inside one. Wins mostly go straight to the
 * league service through OnVictoryScreenNext, once CurrentLeague reads 0. The popup has to be
 * awaited before its table is read, and AssertTheVerdictReadsTheTablesPlace ties its sentence, its
 * table and the stored place together.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Loomzy.Game.Tests.Ui.Road;
using Zelvo.UI.Leaderboards;
using ResetLeagueResult = Loomzy.Leagues.LeaderboardsStorage.LeaderboardStorageData.ResetLeagueResult;

namespace Loomzy.Game.Tests.Leagues;

public sealed class LeagueEndTests
{
    /// <summary>
    /// The leagues open at level five, so a save at six can join one from its first start.
    /// </summary>
    private const int OpenLevel = 6;
    private const int WinningLevel = 14;
    /// <summary>
    /// SecondPlace and MiddleOfTheTable are zero-based indexes into the list's rows: 1 is the
    /// second row and 20 is the twenty-first.
    /// </summary>
    private const int SecondPlace = 1;
    private const int MiddleOfTheTable = 20;
    /// <summary>
    /// Seven days cross one weekly end whatever weekday they start on, so one Advance by this ends
    /// a single week.
    /// </summary>
    private static readonly TimeSpan PastTheWeek = TimeSpan.FromDays(7);
    /// <summary>
    /// How long before the week's end the tie test looks at the tab; jumping on by this and one
    /// minute more then crosses the end.
    /// </summary>
    private static readonly TimeSpan LastLook = TimeSpan.FromMinutes(20);

    /// <summary>
    /// Looked up anew on each read, so no run works with a service held over from an earlier Play.
    /// </summary>
    private static LeaderboardsService League => Services.Get<LeaderboardsService>();

    private static int Coins => Services.Get<WalletService>().GetWallet(WalletType.Coins);

    /// <summary>
    /// Eighty wins carry the player to league 1 with 50 coins. No win at all leaves the player in
    /// league 0, because the lowest league sends nobody down, and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(80, ResetLeagueResult.Promote, 1, 50)]
    [InlineData(0, ResetLeagueResult.Stay, 0, 0)]
    public void An_end_that_passes_while_the_game_is_closed_is_announced_once_and_paid_once(
        int trophies, ResetLeagueResult result, int league, int coins)
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        device.Play(game =>
        {
            // CurrentLeague turns 0 once the first league is joined, so the wins below wait for
            // it.
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            // Joining already counts as one reset, so the count stands at 1 before a week has
            // ended.
            Assert.Equal(1, League.LeaderboardData.ResetCount);
            for (var win = 0; win < trophies; win++)
                League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
        });

        // No run is open here, so the week's end passes while the game is closed.
        device.Advance(PastTheWeek);
        var before = 0;
        device.Play(game =>
        {
            // Kept outside the lambda, because the next two runs measure their coins against this
            // balance.
            before = Coins;
            var popup = game.WaitFor<LeaderboardsResultPopupUI>();
            AssertTheVerdictReadsTheTablesPlace(popup);
            // The count shows what Continue pays beside its coins; a result that pays nothing shows neither.
            Assert.Equal($"{coins}", ((UiText)Named(popup, "RewardCount")).Text);
            // At 0 coins the label still holds the text "0" but is hidden, so text and visibility
            // are checked apart.
            Assert.Equal(coins > 0, Named(popup, "RewardCount").ActiveInTree);
            Assert.Equal(coins > 0, Named(popup, "Reward").ActiveInTree);
        });

        // Quitting before Continue keeps the result for the next start.
        device.Play(game =>
        {
            // Showing the result has paid nothing yet: the coins are due on Continue, and the run
            // before ended without it.
            Assert.Equal(before, Coins);
            // The ribbon's hint explains the league over the result, which stays up behind it.
            game.Click<LeaderboardsResultPopupUI>("Hint");
            game.Click<LeaderboardsUnlockedPopupUI>("Go");
            // A second is time enough for the result to vanish with the hint, if closing the one
            // took the other along.
            game.RunFor(1);
            Assert.True(game.Panel<LeaderboardsResultPopupUI>().IsShowed());
            game.Click<LeaderboardsResultPopupUI>("Continue");
            if (result == ResetLeagueResult.Promote)
            {
                // The new league's burst stands behind its medal.
                var promotion = game.WaitFor<LeaderboardsPromotionPopupUI>();
                // Assert.Single also fails on two bursts, so a popup that adds one per showing
                // would be caught.
                Assert.Single(promotion.LeagueMedal.Parent!.Children.OfType<UiParticles>());
                game.Click<LeaderboardsPromotionPopupUI>("Close");
            }
            // Continue has now moved the league and paid together. For the promoted row this reads
            // Promote, league 1 and the old balance plus 50.
            Assert.Equal((result, league, before + coins), (League.LeaderboardData.ResetResult, League.LeaderboardData.CurrentLeague, Coins));
        });

        device.Play(game =>
        {
            // Gives a second announcement three seconds to turn up before its absence is checked.
            game.RunFor(3);
            Assert.False(game.Panel<LeaderboardsResultPopupUI>().IsShowed());
            Assert.Equal((league, before + coins), (League.LeaderboardData.CurrentLeague, Coins));
        });
    }

    // Promoted, then away for the whole of the next week, never having listed it: its result is the new league's, prizes and all.
    [Fact]
    public void A_week_passed_unseen_after_a_promotion_ends_on_the_prizes_of_the_league_it_was_played_in()
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        device.Play(WinEnoughToMoveUp);
        device.Advance(PastTheWeek);
        device.Play(game =>
        {
            // The first week's result must be closed with Continue, then the promotion with Close,
            // before the second week can be played from league 1.
            game.WaitFor<LeaderboardsResultPopupUI>();
            game.Click<LeaderboardsResultPopupUI>("Continue");
            game.Click<LeaderboardsPromotionPopupUI>("Close");
            Assert.Equal(1, League.LeaderboardData.CurrentLeague);
        });

        // The run above ended without opening the tab, so the table of league 1 has not been
        // listed when its week runs out.
        device.Advance(PastTheWeek);
        device.Play(game =>
        {
            var before = Coins;
            var popup = game.WaitFor<LeaderboardsResultPopupUI>();
            // Rows and podium are read once the list has finished showing itself.
            game.RunUntil(() => !popup.Leaderboard.IsShowing);
            // ResultLeague names the league the week was played in, here 1. With no win in it the
            // result is Demote.
            Assert.Equal((ResetLeagueResult.Demote, 1), (League.LeaderboardData.ResetResult, League.LeaderboardData.ResultLeague));
            // Expected prizes come from league 1's own config, cut to the podium's number of steps
            // and turned into text, as RewardOf returns text. Prizes taken from league 0, where
            // the player is heading, would differ here if the two configs do.
            var played = League.GetLeagueRemoteConfig(1).FirstPlacesCoins.Take(LeaderboardPodiumView.Places).Select(coins => $"{coins}");
            Assert.Equal(played, Enumerable.Range(1, LeaderboardPodiumView.Places).Select(popup.Podium.RewardOf));
            AssertTheVerdictReadsTheTablesPlace(popup);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            // The demotion takes effect on Continue and leaves the coins as they were.
            Assert.Equal((0, before), (League.LeaderboardData.CurrentLeague, Coins));
        });
    }

    // A week that ends while its table is open makes way for its result, rather than stand stale under the new week's clock.
    [Fact]
    public void A_week_that_ends_while_the_tab_shows_its_table_brings_the_result_at_once()
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        device.Play(game =>
        {
            WinEnoughToMoveUp(game);
            // The tab stays open from here, so the end that the clock jumps over meets a table on
            // screen.
            Opened(game);
            // Ten seconds past the end, measured from the league's own countdown, so the test does
            // not depend on the weekday it starts on.
            game.JumpClock(League.TimeToNextLeagueReset + TimeSpan.FromSeconds(10));
            var popup = game.WaitFor<LeaderboardsResultPopupUI>();
            game.RunUntil(() => !popup.Leaderboard.IsShowing);
            // The test pressed nothing to leave the tab: the game itself has gone back to the menu
            // to bring the result.
            Assert.Equal(ScreenType.Menu, UI.Controller.GetCurrentScreenType());
            AssertTheVerdictReadsTheTablesPlace(popup);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            game.Click<LeaderboardsPromotionPopupUI>("Close");
            Assert.Equal(1, League.LeaderboardData.CurrentLeague);
        });
    }

    /// <summary>
    /// One run follows the same table through four views: the tab, its podium, the victory list and
    /// the result. Each view is compared with the one before or with the stored records, so two
    /// views that rank by different rules fail at the step where they part.
    /// </summary>
    [Fact]
    public void The_tab_its_podium_the_victory_and_the_result_rank_everyone_alike_at_every_moment()
    {
        using var device = new Device().GiveBoostersMet().GiveSave(save => save.Level = WinningLevel);
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            var tab = Opened(game);
            AssertThePodiumTopsTheList(tab.Leaderboard);
            game.Click<MenuButtonsPanelUI>("Menu");

            // A day later the bots have played on: the victory counts the win into the table as it stands now.
            game.JumpClock(TimeSpan.FromDays(1));
            game.RunFor(2);
            // Filled by the callback while the victory list is up, because that list is gone by
            // the time the tab opens.
            List<(string, int, int, bool)> won = [];
            game.WinIntoTheLeague(list => won = Standings(list));
            tab = Opened(game);
            // Compares name, place, score and the player's mark row by row, so a bot that scored
            // between the two views would show up here.
            Assert.Equal(won, Standings(tab.Leaderboard));
            AssertThePodiumTopsTheList(tab.Leaderboard);
            game.Click<MenuButtonsPanelUI>("Menu");

            // The result shows the table the league's end ranked, and its verdict reads the player's row on it.
            game.JumpClock(League.TimeToNextLeagueReset + TimeSpan.FromMinutes(1));
            var popup = game.WaitFor<LeaderboardsResultPopupUI>();
            // The popup is found before its list has settled, so the comparison waits for the
            // rows.
            game.RunUntil(() => !popup.Leaderboard.IsShowing);
            var ended = League.LeaderboardData.LeagueLeaderboardResult.Records!.OrderBy(row => row.NumScore)
                .Select(row => (League.IsMyRecord(row) ? "" : row.DisplayName ?? "", (int)row.ScoreNum));
            Assert.Equal(ended, popup.Leaderboard.Items.Select(row => (row.IsMe ? "" : row.PlayerName, row.Score)));
            AssertTheVerdictReadsTheTablesPlace(popup);
            AssertThePodiumTopsTheList(popup.Leaderboard);
        });

    }

    /// <summary>
    /// Runs the tie once near the top, where it also changes the podium, and once in the middle of
    /// the table.
    /// </summary>
    [Theory]
    [InlineData(SecondPlace)]
    [InlineData(MiddleOfTheTable)]
    public void A_week_ends_on_the_table_that_the_tab_showed_in_its_last_hour_ties_and_all(int tiedWith)
    {
        using var device = new Device().GiveSave(save => save.Level = WinningLevel);
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            // Puts the clock twenty minutes before the end, late enough that the table seen now
            // should be the final one.
            game.JumpClock(League.TimeToNextLeagueReset - LastLook);
            game.RunFor(2);

            // The player draws level with a bot, which the player then goes before.
            var level = Opened(game).Leaderboard.Items[tiedWith].Score;
            // A win adds one trophy, so the loop stops exactly level with the bot and not above
            // it. If the bot has 30 and the player 12, that takes 18 wins.
            while (League.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum < level)
                League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            // Leaving the tab and opening it again lists the table with the new score.
            game.Click<MenuButtonsPanelUI>("Menu");
            var rows = Opened(game).Leaderboard.Items;
            var mine = rows.Single(row => row.IsMe);
            // Place counts from one and rows from zero, so rows[mine.Place] is the row just below
            // the player: at place 2 it is the third row. Equal scores prove the tie, with the
            // player ahead in it.
            Assert.Equal(mine.Score, rows[mine.Place].Score);
            // Those above must have strictly more, so no bot with the player's score stands before
            // the player.
            Assert.All(rows.Take(mine.Place - 1), row => Assert.True(row.Score > mine.Score, $"{row.PlayerName} above on {row.Score}"));
            var shown = Standings(game.Panel<LeaderboardsPopupUI>().Leaderboard);
            AssertThePodiumTopsTheList(game.Panel<LeaderboardsPopupUI>().Leaderboard);
            game.Click<MenuButtonsPanelUI>("Menu");

            // The clock already stands at twenty minutes before the end, so twenty-one more land
            // about a minute after it.
            game.JumpClock(LastLook + TimeSpan.FromMinutes(1));
            var popup = game.WaitFor<LeaderboardsResultPopupUI>();
            game.RunUntil(() => !popup.Leaderboard.IsShowing);
            Assert.Equal(shown, Standings(popup.Leaderboard));
            AssertTheVerdictReadsTheTablesPlace(popup);
            AssertThePodiumTopsTheList(popup.Leaderboard);
        });
    }

    // Wins the first league's week by far, so that its end moves the player up.
    private static void WinEnoughToMoveUp(GameDriver game)
    {
        // Waits for the league to be joined, so that the wins count towards its table.
        game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
        // The same number of wins that the first test's data pairs with a promotion.
        for (var win = 0; win < 80; win++)
            League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
    }

    /// <summary>
    /// Opens the tab and hands it over once its list has finished showing, so callers can read rows
    /// and podium straight away.
    /// </summary>
    private static LeaderboardsPopupUI Opened(GameDriver game)
    {
        var page = game.OpenLeagues();
        game.RunUntil(() => !page.Leaderboard.IsShowing);
        return page;
    }

    /// <summary>
    /// Turns rows into plain tuples, which compare by value, so lists from different views, or from
    /// before and after a clock jump, can be set side by side.
    /// </summary>
    private static List<(string, int, int, bool)> Standings(LeaderboardView list) =>
        [.. list.Items.Select(row => (row.PlayerName, row.Place, row.Score, row.IsMe))];

    /// <summary>The names on the podium's steps are those of the list's first three rows.</summary>
    private static void AssertThePodiumTopsTheList(LeaderboardView list)
    {
        // NameOf counts steps from one, hence the range from 1, while the list's rows are taken
        // from the top.
        var steps = Enumerable.Range(1, LeaderboardPodiumView.Places).Select(list.Podium.NameOf);
        Assert.Equal(list.Items.Take(LeaderboardPodiumView.Places).Select(row => row.PlayerName), steps);
    }

    /// <summary>
    /// The device ranks a tied player first, so a tie the other way round is written into the saved
    /// result by hand and shown by a second run. The result must keep the stored order and not sort
    /// it again.
    /// </summary>
    [Fact]
    public void A_rival_whom_the_list_ranks_above_the_player_on_an_equal_score_stays_above_in_the_result()
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            // A few wins put the player somewhere below the first place, so that there is a rival
            // above to draw level with.
            for (var win = 0; win < 6; win++)
                League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
        });
        device.Advance(PastTheWeek);
        // As the server lists a tie: the one who got there first ranks first, and the player is told the place below.
        var tied = 0;
        // This run ends without Continue, so the result is still waiting when the next one starts.
        device.Play(game =>
        {
            game.WaitFor<LeaderboardsResultPopupUI>();
            var data = League.LeaderboardData;
            var rows = data.LeagueLeaderboardResult.Records!;
            // The index counts from zero and LastLeaguePlace from one: index 14 is place 15.
            tied = Array.FindIndex(rows, League.IsMyRecord);
            Assert.Equal(data.LastLeaguePlace, tied + 1);
            // The rival must be strictly ahead, or the next line would change nothing. A player in
            // first place would have no row at tied - 1.
            Assert.True(rows[tied - 1].ScoreNum > rows[tied].ScoreNum);
            // Lowers the rival's score to the player's and leaves the order of the records alone,
            // which makes the tie.
            rows[tied - 1].ScoreNum = rows[tied].ScoreNum;
            // Writes the edited records to storage, from which the next run shows its result.
            Storages.Save<LeaderboardsStorage>();
        });
        device.Play(game =>
        {
            var popup = game.WaitFor<LeaderboardsResultPopupUI>();
            var rows = popup.Leaderboard.Items;
            // The two rows are level and the player is still the lower one, at the index found
            // before the edit.
            Assert.Equal(rows[tied - 1].Score, rows[tied].Score);
            Assert.True(rows[tied].IsMe);
            AssertTheVerdictReadsTheTablesPlace(popup);
        });
    }

    /// <summary>
    /// Takes the first node of that name in the popup's tree and throws if there is none, so a
    /// renamed node fails the test and is not passed over.
    /// </summary>
    private static UiNode Named(LeaderboardsResultPopupUI popup, string name) =>
        popup.Node.Subtree().OfType<UiNode>().First(node => node.Name == name);

    /// <summary>The verdict names, as an ordinal, the place that the final table shows on the player's row.</summary>
    private static void AssertTheVerdictReadsTheTablesPlace(LeaderboardsResultPopupUI popup)
    {
        var rows = popup.Leaderboard.Items;
        // Places run 1, 2, 3 without gaps or repeats, even where scores are equal.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.Place));
        // Single makes the test fail when the sentence is missing and also when it stands there
        // twice.
        var verdict = popup.Node.Subtree().OfType<UiText>().Single(text => text.Text.StartsWith("You finished", StringComparison.Ordinal));
        // Splits the sentence into number, suffix and outcome: "You finished 3rd and move up!"
        // gives 3, rd and move up!.
        var read = Regex.Match(verdict.Text, @"^You finished (\d+)(st|nd|rd|th) and (move up!|stay\.|move down\.)$");
        Assert.True(read.Success, verdict.Text);
        var mine = rows.Single(row => row.IsMe);
        var place = mine.Place;
        // One comparison of pairs checks two things: the number in the sentence and the stored
        // LastLeaguePlace both equal the place on the player's row.
        Assert.Equal((place, League.LeaderboardData.LastLeaguePlace), (int.Parse(read.Groups[1].Value, CultureInfo.InvariantCulture), place));
        // Holds both ways: the words "move up!" need the arrow on the row, and the arrow needs the
        // words.
        Assert.Equal(read.Groups[3].Value == "move up!", mine.Promotion == LeaderboardItemView.PromotionState.Promote);
        // Checks the suffix too, which the pattern alone would let through as "3th".
        Assert.Equal(Texts.Place(place), read.Groups[1].Value + read.Groups[2].Value);
    }

    [Fact]
    public void A_player_who_never_wins_sinks_from_the_second_league()
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        device.Play(WinEnoughToMoveUp);
        device.Advance(PastTheWeek);
        // Continue and Close take the player into league 1, where the next week passes without a
        // win.
        device.Play(game =>
        {
            game.Click<LeaderboardsResultPopupUI>("Continue");
            game.Click<LeaderboardsPromotionPopupUI>("Close");
        });
        device.Advance(PastTheWeek);
        device.Play(game =>
        {
            var before = Coins;
            game.Click<LeaderboardsResultPopupUI>("Continue");
            // Read after Continue: the result is still on record while the league has already
            // dropped to 0, and no coins were paid.
            Assert.Equal((ResetLeagueResult.Demote, 0, before), (League.LeaderboardData.ResetResult, League.LeaderboardData.CurrentLeague, Coins));
        });
    }

    [Fact]
    public void A_late_return_keeps_the_standings_of_the_end_and_applies_missed_weeks_in_one_go()
    {
        // Within this test the name means this local function and not the class's helper. Each
        // call starts a fresh device with the same twenty wins, so the time away is all that
        // differs between calls.
        string Standings(TimeSpan away, out bool threeAtOnce)
        {
            // Debug builds log the league's steps.
            using var device = new Device { IsDebug = true }.GiveSave(save => save.Level = OpenLevel);
            device.Play(game =>
            {
                game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
                for (var win = 0; win < 20; win++)
                    League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            });
            device.Advance(away);
            var standings = "";
            // A lambda cannot capture an out parameter, so the run fills this local and it is
            // copied out afterwards.
            var three = false;
            device.Play(game =>
            {
                game.WaitFor<LeaderboardsResultPopupUI>();
                // Joins the scores in the order of the records, so a bot that scored after the
                // end, or a changed order of scores, gives a different string.
                standings = string.Join(",", League.LeaderboardData.LeagueLeaderboardResult.Records!.Select(row => row.ScoreNum));
                three = game.HasLogged("reset due: 3");
            });
            threeAtOnce = three;
            return standings;
        }

        // Monday morning, and three more days: the bots' clock stops at the end either way.
        var atTheEnd = Standings(TimeSpan.FromDays(5), out _);
        Assert.Equal(atTheEnd, Standings(TimeSpan.FromDays(8), out _));
        // Day 5 is the first Monday, so day 12 is the second and day 19 the third: three ends have
        // passed, and a single start must apply them together.
        Standings(TimeSpan.FromDays(19), out var threeAtOnce);
        Assert.True(threeAtOnce);
    }

    [Fact]
    public void An_announcement_that_fails_is_tried_again_at_the_next_menu_and_wins_count_after_it()
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        // An error in the log fails a run, so the one this test provokes is announced beforehand.
        device.ExpectedErrors.Add("notify league result failed");
        device.Play(WinEnoughToMoveUp);

        device.Advance(PastTheWeek);
        // Lets the steps below begin while the game is still starting, so the colour is broken
        // before the first announcement is tried.
        device.WaitsForBoot = false;
        device.Play(game =>
        {
            // A broken colour of the league that ended stops the first announcement half way.
            var ended = Configs.Get<LeaderboardsConfig>().Leagues[0];
            // Kept so that the config can be mended before the second try.
            var colour = ended.RibbonTimeColor;
            ended.RibbonTimeColor = "not a colour";
            game.RunUntil(() => game.HasLogged("notify league result failed"), seconds: 60);
            ended.RibbonTimeColor = colour;
            // The failed attempt must not leave a half-built popup on screen.
            Assert.False(game.Panel<LeaderboardsResultPopupUI>().IsShowed());

            // Going to the tab and back to the menu is what sets off the second try, now with the
            // colour restored.
            game.OpenLeagues();
            game.Click<MenuButtonsPanelUI>("Menu");
            game.Click<LeaderboardsResultPopupUI>("Continue");
            game.Click<LeaderboardsPromotionPopupUI>("Close");
            League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            // One trophy, not eighty-one: the record started afresh with the new league, and the
            // win made after the late announcement went into it.
            Assert.Equal(1, League.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum);
        });
    }
}
