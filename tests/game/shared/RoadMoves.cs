using Loomzy.TestHost;
using Zelvo.UI.Leaderboards;

namespace Loomzy.Game.Tests.Ui.Road;

/// <summary>The moves of a player on the road between levels, each made by clicks.</summary>
internal static class RoadMoves
{
    /// <summary>Runs until the next scene is up, sitting through the ads on the way.</summary>
    public static void LeaveFor(this GameDriver game, int sceneIndex)
    {
        game.WaitForNextScene();
        Assert.Equal(sceneIndex, game.SceneIndex);
        game.RunFor(0.2f);
        if (game.IsAdShown)
            game.WatchAd();
    }

    /// <summary>Claims the booster that a level presents, when one is presented.</summary>
    public static void ClaimNewBooster(this GameDriver game)
    {
        game.RunFor(0.5f);
        if (game.Panel<BoosterPopupUI>().IsShowed())
            game.Click<BoosterPopupUI>("Claim");
        game.RunUntil(() => !game.Panel<BoosterPopupUI>().ActiveSelf && !game.Panel<HardLevelUI>().ActiveSelf);
    }

    public static void WinAndGoOn(this GameDriver game, int nextScene)
    {
        game.WaitFor<GameUI>();
        game.ClaimNewBooster();
        game.WinLevel();
        game.GoOnFromVictory();
        game.LeaveFor(nextScene);
    }

    /// <summary>
    /// Wins a board started from the menu, hands over the victory's league table once it has sorted the win in, and builds on
    /// back to the menu.
    /// </summary>
    public static void WinIntoTheLeague(this GameDriver game, Action<LeaderboardView> counted)
    {
        game.StartBoard();
        game.WinLevel();
        var victory = game.WaitFor<VictoryUI>();
        game.Click<VictoryUI>("Next");
        game.RunUntil(() => victory.IsShowLeaderboard, description: "the win has been sorted in");
        counted(victory.LeaderboardList);
        game.Click<VictoryUI>("Next");
        game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
        game.BuildAll();
    }

    /// <summary>Taps the board until the deck is full, and waits for the revive popup.</summary>
    public static void Lose(this GameDriver game)
    {
        game.WaitFor<GameUI>();
        game.ClaimNewBooster();
        game.LoseLevel();
        game.WaitFor<RevivePopupUI>();
    }

    /// <summary>Declines the revive, page by page, then leaves the lost level.</summary>
    public static void GiveUp(this GameDriver game)
    {
        var fail = game.Panel<LevelFailPopupUI>();
        while (!fail.IsShowed())
        {
            game.Click<RevivePopupUI>("Close");
            game.RunFor(0.4f);
        }
        game.Click<LevelFailPopupUI>("Close");
        game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
    }

    /// <summary>Taps the location until the build is over, then leaves for the main menu.</summary>
    public static void BuildAll(this GameDriver game)
    {
        var build = game.WaitFor<MetagameUI>();
        var next = build.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Next");
        while (!next.ActiveInTree)
        {
            game.Click<MetagameUI>("Background");
            game.RunUntil(() => !MenuController.Instance.Builder.IsBuilding);
            game.RunFor(0.2f);
        }
        game.Click<MetagameUI>("Next");
        game.WaitFor<MainMenuUI>();
    }
}
