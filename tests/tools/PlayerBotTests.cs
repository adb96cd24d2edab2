namespace Loomzy.Tools.Tests;

public sealed class PlayerBotTests
{
    [Fact]
    public void A_bot_that_always_doubles_presses_multiply_once_it_unlocks_and_counts_the_doubling_the_game_reported()
    {
        Dictionary<string, int> tally = [];
        var doublings = 0;
        using var device = new Device();
        device.Play(game =>
        {
            new PlayerBot(game, new AlwaysYes(), carelessness: 0, tally).PlayThrough(lastLevel: 1);
            doublings = game.Tracked("double_reward").Count;
        });

        Assert.Equal(1, doublings);
        Assert.Equal(1, tally.GetValueOrDefault("reward doubled"));
    }

    [Fact]
    public void A_victory_whose_buttons_never_unlock_fails_the_bot_instead_of_holding_it()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.WinLevel();
            var victory = game.WaitFor<VictoryUI>();
            game.RunFor(3);
            victory.EnableNextButton(false);

            var fault = Assert.Throws<DriverException>(() => new PlayerBot(game, new AlwaysYes(), carelessness: 0, []).PlayThrough(lastLevel: 1));
            Assert.StartsWith("Nothing moved the game on", fault.Message, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void A_payment_sheet_that_a_press_put_up_is_declined_and_play_goes_on()
    {
        Dictionary<string, int> tally = [];
        using var device = new Device();
        device.GiveSave(save => save.Level = 2);
        device.Play(game =>
        {
            UI.Controller.ShowPopup<NoAdsPopupUI>(parameters: new NoAdsPopupUI.Parameters(0, IncreaseShownCounter: true));
            game.WaitFor<NoAdsPopupUI>();
            game.RunFor(1);
            game.Click<NoAdsPopupUI>("Buy");
            Assert.NotNull(game.PaymentSheet);

            new PlayerBot(game, new Random(1), carelessness: 0, tally).PlayThrough(lastLevel: 2);

            Assert.False(Services.Get<PurchasesService>().IsNoAdsActive());
        });
        Assert.Equal(1, tally.GetValueOrDefault("payments declined"));
    }

    /// <summary>Takes every chance: the bot doubles every reward it can.</summary>
    private sealed class AlwaysYes : Random
    {
        public override double NextDouble() => 0;
    }
}
