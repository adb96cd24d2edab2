/*
 * Checks the row of boosters under a level: the badge on a button, what a tap on it spends, and
 * when the row or the stage hint may stand in the way. Saves are prepared first, then a board is
 * started and the buttons are tapped through the driver. Results are read from the wallet, the
 * booster counts and the use events together, so a booster that is charged but not used, or used
 * twice, is noticed.
 */
namespace Loomzy.Game.Tests.Ui.Hud;

public sealed class BoosterButtonTests
{
    // Too early in the game for boosters paid by ads, and before the magnet's unlock level.
    private const int Level = 8;

    /// <summary>
    /// The rows in turn: a locked magnet does nothing; a held shuffle is used without coins; a
    /// shuffle is bought and used for 100, leaving 900; a rollback on a fresh board has no move to
    /// undo and costs nothing; 50 coins are too few, so the shop opens.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Magnet, 0, 1000, "Locked", 1000, false, false)]
    [InlineData(BoosterType.Shuffle, 1, 0, "Count", 0, true, false)]
    [InlineData(BoosterType.Shuffle, 0, 1000, "Cost", 900, true, false)]
    [InlineData(BoosterType.Rollback, 0, 1000, "Cost", 1000, false, false)]
    [InlineData(BoosterType.Shuffle, 0, 50, "Cost", 50, false, true)]
    public void A_tap_uses_a_booster_held_buys_one_it_can_use_or_opens_the_shop(
        BoosterType type, int held, int coins, string badge, int coinsAfter, bool used, bool shop)
    {
        using var device = new Device().GiveSave(save =>
        {
            (save.Level, save.Coins) = (Level, coins);
            // The magnet is left out of the unlocked boosters, which is why its button shows the
            // locked badge.
            save.Boosters =
            [
                .. new[] { BoosterType.Rollback, BoosterType.SideDeck, BoosterType.Shuffle }
                    .Select(unlocked => new BoostersService.BoosterSaveItem { Type = unlocked, Unlocked = true }),
            ];
            // Only the shuffle ever receives a held count; rows for other types have to pass zero.
            save.Boosters.Single(saved => saved.Type == BoosterType.Shuffle).Count = type == BoosterType.Shuffle ? held : 0;
        });
        device.Play(game =>
        {
            game.StartBoard();
            // Collects the use events in order, so the check below sees both which booster was
            // used and how often.
            List<BoosterType> uses = [];
            GameEvents.OnBoosterUsedRollBack += () => uses.Add(BoosterType.Rollback);
            GameEvents.OnBoosterUsedShuffle += () => uses.Add(BoosterType.Shuffle);
            GameEvents.OnBoosterUsedMagnet += () => uses.Add(BoosterType.Magnet);
            Assert.Equal([badge], ShownBadges(game, type));

            game.Click<BoostersPanelUI>(type.ToString());
            game.Settle();

            Assert.Equal(coinsAfter, game.Save.Coins);
            Assert.Equal(used ? [type] : [], uses);
            // Zero holds for every row: a held booster is spent, and a bought one is used at once
            // and not added to the stock.
            Assert.Equal(0, Services.Get<BoostersService>().Count(type));
            Assert.Equal(shop, game.Panel<ShopPopupUI>().IsShowed());
        });
    }

    // The levels that present a booster as they start, each with the hint of its new piece up.
    [Theory]
    [InlineData(3, BoosterType.Rollback)]
    [InlineData(5, BoosterType.SideDeck)]
    [InlineData(7, BoosterType.Shuffle)]
    public void A_booster_just_claimed_stands_clear_of_the_stage_hint_and_a_tap_on_the_hint_spends_nothing(int level, BoosterType type)
    {
        // The rating request and the win streak introduction are marked as already seen in the
        // save.
        using var device = new Device().GiveSave(save => (save.Level, save.RateUsShown, save.Tutorials) = (level, true, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            // The game may open on the menu or already in the level, so Play is pressed only when
            // the menu is there.
            if (UI.Controller.IsScreen<MainMenuUI>())
            {
                game.PutAwayPopups();
                game.Click<MainMenuUI>("Play");
            }
            var popup = game.WaitFor<BoosterPopupUI>();
            game.Click<BoosterPopupUI>("Claim");
            game.RunUntil(() => !popup.ActiveSelf);
            var boosters = Services.Get<BoostersService>();
            // Counted after the claim, so the boosters just given are part of the baseline that
            // the tap must leave alone.
            var held = boosters.Count(type);
            var used = 0;
            GameEvents.OnBoosterUsed += _ => used++;

            // Single also requires the hint to have exactly one visible text; the parent of that
            // text is the card whose bounds are compared.
            var card = (UiNode)game.WaitFor<UITutorial>().Node.Subtree().OfType<UiText>().Single(text => text.ActiveInTree).Parent!;
            var button = UI.Controller.GetPart<BoostersPanelUI>().Node.Subtree().OfType<UiNode>().Single(node => node.Name == type.ToString());
            Assert.True(button.ActiveInTree);
            Assert.False(card.ScreenBounds.Overlaps(button.ScreenBounds), $"the hint at {card.ScreenBounds} hides the booster at {button.ScreenBounds}");

            game.TapAt(card.ScreenCenter);
            game.Settle();
            Assert.Equal((held, 0), (boosters.Count(type), used));
        });
    }

    [Fact]
    public void A_free_booster_of_the_level_shows_its_badge_and_goes_before_those_held()
    {
        using var device = new Device().GiveBoostersMet().GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            game.StartBoard();
            var boosters = Services.Get<BoostersService>();
            var held = boosters.Count(BoosterType.Shuffle);
            // A booster of the level is counted apart from those in stock, so the held count stays
            // as it was read above.
            boosters.AddLocal(BoosterType.Shuffle, 1);
            // The row is redrawn by hand for the new booster to show on its badge.
            UI.Controller.GetPart<BoostersPanelUI>().Boosters.UpdateVisual();
            Assert.Equal(["Free"], ShownBadges(game, BoosterType.Shuffle));

            game.Click<BoostersPanelUI>(nameof(BoosterType.Shuffle));
            game.Settle();
            // The tap takes the local count from one to zero and leaves the stock untouched.
            Assert.Equal((0, held), (boosters.LocalCount(BoosterType.Shuffle), boosters.Count(BoosterType.Shuffle)));
            // Once the free one is gone the badge falls back to the stock: a count if some are
            // held, otherwise the price.
            Assert.Equal([held > 0 ? "Count" : "Cost"], ShownBadges(game, BoosterType.Shuffle));
        });
    }

    [Fact]
    public void A_level_that_hides_the_boosters_shows_no_row()
    {
        using var device = new Device().GiveBoostersMet().GiveSave(save => save.Level = Level);
        device.Play(game =>
        {
            game.StartLevel($"picture: fox\nboosters: hidden\nstage\n{GameDriver.SimpleBoard}");
            Assert.False(UI.Controller.GetPart<BoostersPanelUI>().Boosters.Node.ActiveInTree);
            // Starting an ordinary board afterwards shows that hiding belongs to the one level and
            // does not stick to the panel.
            game.StartBoard();
            Assert.True(UI.Controller.GetPart<BoostersPanelUI>().Boosters.Node.ActiveInTree);
        });
    }

    /// <summary>
    /// Lists the active badges on one booster's button. The chain of names is a single pattern, so
    /// the active check applies to all five and not just to the last; callers expect exactly one
    /// name back.
    /// </summary>
    private static string[] ShownBadges(GameDriver game, BoosterType type) =>
    [
        .. UI.Controller.GetPart<BoostersPanelUI>().Boosters.GetBoosterItem(type)!.Node.Subtree().OfType<UiNode>()
            .Where(node => node.Name is "Locked" or "Count" or "Free" or "Cost" or "Ads" && node.ActiveInTree)
            .Select(node => node.Name),
    ];
}
