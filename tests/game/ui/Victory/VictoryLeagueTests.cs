/*
 * Checks that a win's trophies are counted, drawn and stored alike by the league table on the
 * victory screen, and that the player gets on to the menu from it. Some tests hand the screen the
 * League class below through Win, which controls the player's row and the moment a sort ends; the
 * others use the device's LeaderboardsService and wait for CurrentLeague to be 0 before they win.
 * The usual path is a first Next, which sorts the win in until IsShowLeaderboard is true, then a
 * second Next or Multiply, which leads to the menu.
 */
using Loomzy.Game.Tests.Ui.Road;
using Zelvo.UI.Leaderboards;

namespace Loomzy.Game.Tests.Ui.Victory;

public sealed class VictoryLeagueTests
{
    /// <summary>
    /// High enough for the screen to find the league unlocked by itself, as one test asserts; Win
    /// sets that flag by hand.
    /// </summary>
    private const int Level = 14;

    [Fact]
    public void A_player_without_a_row_in_the_league_gets_past_the_victory_screen()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            // FindPlayerRow returns null for this league, so the screen has to reach
            // IsShowLeaderboard with no row to snap to.
            var (victory, league, reports) = Win(game, new League(playerRow: false));
            game.Click<VictoryUI>("Next");
            game.RunUntil(() => victory.IsShowLeaderboard, description: "the league has been shown");
            Assert.True(Button(victory, "Multiply").Interactable);

            game.Click<VictoryUI>("Next");
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
            // A single report with nothing extra, as no ad was watched.
            Assert.Equal([(league.TrophiesPerLevel, 0)], reports);
        });
    }

    [Fact]
    public void An_ad_asked_for_while_the_league_sorts_leaves_every_button_off_and_reports_once()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            // SortsByHand holds the sort open until FinishSort, which lets the ad be asked for in
            // the middle of it.
            var (victory, league, reports) = Win(game, new League(playerRow: true) { SortsByHand = true });
            game.Click<VictoryUI>("Next");
            game.RunUntil(() => league.PendingSort is not null, description: "the league sorts the level's trophies in");
            game.Click<VictoryUI>("Multiply");
            game.RunUntil(() => game.IsAdShown, description: "the ad is asked for");
            // The sort's callback runs inside this call while the ad is up. One frame later
            // neither button may have been switched back on by it.
            league.FinishSort();
            game.Step();
            Assert.All(["Next", "Multiply"], name => Assert.False(Button(victory, name).Interactable));

            game.WatchAd();
            // FinishSort set PendingSort to null, so a callback found here belongs to a new sort,
            // that of the extra trophies.
            game.RunUntil(() => league.PendingSort is not null, seconds: 10, description: "the extra trophies are counted");
            league.FinishSort();
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
            var perLevel = league.TrophiesPerLevel;
            // Reward and extra arrive in one report, not two. With one trophy per level that is
            // (1, 1), and the score reaches 2.
            Assert.Equal([(perLevel, perLevel)], reports);
            Assert.Equal(2 * perLevel, league.Score);
        });
    }

    [Fact]
    public void The_league_table_counts_the_win_into_the_players_row_on_screen_and_the_league_keeps_it()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            var league = Services.Get<LeaderboardsService>();
            game.RunUntil(() => league.LeaderboardData.CurrentLeague == 0);
            // The score to measure the win against, read only once the player is in the league and
            // before the level is won.
            var before = (int)league.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum;
            game.StartBoard();
            game.WinLevel();
            var victory = game.WaitFor<VictoryUI>();
            Assert.True(victory.IsLeaderboardUnlocked);

            game.Click<VictoryUI>("Next");
            game.RunUntil(() => victory.IsShowLeaderboard, description: "the league has been shown");
            Assert.Equal(before + league.TrophiesPerLevel, victory.LeaderboardList.Items.Single(row => row.IsMe).Score);
            // The win lifts the player out of a tie: those left behind count from the next place down.
            var rows = victory.LeaderboardList.Items;
            // Some other row must still hold the player's old score; otherwise there was no tie to
            // leave and the check on places would prove less.
            Assert.Contains(rows, row => !row.IsMe && row.Score == before);
            Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.Place));
            // Only scores are compared, so tied rows may stand in either order here. The places
            // above are what must run 1, 2, 3 without a gap.
            Assert.Equal(rows.Select(row => row.Score).OrderDescending(), rows.Select(row => row.Score));
            var screen = new Box(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
            Assert.All(["Window", "League"], name =>
            {
                // The far corner is drawn in by one pixel before the check, so bounds that end on
                // the screen's edge, or up to a pixel past it, still count as inside.
                var bounds = Named(victory, name).ScreenBounds;
                Assert.True(screen.Contains(bounds.Min) && screen.Contains(bounds.Max - Vector2.One), $"{name} at {bounds}");
            });

            // Copied into plain values before the screen is left, for comparison with the leagues
            // tab later.
            var standings = Standings(victory.LeaderboardList);
            game.Click<VictoryUI>("Next");
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
            Assert.Equal(before + league.TrophiesPerLevel, league.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum);

            // The leagues tab ranks everyone as the victory screen left them, ties included.
            game.BuildAll();
            var tab = game.OpenLeagues().Leaderboard;
            // The rows are read once the table has finished appearing.
            game.RunUntil(() => !tab.IsShowing);
            Assert.Equal(standings, Standings(tab));
        });

        // Tuples compare by value and in list order, so two tied players who swap places between
        // the screens fail the test even though their scores agree.
        static List<(string, int, int, bool)> Standings(LeaderboardView list) =>
            [.. list.Items.Select(row => (row.PlayerName, row.Place, row.Score, row.IsMe))];
    }

    // The win's trophies are kept with its coins and thread as the victory comes up, not when the player moves on from it.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_game_closed_on_the_victory_keeps_the_wins_trophy(int nexts)
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = Level);
        // Read in the first session and compared in the second, so it has to outlive both.
        var before = 0L;
        device.Play(game =>
        {
            var league = Services.Get<LeaderboardsService>();
            game.RunUntil(() => league.LeaderboardData.CurrentLeague == 0);
            before = league.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum;
            game.StartBoard();
            game.WinLevel();
            var victory = game.WaitFor<VictoryUI>();
            // With 0 the session ends as soon as the victory is up, with 1 after the win is sorted
            // into the table. Neither way reaches the menu, so the trophies must have been kept
            // before that.
            if (nexts > 0)
            {
                game.Click<VictoryUI>("Next");
                game.RunUntil(() => victory.IsShowLeaderboard, description: "the win has been sorted in");
                Assert.Equal(before + 1, victory.LeaderboardList.Items.Single(row => row.IsMe).Score);
            }
        });
        // The new session sees only what the device kept. The league's record is checked first,
        // then the row drawn from it on the leagues tab.
        device.Play(game =>
        {
            var league = Services.Get<LeaderboardsService>();
            game.PutAwayPopups();
            Assert.Equal(before + league.TrophiesPerLevel, league.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum);
            var tab = game.OpenLeagues().Leaderboard;
            game.RunUntil(() => !tab.IsShowing);
            Assert.Equal(before + league.TrophiesPerLevel, tab.Items.Single(row => row.IsMe).Score);
        });
    }

    // A week that ends while the victory is up has the win in it, as the victory's table showed; the next week starts empty.
    [Fact]
    public void A_week_that_ends_while_the_victory_is_up_counts_the_win_as_the_victory_showed_it()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            var (league, before, victory) = WinOnTheLeague(game);
            // A minute past the reset puts the clock clearly into the next week, and the two
            // seconds after it let the game run on with the victory still up.
            game.JumpClock(league.TimeToNextLeagueReset + TimeSpan.FromMinutes(1));
            game.RunFor(2);
            game.Click<VictoryUI>("Next");
            game.RunUntil(() => victory.IsShowLeaderboard, description: "the win has been sorted in");
            Assert.Equal(before + league.TrophiesPerLevel, victory.LeaderboardList.Items.Single(row => row.IsMe).Score);
            // The ribbon over it is that week's, which has no time left, not the new week's.
            Assert.Contains(UIHelper.FormateTimeDominateDouble(0), victory.LeaderboardRibbon.Node.Subtree().OfType<UiText>().Select(text => text.Text));
            game.Click<VictoryUI>("Next");
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
            game.BuildAll();

            // The ended week's result waits on the menu and has to show the same score for the
            // player as the victory did.
            var result = game.WaitFor<LeaderboardsResultPopupUI>();
            game.RunUntil(() => !result.Leaderboard.IsShowing);
            Assert.Equal(before + league.TrophiesPerLevel, result.Leaderboard.Items.Single(row => row.IsMe).Score);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            game.PutAwayPopups();
            // The win belongs to the week that ended, so it may not be counted a second time in
            // the new one.
            Assert.Equal(0, league.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum);
        });
    }

    /// <summary>
    /// How the player goes on after the first Next: while the table is still sorting, after
    /// IsShowLeaderboard has turned true, or after that with an ad that doubles the level's
    /// trophies.
    /// </summary>
    public enum WayOn
    {
        NextAsTheTrophyLands,
        NextOnceSorted,
        AdOnceSorted,
    }

    // Each place the table draws is the one its trophies rank it at, on every frame from the first Next until the game leaves,
    // whenever the player goes on: a trophy moves the player past every row it leaves level behind as it lands. The leagues
    // tab then shows the place and trophies that the victory last showed.
    [Theory]
    [InlineData(0, WayOn.NextAsTheTrophyLands)]
    [InlineData(1, WayOn.NextAsTheTrophyLands)]
    [InlineData(2, WayOn.NextAsTheTrophyLands)]
    [InlineData(6, WayOn.NextAsTheTrophyLands)]
    [InlineData(2, WayOn.NextOnceSorted)]
    [InlineData(0, WayOn.AdOnceSorted)]
    public void Every_place_on_the_victorys_table_is_the_one_its_trophies_rank_until_the_leagues_tab_shows_the_same(
        int trophies, WayOn wayOn)
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            var league = Services.Get<LeaderboardsService>();
            game.RunUntil(() => league.LeaderboardData.CurrentLeague == 0);
            // Sets the starting score before the level begins and lists the league again. The
            // score decides which rows the win passes and which it ties with.
            league.SubmitScore(trophies);
            league.ListLeaderboard(league.LeagueLeaderboardId);
            game.StartBoard();
            game.WinLevel();
            var victory = game.WaitFor<VictoryUI>();
            var list = victory.LeaderboardList;
            game.Click<VictoryUI>("Next");
            // Ranked asserts as it reads, so every frame waited through is checked as well. With 2
            // trophies at the start and one per level, the wait ends on the frame that draws 3.
            game.RunUntil(() => Ranked(list, "after the first Next").Trophies > trophies, description: "the win's trophy has landed");
            if (wayOn != WayOn.NextAsTheTrophyLands)
            {
                // Ranked is called for its assertions here and its result is dropped; the wait
                // itself ends on IsShowLeaderboard.
                game.RunUntil(() =>
                {
                    Ranked(list, "while the win is sorted in");
                    return victory.IsShowLeaderboard;
                });
            }
            Assert.Equal(trophies + league.TrophiesPerLevel, Ranked(list, "as the player goes on").Trophies);
            var scenes = Services.Get<SceneService>();
            if (wayOn == WayOn.AdOnceSorted)
            {
                game.Click<VictoryUI>("Multiply");
                game.WatchAd();
            }
            else
                game.Click<VictoryUI>("Next");
            // Overwritten on each frame, so that it ends up with the last place and trophies the
            // table showed before the player left.
            var last = (Place: 0, Trophies: 0);
            game.RunUntil(() =>
            {
                // An ad or a scene being loaded ends the checks, and last keeps the reading of the
                // frame before.
                if (game.IsAdShown || scenes.IsLoading)
                    return true;
                last = Ranked(list, "on the way on");
                return false;
            });
            // The ad counts the level's trophies twice: from 0 with one per level the table must
            // end on 2, where a plain Next from 0 ends on 1.
            Assert.Equal(trophies + league.TrophiesPerLevel * (wayOn == WayOn.AdOnceSorted ? 2 : 1), last.Trophies);
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);

            game.BuildAll();
            var tab = game.OpenLeagues().Leaderboard;
            game.RunUntil(() => !tab.IsShowing);
            Assert.Equal(last, Ranked(tab, "on the leagues tab"));
        });

        // The player's place and trophies as drawn, once every row's drawn place is checked against the trophies drawn beside it.
        static (int Place, int Trophies) Ranked(LeaderboardView list, string moment)
        {
            // Takes the texts as drawn and not the records behind them, so a label that lags
            // behind its data is caught. LerpItems leads from an item to its row on screen, and
            // the index i still matches list.Items because Select keeps the order.
            var rows = list.Items.Select(row => list.LerpItems[row].Look!)
                .Select((look, i) => (Place: int.Parse(look.Place.Text), Trophies: int.Parse(look.Score.Text), IsMe: list.Items[i].IsMe))
                .ToList();
            var mine = rows.Single(row => row.IsMe);
            var drawn = string.Join(" ", rows.OrderBy(row => row.Place).Select(row => $"{row.Place}:{row.Trophies}{(row.IsMe ? "*" : "")}"));
            // The league on the device ranks the player first among equals.
            var place = 1 + rows.Count(row => row.Trophies > mine.Trophies);
            // Only rows with strictly more trophies push the player down. Among 5, 3 and 3, with
            // one of the 3s the player's, the place must be 1 + 1 = 2.
            Assert.True(place == mine.Place, $"{moment} the player reads place {mine.Place} with {mine.Trophies}, which rank {place}: {drawn}");
            // In order of drawn place the rows must read 1 to n, which fails if two rows show the
            // same place for even one frame of the sort.
            var byPlace = rows.OrderBy(row => row.Place).ToList();
            Assert.True(Enumerable.Range(1, rows.Count).SequenceEqual(byPlace.Select(row => row.Place)), $"{moment}: {drawn}");
            // Each row is paired with the one below it. Equal trophies pass, while a row standing
            // above one with more fails.
            Assert.True(byPlace.Zip(byPlace.Skip(1)).All(pair => pair.First.Trophies >= pair.Second.Trophies), $"{moment}: {drawn}");
            return (mine.Place, mine.Trophies);
        }
    }

    [Fact]
    public void The_league_table_keeps_the_players_row_among_its_neighbours_before_and_after_the_win_is_sorted_in()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            game.RunUntil(() => Services.Get<LeaderboardsService>().LeaderboardData.CurrentLeague == 0);
            game.StartBoard();
            game.WinLevel();
            var victory = game.WaitFor<VictoryUI>();
            game.Click<VictoryUI>("Next");
            var list = victory.LeaderboardList;
            // Waits for the table's entrance only, so that the first check sees the player's row
            // before the win is sorted in.
            game.RunUntil(() => victory.LeaderboardPanel.ActiveInTree && !list.IsShowing, description: "the table has appeared");
            AssertAmongNeighbours(list);

            game.RunUntil(() => victory.IsShowLeaderboard, description: "the win has been sorted in");
            // One more second after the sort before the scroll position is checked again.
            game.RunFor(1);
            AssertAmongNeighbours(list);
        });

        // A row in the middle of the table shows with the rows just above and below it, unpinned.
        static void AssertAmongNeighbours(LeaderboardView list)
        {
            var rows = list.Items;
            var mine = rows.Single(row => row.IsMe);
            // Places count from 1 and list positions from 0, so place 8 is at index 7. Assert.Same
            // confirms that the list really is in order of place there.
            var index = mine.Place - 1;
            Assert.Same(mine, rows[index]);
            // Both bounds are inclusive. They keep the player clear of the podium's rows and leave
            // a row below: with 10 rows the last index allowed is 8. The slice of three further
            // down relies on having both neighbours.
            Assert.InRange(index, LeaderboardPodiumView.Places + 1, rows.Count - 2);
            Assert.True(LeaderboardView.PinState.None == list.CurrentPin, $"pin {list.CurrentPin} at {list.ScrollView.Progress} showing {list.IsShowing} sorting {list.IsSorting}");
            var view = list.ScrollView.Viewport.ScreenBounds;
            // Takes the rows at index - 1, index and index + 1. Only their centres have to be in
            // view, so a neighbour may be cut off at its edge.
            Assert.All(rows.Skip(index - 1).Take(3), row =>
                Assert.True(view.Contains(list.LerpItems[row].Rect.ScreenCenter), $"place {row.Place} out of sight beside place {mine.Place}"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_trophies_on_the_card_are_those_that_the_league_counts(bool watchesAd)
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            var (league, before, victory) = WinOnTheLeague(game);
            game.Click<VictoryUI>("Next");
            game.RunUntil(() => victory.IsShowLeaderboard, description: "the league has been shown");
            if (watchesAd)
            {
                game.Click<VictoryUI>("Multiply");
                game.WatchAd();
                // Gives the extra trophies and the X2 label a second to reach the card before it
                // is read.
                game.RunFor(1);
            }
            // Texts that are not active are left out, so a hidden X2 does not pass for a shown
            // one.
            var tile = Named(victory, nameof(WalletType.Trophies)).Subtree().OfType<UiText>().Where(text => text.ActiveInTree).ToList();
            var card = (tile.First(text => text.Text.StartsWith('+')).Text, tile.Any(text => text.Text == "X2"));
            // The multiplier still reads in the window shrunk over the table.
            Assert.All(tile.Where(text => text.Text == "X2"), text =>
                Assert.InRange(text.LetterSize * MathF.Abs(text.WorldScale.Y), Kit.SmallestText, float.MaxValue));
            // The row is held across the change of scene, and its score is compared with the
            // league's record only after the menu is reached.
            var mine = victory.LeaderboardList.Items.Single(row => row.IsMe);
            // After the ad the screen leaves by itself once the extra trophies are in.
            if (!watchesAd)
                game.Click<VictoryUI>("Next");
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);

            // What the league really added, taken from its record and not from the screen: 1 for
            // the win alone, 2 with the ad.
            var granted = league.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum - before;
            // With the ad the card must read +2 beside X2. The amount is the total already
            // doubled, not a figure the player still has to multiply.
            Assert.Equal(($"+{granted}", watchesAd), card);
            Assert.Equal(before + granted, mine.Score);
            Assert.Equal(watchesAd ? 2 : 1, granted);
        });
    }

    [Fact]
    public void The_next_victory_opens_its_window_where_the_first_did_after_the_league_moved_it()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            var (victory, _, _) = Win(game, new League(playerRow: true));
            game.RunFor(1);
            // Measured a second after the victory appears and before the first Next, so that the
            // league has not yet moved the window. The second victory is measured after the same
            // delay.
            var first = Named(victory, "Window").ScreenBounds;
            game.GoOnFromVictory();
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);

            game.StartBoard();
            game.WinLevel();
            game.WaitFor<VictoryUI>();
            game.RunFor(1);
            // It is the same screen object as at the first win, so an offset left on it by the
            // league would show up as different bounds.
            Assert.Equal(first, Named(victory, "Window").ScreenBounds);
        });
    }

    /// <summary>
    /// Wins a level with the given league put into the victory screen. The screen is set up before
    /// the level starts, so that its league is in place when the victory comes up. The list
    /// returned is live: OnNext adds to it as the test goes on.
    /// </summary>
    private static (VictoryUI Victory, League League, List<(int, int)> Reports) Win(GameDriver game, League league)
    {
        var victory = UI.Controller.GetScreen<VictoryUI>();
        victory.IsLeaderboardUnlocked = true;
        victory.Leaderboard = league;
        var reports = new List<(int, int)>();
        victory.OnNext += (reward, extra) => reports.Add((reward, extra));
        game.StartBoard();
        game.WinLevel();
        game.WaitFor<VictoryUI>();
        // The icon is null until this point, so it is set here, before a test can click Next.
        league.TrophyIcon = victory.LeaderboardPanel;
        return (victory, league, reports);
    }

    /// <summary>
    /// A node of that name without a ZButton yields null, and the test then fails where the button
    /// is used.
    /// </summary>
    private static ZButton Button(VictoryUI victory, string name) => Named(victory, name).GetComponent<ZButton>()!;

    /// <summary>
    /// Looks the tree up afresh on each call and passes over inactive nodes of the same name. First
    /// throws when no active one exists, so a caller may rely on the node being there.
    /// </summary>
    private static UiNode Named(VictoryUI victory, string name) =>
        victory.Node.Subtree().OfType<UiNode>().First(node => node.Name == name && node.ActiveInTree);

    /// <summary>A league list that appears at once, with or without the player's row, and sorts at once or when told.</summary>
    private sealed class League(bool playerRow) : IVictoryLeaderboard, IVictoryLeaderboardRow
    {
        public bool SortsByHand { get; init; }

        /// <summary>
        /// The callback of a sort still under way, or null when there is none. It is set only with
        /// SortsByHand, and tests wait on it to know that a sort has begun.
        /// </summary>
        public Action? PendingSort { get; private set; }

        /// <summary>
        /// The sum of what AddScore was given, starting from 0 and kept apart from the device's own
        /// league.
        /// </summary>
        public int Score { get; private set; }

        public int TrophiesPerLevel => Services.Get<RemoteService>().Data.Leaderboards.TrophiesPerLevel;

        public UiNode TrophyIcon { get; set; } = null!;

        /// <summary>
        /// With this and IsSnapping false throughout, the screen has no entrance or scrolling of
        /// the table to wait for.
        /// </summary>
        public bool IsShowing => false;

        public bool IsSnapping => false;

        /// <summary>
        /// The league doubles as its own player row, which is why it implements both interfaces.
        /// </summary>
        public IVictoryLeaderboardRow? FindPlayerRow() => playerRow ? this : null;

        public void SnapTo(IVictoryLeaderboardRow row)
        {
        }

        /// <summary>
        /// Without SortsByHand the callback runs before Sort returns, so the caller sees the sort
        /// finished at once.
        /// </summary>
        public void Sort(Action onSorted)
        {
            if (SortsByHand)
                PendingSort = onSorted;
            else
                onSorted();
        }

        public void FinishSort()
        {
            // The field is cleared before the callback runs, because the callback may start
            // another sort, whose pending entry would otherwise be wiped out. Calling this with
            // nothing pending throws.
            var sorted = PendingSort!;
            PendingSort = null;
            sorted();
        }

        public void SetScroll(float normalized)
        {
        }

        public void EnableScroll(bool enabled)
        {
        }

        public void AddScore(int trophies) => Score += trophies;
    }

    /// <summary>Wins a level once the league is open, and waits for its victory; with the score the league held before.</summary>
    private static (LeaderboardsService League, long Before, VictoryUI Victory) WinOnTheLeague(GameDriver game)
    {
        var league = Services.Get<LeaderboardsService>();
        game.RunUntil(() => league.LeaderboardData.CurrentLeague == 0);
        // Has to be read before the level is won, as the win's trophies are stored when the
        // victory comes up.
        var before = league.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum;
        game.StartBoard();
        game.WinLevel();
        return (league, before, game.WaitFor<VictoryUI>());
    }
}
