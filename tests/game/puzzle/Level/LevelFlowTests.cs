/*
 * Follows whole levels from loading to victory or defeat, and checks the layout on boards of
 * different sizes. Most tests start a board from text, act through the driver and read the level,
 * the save or the screen afterwards. The tests that look at saved data keep their own Device,
 * because they read it again once a play has ended. Layout tests compare screen areas or world
 * positions, so they depend on the camera and on the scale of the scenery.
 */
namespace Loomzy.Game.Tests.Puzzle;

public sealed class LevelFlowTests
{
    /// <summary>
    /// The first stage holds a single match, so picking rrr is enough to reach the second.
    /// </summary>
    private const string TwoStages = """
        picture: fox
        stage
        r r r
        stage
        b b b
        g g g
        """;

    [Fact]
    public void TwoStagesArePlayedToVictoryAndTheNextLevelIsSaved()
    {
        using var device = new Device();
        device.Play(game =>
        {
            List<string> events = [];
            GameEvents.OnStageLoaded += () => events.Add("loaded");
            GameEvents.OnStageStarted += () => events.Add("started");
            // The saved level is written into the entry as the event fires. It is 1 after the
            // first stage and already 2 when the last stage reports completion, so the save comes
            // before that event.
            GameEvents.OnStageCompleted += () => events.Add($"completed, saved {game.Save.Level}");
            GameEvents.OnLevelStarted += level => events.Add($"level {level}");
            ServicesEvents.OnStartGame += () => events.Add("game");
            ServicesEvents.OnVictory += () => events.Add("victory");

            game.StartLevel(TwoStages);
            // Copied before the stage changes, so that these same pieces can be checked for their
            // return to the pool afterwards.
            var firstScenery = game.Level.Grid.Environment.ToArray();
            var firstCentre = Camera.Main!.WorldToScreen(game.CoilAt(1, 0).Node.Position);
            game.Pick("rrr");

            Assert.Equal(1, game.Level.StageIndex);
            Assert.All(firstScenery, scenery => Assert.True(scenery.IsFree));
            // The camera has moved along with the stage: the middle coil of the new front row
            // appears at the same screen X, within half a pixel.
            Assert.Equal(firstCentre.X, Camera.Main.WorldToScreen(game.CoilAt(1, 0).Node.Position).X, tolerance: 0.5f);

            game.WinLevel();

            // The first stage loads before it starts, while the second starts before it has
            // loaded. Victory is announced before the last completion.
            Assert.Equal(
                ["loaded", "started", "game", "level 1", "completed, saved 1", "started", "loaded", "victory", "completed, saved 2"],
                events);
            Assert.True(UI.Controller.IsScreen<VictoryUI>());
        });

        Assert.Equal(2, device.ReadStorage<GameStorage>().Data.Level);
    }

    // One listener hears of the win before every feature does, the other as the victory screen comes up.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_listener_of_the_win_that_throws_costs_neither_the_win_nor_the_other_features(bool ofTheWin)
    {
        const string Fault = "A listener of the win fails";
        // Not waiting for the boot lets the test add its listener before the features add theirs,
        // so the failing one is called first.
        using var device = new Device { WaitsForBoot = false }.GiveBoostersMet();
        device.GiveSave(save => (save.Level, save.Coins) = (4, 0));
        device.ExpectedErrors.Add(Fault);
        device.Play(game =>
        {
            if (ofTheWin)
                ServicesEvents.OnVictory += () => throw new InvalidOperationException(Fault);
            else
                GameEvents.OnScreenVictoryShowed += () => throw new InvalidOperationException(Fault);
            game.WaitForBoot();
            game.StartBoard();
            game.WinLevel();

            game.WaitFor<VictoryUI>();
            Assert.True(game.HasLogged(Fault));
            // The save began with 0 coins, so any amount above that was booked by this win in
            // spite of the exception.
            Assert.True(game.Save.Coins > 0, "The wallet did not book the level's coins.");
            game.GoOnFromVictory();
            game.WaitForNextScene();
        });
        // From here on no error is expected. The second play reads the save again and must find
        // level 5, one above the 4 it was given.
        device.ExpectedErrors.Clear();
        device.Play(game => Assert.Equal(5, game.Save.Level));
    }

    [Fact]
    public void AFullDeckLosesUnlessItsLastCoilMakesAMatch() => Device.PlayOnce(game =>
    {
        var defeats = 0;
        ServicesEvents.OnDefeat += () => defeats++;
        game.StartBoard("r r b b g g r y p\n. . . . . . t . .");

        // The seventh coil is the third r, so the match leaves bbgg and no defeat. Adding y, p and
        // t then fills all seven places without a match, which loses.
        game.Pick("rrbbggr");
        Assert.Equal((0, "bbgg"), (defeats, game.DeckLetters));

        game.Pick("ypt");
        Assert.Equal(1, defeats);
        Assert.True(UI.Controller.IsScreen<DefeatUI>());
    });

    [Fact]
    public void TheFirstLevelShowsItsHintAndTheEndScreensLeadOn() => Device.PlayOnce(game =>
    {
        Assert.True(UI.Controller.GetPopup<UITutorial>().IsShowed());
        game.WinLevel();
        game.Click<VictoryUI>("Next");
        // Waits for both the level scene and the new level number, since the scene index alone
        // says nothing about which level is played.
        game.RunUntil(() => game.SceneIndex == EngineConstants.START_LEVEL_INDEX && GameController.Instance.Level == 2);
        game.WaitForScene();
        Assert.Equal(2, game.Level.Level);

        game.StartBoard();
        game.LoseLevel();
        game.Click<RevivePopupUI>("Close");
        game.Click<LevelFailPopupUI>("Restart");
        // A restart leads back to the same level, so the loading has to be seen to begin before
        // the scene is awaited.
        game.RunUntil(() => Services.Get<SceneService>().IsLoading);
        game.WaitForScene();
        Assert.Equal((2, ""), (game.Level.Level, game.DeckLetters));
    });

    [Fact]
    public void OnlyCoilsWithAWayOutAreTaken() => Device.PlayOnce(game =>
    {
        game.StartBoard("r # G\nb g y");

        // In the second row b stands behind r, g behind the blocked cell and y behind the closed
        // gate. Once r and then b are gone, g gets out through the left column.
        game.TapCell(0, 1);
        game.TapCell(1, 1);
        game.TapCell(2, 1);
        Assert.Equal(("", 0), (game.DeckLetters, game.Level.RollbacksCount));

        game.Pick("rbg");
        Assert.Equal(("rbg", 3), (game.DeckLetters, game.Level.RollbacksCount));
    });

    [Fact]
    public void ACoilThatHasLeftItsCellIgnoresASecondClick() => Device.PlayOnce(game =>
    {
        game.StartBoard("r G b");
        var coil = game.CoilAt(0, 0);

        game.Tap(coil);
        game.Tap(coil);

        // Only the first tap takes the coil: the gate is open, the deck holds one r and there is
        // one step to undo.
        Assert.True(game.CellAt(1, 0).GetObj<Gate>()!.IsOpen);
        Assert.Equal(("r", 1), (game.DeckLetters, game.Level.RollbacksCount));
    });

    [Theory]
    [InlineData(3, 1)]
    [InlineData(9, 3)]
    [InlineData(4, 8)]
    [InlineData(9, 8)]
    public void BoardAndPictureStayClearOfTheHudAndTheBoosters(int width, int height) => Device.PlayOnce(game =>
    {
        game.StartBoard(string.Join('\n', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('r', width)), height)));
        var (camera, sewing) = (Camera.Main!, game.Level.Sewing);

        // Grid cell (0, 0) is at the back left, and half a cell more reaches its outer corner. Its
        // screen Y must be at least 250, and that of the picture's last row at most the screen
        // height less 170.
        var backLeft = camera.WorldToScreen(game.Level.GetPosition(0, 0) - new Vector3(0.5f, 0, 0.5f));
        Assert.InRange(backLeft.X, 0, Screen.Width);
        Assert.InRange(backLeft.Y, 250, Screen.Height);
        Assert.InRange(camera.WorldToScreen(sewing.GetPoint(0, sewing.Height - 1)).Y, 0, Screen.Height - 170);
    });

    [Theory]
    [InlineData(3, 1)]
    [InlineData(7, 5)]
    [InlineData(4, 8)]
    [InlineData(9, 8)]
    public void TheSideDeckAndItsTrayStayClearOfThePicture(int width, int height) => Device.PlayOnce(game =>
    {
        const string colours = "roygtbvpw";
        var row = string.Join(' ', colours[..width].AsEnumerable());
        game.StartLevel($"picture: fox\nstage\n{string.Join('\n', Enumerable.Repeat(row, height))}\nstage\nr r r");
        // Three coils aside, and three more where the board holds them: the row grows to the right, under the picture.
        for (var round = 0; round < Math.Min(height, 2); round++)
        {
            game.Pick(colours[..Math.Min(width, 3)]);
            game.UseBooster(BoosterType.SideDeck);
            game.Settle();
        }
        game.RunFor(1);

        var (camera, side) = (Camera.Main!, game.Level.SideDeck);
        var picture = camera.ScreenArea(game.Level.Sewing.Frame);
        var coils = Enumerable.Range(0, side.GetCoilIds().Length).Select(index => side.GetCoilByIndex(index).Node);
        var shown = coils.Prepend(side.Node)
            .SelectMany(node => node.GetComponentsInChildren<PictureRenderer>())
            .Where(renderer => renderer is { Enabled: true, Node.ActiveInTree: true })
            .ToList();
        // Makes sure that the tray is among the renderers compared; without it the overlap check
        // could pass on coils alone.
        Assert.Contains(shown, renderer => renderer.Node.Name == "Tray");
        Assert.All(shown, renderer => Assert.False(
            camera.ScreenArea(renderer).Overlaps(picture),
            $"{renderer.Node} at {camera.ScreenArea(renderer)} covers the picture at {picture}"));
    });

    [Theory]
    [InlineData(9, 9)]
    [InlineData(9, 3)]
    [InlineData(3, 9)]
    [InlineData(5, 5)]
    public void TheWallsOfOneStageStopShortOfTheNextStagesFloor(int firstWidth, int nextWidth) => Device.PlayOnce(game =>
    {
        // Three coils, then empty cells up to the width: width 5 gives "r r r . .". The width must
        // be at least 3, as Repeat throws on a negative count.
        static string Row(char coil, int width) => string.Join(' ', [coil, coil, coil, .. Enumerable.Repeat('.', width - 3)]);
        game.StartLevel($"picture: fox\nstage\n{Row('r', firstWidth)}\nstage\n{Row('b', nextWidth)}\n{Row('g', nextWidth)}");
        var first = game.Level.Grid.Environment.ToArray();
        IPoolable[] next = [];
        // Set before the pick, because picking rrr completes the first stage and loads the next
        // one.
        GameEvents.OnStageLoaded += () => next = game.Level.Grid.Environment.ToArray();

        game.Pick("rrr");

        Assert.Equal(1, game.Level.StageIndex);
        // Stages follow each other along X. Both directions are checked, and edges that just touch
        // are allowed.
        Assert.True(Span<Wall>(first).Right <= Span<FloorTile>(next).Left);
        Assert.True(Span<Wall>(next).Left >= Span<FloorTile>(first).Right);
    });

    /// <summary>From the left end of the leftmost piece of that kind to the right end of the rightmost, along the stages.</summary>
    private static (float Left, float Right) Span<T>(IEnumerable<IPoolable> scenery) where T : Component
    {
        // Takes each piece as centred on its position and as wide as its X scale: position 2 with
        // scale 3 reaches from 0.5 to 3.5. Min and Max throw if the scenery has no piece of that
        // kind.
        var pieces = scenery.OfType<T>().Select(piece => (piece.Node.Position.X, HalfWidth: piece.Node.LocalScale.X / 2)).ToArray();
        return (pieces.Min(piece => piece.X - piece.HalfWidth), pieces.Max(piece => piece.X + piece.HalfWidth));
    }
}
