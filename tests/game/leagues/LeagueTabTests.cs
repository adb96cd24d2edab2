/*
 * Checks the leagues tab from the player's side: the level that opens it, the fifty rows it lists,
 * the gift of the first league and the trophy for a won level. The tests press the real buttons of
 * a simulated game and compare what the screen shows with the league service and the save. Where
 * something must survive a restart, the same device is played again.
 */
using Zelvo.UI.Leaderboards;

namespace Loomzy.Game.Tests.Leagues;

public sealed class LeagueTabTests
{
    private static LeaderboardsService League => Services.Get<LeaderboardsService>();

    [Fact]
    public void The_tab_waits_for_level_five_and_then_lists_fifty_that_scroll()
    {
        using var device = new Device().GiveSave(save => save.Level = 4);
        device.Play(game =>
        {
            // At level 4 the tab can be pressed, but its page must not open.
            game.Click<MenuButtonsPanelUI>("Leaderboards");
            game.RunFor(1);
            Assert.False(game.Panel<LeaderboardsPopupUI>().IsShowed());
        });

        device.GiveSave(save => save.Level = 5);
        device.Play(game =>
        {
            var page = game.OpenLeagues();
            Assert.False(game.Panel<LoadingUI>().IsShowed());
            Assert.Equal(ScreenType.LeaderboardsPopup, UI.Controller.GetCurrentScreenType());
            Assert.Equal(50, page.Leaderboard.Items.Count);
            Assert.Single(page.Leaderboard.Items, row => row.IsMe);
            var places = page.Leaderboard.Items.Select(row => row.Place).ToList();
            Assert.Equal(1, places[0]);
            // Sorting the places changes nothing, so they do not fall on the way down the list.
            Assert.Equal(places.Order(), places);

            var list = page.Node.Subtree().OfType<UiNode>().First(node => node.Name == "List");
            var before = page.Leaderboard.ScrollView.Progress;
            // Which way the list moves does not matter here, just that its progress changes.
            game.Scroll(list, -6);
            game.RunFor(1);
            Assert.NotEqual(before, page.Leaderboard.ScrollView.Progress);
        });
    }

    // The first league's gift is granted as its medal is tapped: a game killed on the reward popup has it once, for good.
    [Fact]
    public void A_league_gift_claimed_is_kept_once_by_a_game_killed_on_its_reward_popup()
    {
        using var device = new Device().GiveSave(save => save.Level = 6);
        var coins = 0;
        // Kills the game while the reward popup is up, so what the next run finds must have been
        // saved at the tap.
        device.PlayAndKill(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            coins = game.Save.Coins;
            game.Click(FirstMedal(game.OpenLeagues()));
            game.WaitFor<RewardPopupUI>();
        });
        var gift = 0;
        device.Play(game =>
        {
            // Single also requires the gift to hold one coin reward, no more.
            gift = League.GetLeagueRemoteConfig(0).Rewards!.Single(reward => reward.Wallet == WalletType.Coins).Count;
            Assert.Equal(coins + gift, game.Save.Coins);
            // A second tap on the same medal must offer nothing.
            game.Click(FirstMedal(game.OpenLeagues()));
            game.RunFor(1);
            Assert.False(game.Panel<RewardPopupUI>().IsShowed());
        });
        // With a gift of 0 the comparison above would hold even if nothing were granted.
        Assert.True(gift > 0);

        static UiNode FirstMedal(LeaderboardsPopupUI page) => page.Roadmap.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Medal");
    }

    [Fact]
    public void A_won_level_counts_its_trophy_once_the_league_is_open()
    {
        using var device = new Device().GiveBoostersMet().GiveSave(save => save.Level = 6);
        device.Play(game =>
        {
            // Joined before the board starts, so the win has a league to count in.
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            game.StartBoard();
            game.WinLevel();
            game.GoOnFromVictory();
            game.WaitForNextScene();
            Assert.Equal(1, League.LeaderboardData.LocalLeaguePlayerRecord.ScoreNum);
        });
    }
}
