using static Loomzy.Game.Tests.Ui.Features.FeatureMoves;

namespace Loomzy.Game.Tests;

public class MainMenuTests
{
    [Fact]
    public void A_returning_player_goes_from_the_menu_into_the_saved_level()
    {
        using var device = new Device();
        device.GiveSave(save => save.Level = 5);
        device.Play(game =>
        {
            game.Click<MainMenuUI>("Play");
            game.WaitFor<GameUI>();
            Assert.Equal(5, GameController.Instance.Level);
        });
    }

    // The menu stands in front of the location being built: what the player has built shows in its colours, and what is
    // still to build as a sketch on pale felt, never as grey.
    [Fact]
    public void The_menu_shows_the_location_as_the_player_has_built_it()
    {
        const int upToTheTree = 221;
        using var device = new Device().GiveSave(save =>
        {
            (save.Level, save.Tutorials, save.RateUsShown) = (13, ["WINSTREAK_INTRO"], true);
            save.BuildHubs = [new BuildHubSave { Spend = upToTheTree }];
            save.CurrentLocationSpend = upToTheTree;
        });
        device.Play(game =>
        {
            game.WaitFor<MainMenuUI>();
            game.RunFor(1);
            Assert.Equal(
                ["Meadow", "Path", "Walls", "Roof", "Door", "Windows", "Chimney"],
                MenuController.Instance.Builder.Hub.Parts.Where(part => part.Progress >= 1).Select(part => part.Node.Name));

            // The picture is half the canvas: the middle of the roof, and the crown of the tree, still small.
            using var picture = game.Capture();
            var roof = picture.GetPixel(270, 350);
            Assert.True(roof.Red > roof.Green + 100, $"The roof is {roof}.");
            var tree = picture.GetPixel(451, 536);
            Assert.True(Math.Min(tree.Red, Math.Min(tree.Green, tree.Blue)) > 195, $"The tree is {tree}.");
        });
    }

    [Fact]
    public void Unlimited_lives_bought_with_full_hearts_show_on_the_menu_as_such_and_count_down_every_second()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Tutorials) = (12, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            var lives = Services.Get<LivesService>();
            game.PutAwayPopups();
            game.Click<WalletCoinsUI>("Coins");
            game.WaitFor<ShopPopupUI>();
            game.Step(2);
            var entry = game.Panel<ShopPopupUI>().Node.GetComponentsInChildren<ShopPurchaseReward>()
                .Single(item => item.Node.ActiveInTree && item.Purchase?.PurchaseIDWithoutPrefix == "infinite_lives_2h");
            var buy = entry.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Buy");
            game.ScrollTo(buy);
            game.Click(buy);
            game.Pay();
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
            game.Click<MenuButtonsPanelUI>("Menu");
            game.WaitFor<MainMenuUI>();
            // The shop slides away over the menu; its prices are no part of the top bar.
            game.RunUntil(() => !game.Panel<ShopPopupUI>().ActiveSelf);

            var told = game.TopBarHearts();
            Assert.Equal((true, "", WithoutDigits(lives.FormatInfiniteLivesTime())), (told.Infinite, told.OnHeart, WithoutDigits(told.Beside)));

            game.RunFor(60);
            Assert.NotEqual(told.Beside, game.TopBarHearts().Beside);
            Assert.Equal(WithoutDigits(lives.FormatInfiniteLivesTime()), WithoutDigits(game.TopBarHearts().Beside));

            game.JumpClock(TimeSpan.FromHours(2));
            game.RunFor(1);
            Assert.Equal((false, $"{lives.GetCurrentLivesCount()}", Texts.Get("shared.full")), game.TopBarHearts());
        });
    }
}
