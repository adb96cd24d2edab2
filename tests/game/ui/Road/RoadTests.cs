/*
 * Plays one long road through the game as a new player: first wins, first building, a revive, a
 * lost streak of hearts and a refill by an ad. Two Play calls on one device stand for two
 * launches, the second reading what the first saved. The steps depend on each other, so a change
 * to early levels, prices or hearts can break a later line.
 */
using Loomzy.TestHost;

namespace Loomzy.Game.Tests.Ui.Road;

public sealed class RoadTests
{
    private const int Start = EngineConstants.START_LEVEL_INDEX;
    private const int Menu = EngineConstants.MENU_LEVEL_INDEX;

    [Fact]
    public void AFreshPlayerWinsBuildsLosesRevivesGivesUpRunsOutOfHeartsAndRefills()
    {
        using var device = new Device();
        var spentOnCottage = 0;
        device.Play(game =>
        {
            // With no save the game opens straight into level 1; the first two wins lead to
            // another level, and the third leads to the menu.
            Assert.Equal((Start, 1), (game.SceneIndex, GameController.Instance.Level));
            game.WinAndGoOn(Start);
            game.WinAndGoOn(Start);
            Assert.Equal(3, GameController.Instance.Level);
            game.WinAndGoOn(Menu);

            Assert.True(game.Save.Threads > 0);
            game.BuildAll();
            spentOnCottage = game.Save.BuildHubs[0].Spend;
            Assert.Equal((0, spentOnCottage), (game.Save.Threads, game.Save.CurrentLocationSpend));
        });

        device.Play(game =>
        {
            Assert.Equal(Menu, game.SceneIndex);
            game.WaitFor<MainMenuUI>();
            // The paint is rebuilt from the save: progress times cost, summed over the parts, must
            // give back the threads spent in the first launch.
            Assert.Equal(spentOnCottage, MenuController.Instance.Builder.Hub.Parts.Sum(part => (int)(part.Progress * part.Cost)));

            game.Click<MainMenuUI>("Play");
            game.LeaveFor(Start);
            game.Lose();
            var coins = game.Save.Coins;
            game.Click<RevivePopupUI>("ReviveCoins");
            game.WaitFor<GameUI>();
            // Coming back costs 150 coins and must make room in the full deck, or play could not
            // go on.
            Assert.Equal((coins - 150, true), (game.Save.Coins, game.Level.Deck.CanPutInDeck()));

            game.Lose();
            game.GiveUp();
            game.WaitFor<MainMenuUI>();
            Assert.Equal(4, Services.Get<LivesService>().GetCurrentLivesCount());

            // Ends only because giving up costs a heart on each pass.
            while (Services.Get<LivesService>().HasLives())
            {
                game.Click<MainMenuUI>("Play");
                game.LeaveFor(Start);
                game.Lose();
                game.GiveUp();
                game.WaitFor<MainMenuUI>();
            }

            // Out of hearts, the menu offers more at once, and so does its play button.
            game.WaitFor<LivesPopupUI>();
            game.Click<LivesPopupUI>("Close");
            game.RunUntil(() => !game.Panel<LivesPopupUI>().ActiveSelf);
            game.Click<MainMenuUI>("Play");
            game.WaitFor<LivesPopupUI>();
            game.Click<LivesPopupUI>("Ad");
            game.WatchAd();
            // The heart arrives some time after the ad closes, so the count is awaited, not read
            // at once.
            game.RunUntil(() => Services.Get<LivesService>().GetCurrentLivesCount() == 1);
            game.Click<LivesPopupUI>("Close");
            game.RunUntil(() => !game.Panel<LivesPopupUI>().ActiveSelf);
            game.Click<MainMenuUI>("Play");
            game.LeaveFor(Start);
            // Losing and giving up leave the player on the same level.
            Assert.Equal(4, GameController.Instance.Level);
        });
    }
}
