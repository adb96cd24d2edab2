namespace Loomzy.Tools;

/// <summary>
/// Plays as the bench needs: one level at a time by the level bot, and the road between levels (the victory, the build, the
/// menu and whatever pops up) by the player bot, careful and always on the same whims.
/// </summary>
internal sealed class BenchPlayer(GameDriver game)
{
    private const int Whims = 14;

    /// <summary>Long enough for the victory screen to come up, the level's save to be written and the rewards to fly.</summary>
    private const float EndingSeconds = 3;

    /// <summary>Long enough for one page of the revive offer to give way to the next.</summary>
    private const float ReviveSeconds = 0.4f;

    private const int MostRevivePages = 10;

    private readonly PlayerBot _road = new(game, new Random(Whims), carelessness: 0, []);

    /// <summary>Plays on, level after level, until the save is past <paramref name="lastLevel"/> and rests on a menu or a fresh board.</summary>
    public void PlayThrough(int lastLevel) => _road.PlayThrough(lastLevel);

    /// <summary>Into the level of this number, from wherever the game stands, by the road a player takes after a level.</summary>
    public void Open(int number)
    {
        game.Save.Level = number;
        _road.PlayThrough(number - 1);
        if (GameController.Instance is null)
        {
            game.PutAwayPopups();
            game.Click<MainMenuUI>("Play");
            game.WaitForScene();
        }
        game.RunUntil(() => GameController.Instance is { Interactable: true });
        if (GameController.Instance is { } level && level.Level != number)
            throw new DriverException($"Level {level.Level} opened instead of {number}.");
    }

    /// <summary>Plays the open level once, and stands on its end screen.</summary>
    /// <returns>Whether it was won.</returns>
    public bool PlayOnce()
    {
        game.PutAwayPopups();
        var won = new LevelBot(game).Play() == LevelBot.Outcome.Won;
        game.RunFor(EndingSeconds);
        return won;
    }

    /// <summary>From a lost level's revive offer, declined page by page, into the same level again.</summary>
    public void Retry()
    {
        var fail = game.Panel<LevelFailPopupUI>();
        for (var pages = 0; !fail.IsShowed(); pages++)
        {
            if (pages == MostRevivePages)
                throw new DriverException("The lost level offers no retry.");
            game.Click<RevivePopupUI>("Close");
            game.RunFor(ReviveSeconds);
        }
        Services.Get<LivesService>().ResetLives();
        game.Click<LevelFailPopupUI>("Restart");
        game.RunUntil(() => Services.Get<SceneService>().IsLoading);
        game.WaitForScene();
        game.RunUntil(() => GameController.Instance is { Interactable: true });
    }
}
