namespace Loomzy.Tools;

partial class WindowScenes
{
    /// <summary>Four colours, six coils of each, and nothing else on the board.</summary>
    private const string PlainBoard = """
        r b g y r b
        g y r b g y
        b r y g b r
        y g b r y g
        """;

    /// <summary>
    /// The level with the most pieces, played by the bot until enough frames were sewn. The frames that count are those in which
    /// thread is being sewn into the picture, and those from a win until the victory screen stands.
    /// </summary>
    public List<double> Level()
    {
        var number = BusiestLevel();
        var sample = new FrameSample(() => GameController.Instance is { SewingAnimating: true } || game.Save.Level > number);
        var player = new BenchPlayer(game);
        player.Open(number);
        while (true)
        {
            Services.Get<LivesService>().ResetLives();
            var won = false;
            Record(sample, () => won = player.PlayOnce());

            if (sample.Milliseconds.Count >= frames)
                break;
            if (won)
                player.Open(number);
            else
                player.Retry();
        }
        return sample.Milliseconds;
    }

    /// <summary>What a frame allocates on the main thread while a board of plain coils waits for a tap.</summary>
    public double IdleBytesPerFrame()
    {
        game.StartBoard(PlainBoard);
        game.RunFor(WarmUpSeconds);
        var sample = Record(new FrameSample(), () => game.Step(frames));
        return (double)sample.AllocatedBytes / sample.Milliseconds.Count;
    }

    private static int BusiestLevel() =>
        Enumerable.Range(1, Services.Get<RemoteService>().Levels.LevelOrder.Length).MaxBy(number =>
            LevelUtils.GetLevelAssetByIndex(number).Stages.Sum(stage => stage.Data.Count(cell => cell.Type != StageData.CellType.Empty)));
}
