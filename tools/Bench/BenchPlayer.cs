namespace Loomzy.Tools;

/// <summary>Plays on from level to level as a player would: by the end screens' buttons, and by the menu's when play leads there.</summary>
internal static class BenchPlayer
{
    private const int MostTries = 30;

    /// <summary>Long enough for the victory screen to come up, the level's save to be written and the rewards to fly.</summary>
    private const float EndingSeconds = 3;

    /// <summary>Plays the open level until it is won, and stands on the victory screen.</summary>
    public static void Win(GameDriver game)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (PlayOnce(game))
                return;
            Services.Get<LivesService>().ResetLives();
            game.Click<DefeatUI>("Play");
            AwaitLevel(game);
        }
        throw new DriverException($"Level {game.Level.Level} was not won in {MostTries} tries.");
    }

    /// <summary>Plays the open level once, and stands on its end screen.</summary>
    /// <returns>Whether it was won.</returns>
    public static bool PlayOnce(GameDriver game)
    {
        game.PutAwayPopups();
        var won = new LevelBot(game).Play() == LevelBot.Outcome.Won;
        game.RunFor(EndingSeconds);
        return won;
    }

    /// <summary>From the victory screen into the level the save is at.</summary>
    public static void PlayOn(GameDriver game)
    {
        game.Click<VictoryUI>("Play");
        game.WaitForScene();
        if (GameController.Instance is null)
        {
            game.PutAwayPopups();
            game.Click<MainMenuUI>("Play");
        }
        AwaitLevel(game);
    }

    /// <summary>Opens the level the save is at from the main menu.</summary>
    public static void Start(GameDriver game)
    {
        game.PutAwayPopups();
        game.Click<MainMenuUI>("Play");
        AwaitLevel(game);
    }

    private static void AwaitLevel(GameDriver game)
    {
        game.WaitForScene();
        game.RunUntil(() => GameController.Instance is { Interactable: true });
    }
}
