namespace Loomzy.Tools.Tests;

public sealed class PlayerBotTests
{
    // The player's first two whims are to play the level with care and to double its reward; every whim after is no. A
    // doubling must survive both: the intro, through which Multiply takes no press, and the moment after the press in which
    // its ad is still being asked for, when a press on Next would leave without it.
    [Fact]
    public void A_bot_that_means_to_double_presses_multiply_once_it_unlocks_and_counts_the_doubling_the_game_reported()
    {
        Dictionary<string, int> tally = [];
        var doublings = 0;
        using var device = new Device();
        device.Play(game =>
        {
            new PlayerBot(game, new YesAtFirst(2), carelessness: 0, tally).PlayThrough(lastLevel: 1);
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

            var fault = Assert.Throws<DriverException>(() => new PlayerBot(game, new YesAtFirst(int.MaxValue), carelessness: 0, []).PlayThrough(lastLevel: 1));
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

    /// <summary>Takes the first chances it is offered, and no other.</summary>
    private sealed class YesAtFirst(int chances) : Random
    {
        private int _asked;

        public override double NextDouble() => ++_asked <= chances ? 0 : 1;
    }
}
