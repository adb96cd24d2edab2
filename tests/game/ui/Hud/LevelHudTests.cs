/*
 * Checks what the level screen tells the player: the coil count, the stage hint and its finger,
 * the hard level announcement and the stage dots. Levels are started from short notations, where a
 * stage is a row of colour letters, or from remote settings that make a level hard. The tests then
 * pick, lose or revive and read the node tree again, waiting for the level to accept moves before
 * they look at a new stage.
 */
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

    /// <summary>
    /// Nine different colours, so no three match and the board can be lost by filling the deck.
    /// </summary>
    private const string NoMatches = "r o y g t b v p w";

    [Fact]
    public void The_coil_count_sums_every_stage_reached_as_each_stage_begins_and_when_the_screen_comes_back()
    {
        using var device = new Device().GiveBoostersMet();
        // The coins are there to pay for the revive later in the test.
        device.GiveSave(save => (save.Level, save.Coins) = (12, 1000));
        device.Play(game =>
        {
            game.StartLevel(TwoStages);
            Assert.Equal("3 coils", CoilsCount(game));

            game.Pick("rrr");
            // The stage index counts from zero, so 1 is the second stage; waiting for moves to be
            // accepted lets that stage finish starting.
            game.RunUntil(() => game.Level is { StageIndex: 1, AcceptsMoves: true });
            // The three coils of the first stage and the nine of the second make 12; the count
            // adds up and does not start over.
            Assert.Equal("12 coils", CoilsCount(game));

            game.LoseLevel();
            game.WaitFor<RevivePopupUI>();
            game.Click<RevivePopupUI>("ReviveCoins");
            game.WaitFor<GameUI>();
            // Coming back from the revive must not add the second stage again or fall back to the
            // first stage's 3.
            Assert.Equal("12 coils", CoilsCount(game));
        });
    }

    [Fact]
    public void The_stage_hint_points_its_finger_at_a_view_and_takes_it_away_with_itself() => Device.PlayOnce(game =>
    {
        var hint = game.WaitFor<UITutorial>();
        // The image only draws the finger; its parent is the node that is moved and switched on
        // and off.
        var finger = (UiNode)hint.Node.Subtree().OfType<UiImage>().Single(image => image.Sprite == Art.Finger).Parent!;
        Assert.False(finger.ActiveInTree);

        var settings = game.Panel<GameUI>().Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Settings");
        hint.ShowTutorial(settings);
        game.RunFor(0.3f);
        Assert.True(finger.ActiveInTree);
        Assert.InRange(Vector2.Distance(finger.Position.AsVector2(), settings.ScreenCenter), 0, 1);

        hint.HideTutorial();
        game.RunFor(0.3f);
        Assert.False(hint.IsShowed());
        // Checks the finger's own switch, which would still be on if only the hint around it had
        // been hidden.
        Assert.False(finger.ActiveSelf);

        // The hint also takes a bare point, and then the finger stands exactly on it; for a view
        // it may be up to one unit off the centre.
        hint.ShowTutorial(new Vector3(300, 400, 0));
        game.RunFor(0.3f);
        Assert.True(hint.IsShowed());
        Assert.Equal(new Vector2(300, 400), finger.Position.AsVector2());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hard_level_is_announced_once_and_a_new_booster_is_presented_after_it(bool hard)
    {
        // The remote setting brings the rollback's presentation forward to level 1, the same level
        // that is made hard below, so the two announcements meet.
        using var device = new Device().GiveSave(save => save.Coins = 1000)
            .GiveRemoteConfig("""{ "Boosters": { "RollbackBoosterLevel": 1 } }""");
        if (hard)
            device.GiveRemoteLevels("""{ "HardLevels": [1] }""");
        device.Play(game =>
        {
            var (banner, booster) = (game.Panel<HardLevelUI>(), game.Panel<BoosterPopupUI>());
            game.StartBoard(NoMatches);
            // Just one of the two is up at the start: the banner on a hard level, otherwise the
            // booster straight away.
            Assert.Equal((hard, !hard), (banner.IsShowed(), booster.IsShowed()));
            // On a hard level the booster has to wait for the banner, which must be gone by the
            // time it appears.
            game.RunUntil(() => booster.IsShowed());
            Assert.False(banner.IsShowed());
            game.Click<BoosterPopupUI>("Claim");
            game.RunUntil(() => !booster.ActiveSelf);

            game.LoseLevel();
            game.WaitFor<RevivePopupUI>();
            game.Click<RevivePopupUI>("ReviveCoins");
            game.WaitFor<GameUI>();
            game.RunFor(0.5f);
            // A revive returns to the same level, so the banner must not come round a second time.
            Assert.False(banner.ActiveSelf);
        });
    }

    // The tag pinned on the picture's frame names a hard level; nothing else on the screen says it again.
    [Fact]
    public void A_hard_level_is_named_hard_once()
    {
        using var device = new Device().GiveBoostersMet().GiveRemoteLevels("""{ "HardLevels": [1] }""");
        device.Play(game =>
        {
            game.StartBoard(NoMatches);
            // The banner is allowed to leave first, so that only words which stay on the screen
            // are counted.
            game.RunUntil(() => !game.Panel<HardLevelUI>().ActiveSelf);
            // Text is drawn in two ways, by renderer components and by UI text nodes, and both are
            // gathered from the active nodes of every scene root.
            var words = Scenes.Roots.SelectMany(root => root.Subtree())
                .Where(node => node.ActiveInTree)
                .SelectMany(node => node.Components.OfType<TextRenderer>().Select(text => text.Text)
                    .Concat(node is UiText text ? [text.Text] : []));
            Assert.Equal(1, words.Count(word => word == Texts.Get("level.hard")));
        });
    }

    [Fact]
    public void The_stage_dots_sit_centred_a_spacing_apart_and_move_on_as_a_stage_is_done()
    {
        using var device = new Device().GiveBoostersMet().GiveSave(save => save.Level = 12);
        device.Play(game =>
        {
            game.StartLevel("picture: fox\nstage\nr r r\nstage\nb b b\nstage\ng g g");
            var bar = UI.Controller.GetPart<LevelProgressUI>().Node.GetComponentsInChildren<StagesBar>().First(bar => bar.Node.ActiveInTree);
            var dots = bar.Node.GetComponentsInChildren<StagesBarItem>();
            // Measured from the bar's own centre, so the middle dot should be near zero and the
            // outer two equally far on either side.
            var centres = dots.Select(dot => dot.Rect.ScreenCenter.X - bar.Rect.ScreenCenter.X).ToArray();
            Assert.Equal(3, centres.Length);
            Assert.Equal(0, centres[1], 0.5f);
            Assert.Equal(-centres[0], centres[2], 0.5f);
            Assert.Equal("Current Ahead Ahead", States(dots));

            game.Pick("rrr");
            game.RunUntil(() => game.Level is { StageIndex: 1, AcceptsMoves: true });
            Assert.Equal("Done Current Ahead", States(dots));
        });
    }

    /// <summary>
    /// Names each dot by whichever of its Done or Current nodes is switched on; a dot with neither
    /// counts as Ahead.
    /// </summary>
    private static string States(IEnumerable<StagesBarItem> dots) =>
        string.Join(" ", dots.Select(dot =>
            dot.Node.Subtree().OfType<UiNode>().FirstOrDefault(node => node.Name is "Done" or "Current" && node.ActiveSelf)?.Name ?? "Ahead"));

    /// <summary>
    /// Both Single calls make the lookup fail if there is more than one Coils node, or more than
    /// one text inside it.
    /// </summary>
    private static string CoilsCount(GameDriver game) =>
        game.Panel<GameUI>().Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Coils")
            .Subtree().OfType<UiText>().Single().Text;
}
