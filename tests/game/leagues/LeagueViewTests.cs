/*
 * Checks how the leagues look and move on screen: the unlock announcement, the tab's icon, the
 * scrolling list with its pinned copy of the player's row, the promotion lines, the sorting glide
 * and the popups. A row in view.Items is a slot that holds the data and the position, and
 * view.LerpItems pairs it with the mirror that glides after it, so many tests compare the two. The
 * list animates as it opens, so tests that measure rows first wait for IsShowing to end. One test
 * drives LeaderboardView alone, with no game running.
 */
using Zelvo.UI.Leaderboards;

namespace Loomzy.Game.Tests.Leagues;

public sealed class LeagueViewTests
{
    private const int OpenLevel = 6;

    private static LeaderboardsService League => Services.Get<LeaderboardsService>();

    /// <summary>
    /// The page's scrolling list, found by node name; First throws if the name is gone.
    /// </summary>
    private static UiNode List(LeaderboardsPopupUI page) => page.Node.Subtree().OfType<UiNode>().First(node => node.Name == "List");

    private static UiNode Line(LeaderboardsPopupUI page, string name) =>
        page.Node.Subtree().OfType<UiNode>().First(node => node.Name == name);

    /// <summary>
    /// Looked up on each use, so it is the button of the run now playing.
    /// </summary>
    private static UiNode Tab => UI.Controller.GetPart<MenuButtonsPanelUI>().GetButtonByType(MenuButtonType.Leaderboards)!.Rect;

    /// <summary>
    /// Hidden images do not count, so the lock and the medal may both be in the button's tree while
    /// just one of them shows.
    /// </summary>
    private static bool TabShows(Sprite? sprite) =>
        Tab.Subtree().OfType<UiImage>().Any(image => image.ActiveInTree && image.Sprite == sprite);

    /// <summary>
    /// Three runs on one device: below the opening level, the first start above it, and a later
    /// start. The announcement belongs to the second alone.
    /// </summary>
    [Fact]
    public void The_league_is_announced_once_and_its_first_close_opens_the_tab()
    {
        // Asks the device for the unlock announcement, which the tests without this flag do not
        // expect.
        using var device = new Device { AnnouncesLeague = true }.GiveSave(save => save.Level = 4);
        device.Play(game =>
        {
            game.RunFor(3);
            Assert.False(game.Panel<LeaderboardsUnlockedPopupUI>().IsShowed());
            Assert.True(TabShows(Art.Lock));
        });

        // Raises the level on the same device, so the league opens for a player who has already
        // seen the lock.
        device.GiveSave(save => save.Level = OpenLevel);
        device.Play(game =>
        {
            game.Click<LeaderboardsUnlockedPopupUI>("Go");
            var page = game.WaitFor<LeaderboardsPopupUI>();
            Assert.True(Tutorials.IsShowed(LeaderboardTutorial.TutorialId));
            // The flag is down once the announcement has been closed, and the last run below shows
            // none.
            Assert.False(Storages.Get<LeaderboardsStorage>().Data.NotifyUnlocked);
            // The lock has given way to the medal of league 0.
            Assert.True(TabShows(League.LeagueSettings(0).Icon));
            Assert.False(TabShows(Art.Lock));

            // The ribbon's hint brings the announcement back; closing it now leaves the player where they are.
            game.Click<LeaderboardsPopupUI>("Hint");
            game.Click<LeaderboardsUnlockedPopupUI>("Go");
            // Time for a wrong move to another screen to happen before the checks.
            game.RunFor(1);
            Assert.True(UI.Controller.IsScreen<LeaderboardsUI>());
            Assert.False(game.Panel<LeaderboardsUnlockedPopupUI>().IsShowed());
            Assert.True(page.IsShowed());
        });

        device.Play(game =>
        {
            // Waits long enough for an announcement to appear, then finds the menu without one.
            game.RunFor(3);
            Assert.False(game.Panel<LeaderboardsUnlockedPopupUI>().IsShowed());
            Assert.True(UI.Controller.IsScreen<MainMenuUI>());
        });
    }

    [Fact]
    public void The_announcement_keeps_the_whole_climb_of_medals_on_its_cream_sheet()
    {
        using var device = new Device { AnnouncesLeague = true }.GiveSave(save => save.Level = OpenLevel);
        device.Play(game =>
        {
            var popup = game.WaitFor<LeaderboardsUnlockedPopupUI>();
            // The first FeltPatch in the popup's tree is taken as the sheet, and its first child
            // node as the area the medals must keep to.
            var sheet = popup.Node.Subtree().OfType<FeltPatch>().First();
            // Grown by half a unit so that rounding at the edge does not fail a medal that fits.
            var content = sheet.Children.OfType<UiNode>().First().ScreenBounds.Grow(0.5f);
            var medals = Configs.Get<LeaderboardsConfig>().Leagues.Select(league => league.Icon).ToHashSet();
            // The popup has one medal image more than there are leagues. Skipping the first leaves
            // the climb, which must show one per league.
            var climb = popup.Node.Subtree().OfType<UiImage>().Where(image => medals.Contains(image.Sprite!)).Skip(1).ToList();
            Assert.Equal(medals.Count, climb.Count);
            // A box lies inside another when its lowest and highest corners do, so two points are
            // enough.
            foreach (var medal in climb.Select(image => image.ScreenBounds))
                Assert.True(content.Contains(medal.Min) && content.Contains(medal.Max), $"the medal {medal} leaves the sheet's {content}");
        });
    }

    [Fact]
    public void Reopening_the_table_lends_the_same_looks_again_and_destroys_none()
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            var first = Looks(game.OpenLeagues());
            // Fifty slot rows and their fifty mirrors wear one look each, which makes 100
            // different objects.
            Assert.Equal(100, first.Count);
            game.Click<MenuButtonsPanelUI>("Menu");
            // Gives the closed page a second to hand its looks back before it opens again.
            game.RunFor(1);
            var again = Looks(game.OpenLeagues());
            Assert.Equal(100, again.Count);
            Assert.All(again, look => Assert.False(look.IsDestroyed));
            // Nothing in the second set is new. With 100 in both, the reopened table wears exactly
            // the looks it had before.
            Assert.Empty(again.Except(first));
        });

        // Every slot row and every mirror has a look; the looks of one appearance come from one pool.
        static HashSet<LeaderboardItemAppearance> Looks(LeaderboardsPopupUI page) =>
            [.. page.Leaderboard.LerpItems.SelectMany(pair => (LeaderboardItemAppearance?[])[pair.Key.Look, pair.Value.Look]).OfType<LeaderboardItemAppearance>()];
    }

    [Fact]
    public void The_week_end_shows_whole_rows_round_the_player_and_names_its_coins()
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        // This run just joins the league and wins nothing, so the week ends on a score of 0.
        device.Play(game => game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0));
        device.Advance(TimeSpan.FromDays(7));
        device.Play(game =>
        {
            var result = game.WaitFor<LeaderboardsResultPopupUI>();
            var view = result.Leaderboard;
            // Rows can still be moving after the list has shown itself, so the snap and the glide
            // must be over before boxes are measured.
            game.RunUntil(() => !view.IsShowing && !view.IsSnapping && !view.IsLerping);
            var list = result.Node.Subtree().OfType<UiNode>().First(node => node.Name == "List").ScreenBounds;
            // Measures the mirrors, not the slots, and keeps those that touch the list's box on
            // screen.
            var seen = view.LerpItems.Values.Select(row => row.Rect).Where(row => row.ActiveInTree && row.ScreenBounds.Overlaps(list)).ToList();
            // The result has room for three rows, and a fourth one peeking in at an edge would be
            // counted too.
            Assert.Equal(3, seen.Count);
            Assert.All(seen, row =>
            {
                var box = row.ScreenBounds;
                // Takes a hundredth off the far corner, so a row that ends exactly on the list's
                // edge still counts as inside.
                Assert.True(list.Contains(box.Min) && list.Contains(box.Max - new Vector2(0.01f)), $"a row at {box} is cut by the list's edge at {list}");
            });
            // The coins are named where there are some to be won.
            var pays = result.Node.Subtree().OfType<UiText>().First(text => text.Name == "RewardCount").Text != "0";
            // Compared as equals, so the label must show when coins are won and must be absent
            // when the count reads 0.
            Assert.Equal(pays, result.Node.Subtree().OfType<UiText>().Any(text => text.ActiveInTree && text.Text == "Coins won"));
        });
    }

    [Fact]
    public void The_players_row_far_down_is_scrolled_to_and_pinned_while_out_of_sight()
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            var page = game.OpenLeagues();
            var view = page.Leaderboard;
            game.RunUntil(() => !view.IsShowing);
            var mine = view.Items.Single(row => row.IsMe);
            // A condition of the test: nearer the top, the row might stay in sight when the list
            // is scrolled up, and no pin would be due.
            Assert.True(mine.Place >= 5);
            // The list has opened with the player's own row in view, so nothing needs pinning.
            Assert.Equal(LeaderboardView.PinState.None, view.CurrentPin);

            // Far more than the way to the top, where the progress stops at 0.
            game.Scroll(List(page), 40);
            game.RunFor(1);
            Assert.Equal(0, view.ScrollView.Progress);
            // The player's row now lies below the visible part, so its copy stands at the bottom
            // edge.
            Assert.Equal(LeaderboardView.PinState.Bottom, view.CurrentPin);

            // The pinned copy stands on a shelf over the list, from the list's edge to a row's gap above it: no row peeks out.
            var nodes = page.Node.Subtree().OfType<UiNode>().ToList();
            // Takes the active row view under PinBottom; inactive nodes there are passed over.
            var copy = nodes.First(node => node.Name == "PinBottom").Subtree().OfType<UiNode>()
                .First(node => node.ActiveInTree && node.GetComponent<LeaderboardItemView>() is not null).ScreenBounds;
            var shelves = nodes.Where(node => node.Name == "PinShelf").ToList();
            // There can be several shelves in the page, but just the one behind the pinned copy
            // may show.
            var shelf = Assert.Single(shelves, node => node.ActiveInTree);
            // A later sibling is drawn over an earlier one, so the shelf covers the list.
            Assert.True(shelf.SiblingIndex > List(page).SiblingIndex);
            var box = shelf.ScreenBounds;
            // The shelf encloses the copy from top to bottom and is taller by at least the small
            // gap; the hundredth allows for rounding.
            Assert.True(box.Min.Y <= copy.Min.Y && copy.Max.Y <= box.Max.Y && box.Size.Y >= copy.Size.Y + Space.Small - 0.01f);
            view.Snap(mine, null);
            game.RunUntil(() => !view.IsSnapping);
            // One more frame after the snap lets the list drop the pin for the row that is back in
            // view.
            game.Step();
            Assert.Equal(LeaderboardView.PinState.None, view.CurrentPin);
            Assert.DoesNotContain(shelves, node => node.ActiveInTree);
        });
    }

    /// <summary>
    /// Played once in the lowest league and once after a promotion, because the move-down line
    /// exists only in the second case.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_row_has_the_place_of_its_position_and_wears_the_arrow_of_its_side_of_the_lines(bool promoted)
    {
        using var device = new Device().GiveSave(save => save.Level = 9);
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            // Eighty wins earn the promotion. Six leave the player in league 0, in a week whose
            // scores are level at the move-up line, as the check below needs.
            for (var win = 0; win < (promoted ? 80 : 6); win++)
                League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
        });
        if (promoted)
        {
            // Ends the week and presses through both popups, so that the table opened below is
            // that of league 1.
            device.Advance(TimeSpan.FromDays(7));
            device.Play(game =>
            {
                game.Click<LeaderboardsResultPopupUI>("Continue");
                game.Click<LeaderboardsPromotionPopupUI>("Close");
            });
        }
        device.Play(game =>
        {
            var page = game.OpenLeagues();
            var view = page.Leaderboard;
            game.RunUntil(() => !view.IsShowing);
            Assert.Equal(promoted ? 1 : 0, League.LeaderboardData.CurrentLeague);

            var rows = view.Items;
            // Places follow the position, so equal scores still get different numbers.
            Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.Place));
            // Scores may repeat but must not rise on the way down.
            Assert.Equal(rows.Select(row => row.Score).OrderDescending(), rows.Select(row => row.Score));
            var podium = view.Podium.Node.Subtree().OfType<UiText>().Select(text => text.Text).ToList();
            Assert.All(rows.Take(LeaderboardPodiumView.Places), row => Assert.Contains(row.PlayerName, podium));
            // PromotePlayers is a count: with 10, rows[9] is the last to move up and rows[10] the
            // first under the line. Their equal scores show that the arrow follows the place and
            // not the score.
            if (!promoted)
            {
                // Scores tie across the move-up line: the rows under it are outside the band.
                Assert.Equal(rows[view.PromotePlayers - 1].Score, rows[view.PromotePlayers].Score);
            }

            // The lowest league sends nobody down: no line and no arrow say otherwise.
            var (moveUp, moveDown) = (Line(page, "MoveUp"), Line(page, "MoveDown"));
            Assert.True(moveUp.ActiveInTree);
            Assert.Equal(promoted, moveDown.ActiveInTree);
            Assert.All(rows, row =>
            {
                // Rows and lines are compared by their order among siblings, so a row's index
                // tells which side of a line it is on.
                var index = row.Rect.SiblingIndex;
                // Equality checks both sides at once: the rows over the line have the arrow, and
                // those under it do not.
                Assert.Equal(index < moveUp.SiblingIndex, row.Promotion == LeaderboardItemView.PromotionState.Promote);
                // While the move-down line is hidden, no row may wear the demotion arrow, whatever
                // its index.
                Assert.Equal(moveDown.ActiveInTree && index > moveDown.SiblingIndex, row.Promotion == LeaderboardItemView.PromotionState.Demote);
            });
        });
    }

    [Fact]
    public void A_higher_score_sorts_the_player_up_and_the_mirrors_glide_to_their_slots()
    {
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            var view = game.OpenLeagues().Leaderboard;
            game.RunUntil(() => !view.IsShowing);

            // With nothing to reorder, Sort calls back before it returns: no frame runs between
            // the call and the check.
            var unchanged = false;
            view.Sort(() => unchanged = true);
            Assert.True(unchanged);

            var mine = view.Items.Single(row => row.IsMe);
            var leader = view.Items[0];
            // A score exactly level with the leader's tests the rule for ties along with the move.
            mine.Score = leader.Score;
            mine.UpdateView();
            var done = false;
            view.Sort(() => done = true);
            // The callback comes when the glide is over, which takes many frames, hence the longer
            // limit.
            game.RunUntil(() => done, seconds: 30);

            // Level with the leader, the player goes first, as the league on the device ranks a tie.
            Assert.Same(mine, view.Items[0]);
            // The former leader is pushed down one place though the score is unchanged.
            Assert.Same(leader, view.Items[1]);
            Assert.Equal(Enumerable.Range(1, view.Items.Count), view.Items.Select(row => row.Place));
            // The look follows the new place: gold for first and silver for second, without
            // opening the list again.
            Assert.Equal(LeaderboardItemView.Appearance.Gold, mine.CurrentAppearance);
            Assert.Equal(LeaderboardItemView.Appearance.Silver, leader.CurrentAppearance);
            // After the glide a mirror must lie within one unit of its slot. Rows that are not
            // active are left out.
            Assert.All(view.Items.Where(row => row.Rect.ActiveInTree), row =>
                Assert.True(Vector2.Distance(row.Rect.ScreenCenter, view.LerpItems[row].Rect.ScreenCenter) < 1));
        });
    }

    [Fact]
    public void A_sort_glides_until_every_row_has_reached_its_slot_though_the_rows_above_stay_put()
    {
        // Twice the distance the list counts as in place, measured after the frame that set the rows.
        const float Away = 2 * 19.2f;
        using var device = new Device().GiveSave(save => save.Level = OpenLevel);
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            var view = game.OpenLeagues().Leaderboard;
            game.RunUntil(() => !view.IsShowing);

            // Up to third: the first two rows never move.
            var mine = view.Items.Single(row => row.IsMe);
            // A tie puts the player first, so taking the third row's score lands on place 3 and
            // pushes that row to place 4.
            mine.Score = view.Items[2].Score;
            mine.UpdateView();
            var done = false;
            // Records that a moving row was really seen, so the check in the loop cannot pass by
            // not being reached.
            var glided = false;
            view.Sort(() => done = true);
            // The condition doubles as a probe: it runs again and again until the sort is done and
            // inspects the rows each time.
            game.RunUntil(() =>
            {
                // Compares each slot with its mirror. A distance over 38.4 counts as still on the
                // way.
                var moving = view.LerpItems.Where(pair => Vector2.Distance(pair.Key.Rect.ScreenCenter, pair.Value.Rect.ScreenCenter) > Away);
                if (view.IsSorting && moving.Any())
                {
                    glided = true;
                    // The first two pairs are in place from the start, so a list that judged by
                    // its top rows would stop gliding too early and fail here.
                    Assert.True(view.IsLerping, $"{moving.First().Key.PlayerName} is on its way while the list counts as settled");
                }
                return done;
            }, seconds: 30);

            Assert.True(glided);
            // The player takes third place and its bronze look, as the tie rule has it.
            Assert.Equal((3, LeaderboardItemView.Appearance.Bronze), (mine.Place, mine.CurrentAppearance));
        });
    }

    // P moved up, D moved down, of N.
    [Theory]
    [InlineData(50, 10, 10, new[] { 1, 10 }, new[] { 11, 39 }, new[] { 40, 50 })]
    // A league that moves nobody up has its demotion band alone.
    [InlineData(50, 0, 10, new int[0], new[] { 1, 39 }, new[] { 40, 50 })]
    [InlineData(50, -1, 10, new int[0], new[] { 1, 39 }, new[] { 40, 50 })]
    // The lowest league moves nobody down.
    [InlineData(50, 10, 0, new[] { 1, 10 }, new[] { 11, 50 }, new int[0])]
    [InlineData(50, 10, -1, new[] { 1, 10 }, new[] { 11, 50 }, new int[0])]
    // Moving nobody either way, the last place is still below the line at N - D, as the league's end on the device counts it.
    [InlineData(50, 0, 0, new int[0], new[] { 1, 49 }, new[] { 50, 50 })]
    // Too few players for both bands: the places they share move up.
    [InlineData(10, 6, 6, new[] { 1, 6 }, new int[0], new[] { 7, 10 })]
    public void Each_place_falls_in_one_band_by_the_leagues_rules(int players, int up, int down, int[] promoted, int[] stay, int[] demoted)
    {
        // The bands depend on three numbers, so the view is used by itself, without a device.
        var view = new LeaderboardView { Players = players, PromotePlayers = up, DemotePlayers = down };
        (int[] Places, LeaderboardItemView.PromotionState State)[] bands =
            [(promoted, LeaderboardItemView.PromotionState.Promote), (stay, LeaderboardItemView.PromotionState.None), (demoted, LeaderboardItemView.PromotionState.Demote)];
        // An empty array does not match the two-element pattern, so a band without places is
        // skipped, and Single insists that the other bands do not overlap. Place N - D is already
        // below the line: 50 players with 10 down give 40 to 50, which is eleven places. With 10
        // players and 6 both ways the line would be at 4, but 5 and 6 move up first, which leaves
        // 7 to 10.
        Assert.All(Enumerable.Range(1, players), place =>
            Assert.Equal(bands.Single(band => band.Places is [var first, var last] && place >= first && place <= last).State, view.GetPromotion(place)));
    }

    [Fact]
    public void The_progress_popup_reports_each_press_once_however_often_it_opens()
    {
        using var device = new Device();
        device.Play(game =>
        {
            // Clears away what the start may have put on screen, so the presses reach this popup.
            game.PutAwayPopups();
            var popup = game.Panel<LeaderboardsProgressPopupUI>();
            var (nexts, claims) = (0, 0);
            // Subscribed once, before the loop. A popup that wired its buttons again on each
            // opening would report one press, then two, and end on 3 where 2 is expected.
            popup.OnNext += () => nexts++;
            popup.OnClaim += () => claims++;
            for (var opening = 0; opening < 2; opening++)
            {
                UI.Controller.ShowPopup<LeaderboardsProgressPopupUI>();
                game.Click<LeaderboardsProgressPopupUI>("Next");
                game.Click<LeaderboardsProgressPopupUI>("Claim");
                UI.Controller.HidePopup<LeaderboardsProgressPopupUI>();
                // Lets the popup finish closing before it is opened again.
                game.RunFor(1);
            }
            Assert.Equal((2, 2), (nexts, claims));
        });
    }

    // At a week's start everyone has nothing and the player is first among the zeros; a league that moves nobody up with no
    // score leaves the player's row without the move-up arrow, as it will leave the player in the league.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_first_at_a_weeks_start_with_nothing_won_is_promised_a_move_up_only_where_nothing_earns_one(bool zeroMovesUp)
    {
        // Sets the one config value under test; in this raw string the doubled braces insert a
        // value and single ones are plain JSON.
        using var device = new Device().GiveSave(save => save.Level = OpenLevel)
            .GiveRemoteConfig($$"""{ "MockLeaderboard": { "PromoteWithZeroScore": {{(zeroMovesUp ? "true" : "false")}} } }""");
        // Joins the league in an earlier week, so the next run starts on a week that has just
        // begun.
        device.Play(game => game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0));
        // Five minutes into a Monday, UTC, which is early enough that the bots have no points yet.
        device.Now = new DateTimeOffset(2027, 3, 15, 0, 5, 0, TimeSpan.Zero);
        device.Play(game =>
        {
            game.RunFor(3);
            var page = game.OpenLeagues();
            game.RunUntil(() => !page.Leaderboard.IsShowing);
            var rows = page.Leaderboard.Items;
            var mine = rows.Single(row => row.IsMe);
            // Level with everyone at 0, the player is listed first.
            Assert.Equal((1, 0), (mine.Place, mine.Score));
            // The others in the move-up band have 0 too, so the first place rests on the tie
            // alone.
            Assert.All(rows.Skip(1).Take(page.Leaderboard.PromotePlayers - 1), row => Assert.Equal(0, row.Score));
            // Place 1 lies inside the band in both cases. Without the setting, a score of 0 takes
            // the arrow away.
            Assert.Equal(zeroMovesUp ? LeaderboardItemView.PromotionState.Promote : LeaderboardItemView.PromotionState.None, mine.Promotion);
        });
    }
}
