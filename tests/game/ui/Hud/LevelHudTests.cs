namespace Loomzy.Game.Tests.Ui.Hud;

public sealed class LevelHudTests
{
    // Three coils, then nine of different colours: the second stage is lost as soon as the deck is full.
    private const string TwoStages = """
        picture: fox
        stage
        r r r
        stage
        r o y g t b v p w
        """;

    [Fact]
    public void The_coil_count_sums_every_stage_reached_each_time_the_screen_comes_back()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => (save.Level, save.Coins) = (12, 1000));
        device.Play(game =>
        {
            game.StartLevel(TwoStages);
            Assert.Equal("3", CoilsCount(game));

            game.Pick("rrr");
            game.RunUntil(() => game.Level is { StageIndex: 1, AcceptsMoves: true });
            game.LoseLevel();
            game.WaitFor<RevivePopupUI>();
            game.Click<RevivePopupUI>("ReviveCoins");
            game.WaitFor<GameUI>();
            Assert.Equal("12", CoilsCount(game));
        });
    }

    private static string CoilsCount(GameDriver game) =>
        game.Panel<GameUI>().Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Coils")
            .Subtree().OfType<UiText>().Single().Text;
}
