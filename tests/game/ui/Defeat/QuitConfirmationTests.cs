/*
 * Walks through leaving a level that has a win streak to lose, from the settings to the main menu.
 * The confirmation is called off twice, once with each of its ways back, before the third request
 * is carried through page by page.
 */
namespace Loomzy.Game.Tests.Ui.Defeat;

public sealed class QuitConfirmationTests
{
    private const int Level = 14;

    [Fact]
    public void A_level_with_a_win_streak_is_left_only_after_walking_through_what_it_costs()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => (save.Level, save.WinStreak) = (Level, 2));
        device.Play(game =>
        {
            game.StartBoard();
            var confirmation = game.Panel<LevelQuitConfirmationPopupUI>();
            var settings = AskToQuit(game);
            // The confirmation takes the place of the settings instead of lying over them.
            Assert.False(settings.IsShowed());

            // Back returns to the level, whereas Close further down returns to the settings.
            game.Click<LevelQuitConfirmationPopupUI>("Back");
            game.RunUntil(() => !confirmation.ActiveSelf);
            Assert.True(UI.Controller.IsScreen<GameUI>());

            AskToQuit(game);
            game.Click<LevelQuitConfirmationPopupUI>("Close");
            game.WaitFor<SettingsUI>();
            Assert.False(confirmation.ActiveSelf);

            game.Click<SettingsUI>("QuitLevel");
            var streakPage = confirmation.Node.GetComponentInChildren<WinstreakRewardsItem>()!;
            game.WaitFor<LevelQuitConfirmationPopupUI>();
            Assert.True(streakPage.Node.ActiveInTree);
            Assert.Contains(streakPage.Node.Subtree().OfType<UiText>(), text => text.Text == "2/3");

            // The streak's page, then the threads and heart the level would have earned: two taps to leave.
            game.Click<LevelQuitConfirmationPopupUI>("Quit");
            game.RunFor(1.1f);
            var list = confirmation.Node.GetComponentInChildren<ReviveItemsList>()!;
            // The first Quit only turned the page: the level's scene is still open.
            Assert.Equal((EngineConstants.START_LEVEL_INDEX, false), (game.SceneIndex, list.Rect.Contains(streakPage.Rect.ScreenCenter)));
            game.Click<LevelQuitConfirmationPopupUI>("Quit");
            game.WaitForNextScene();
            Assert.True(UI.Controller.IsScreen<MainMenuUI>());
            // One event each, so the two requests called off earlier tracked no loss.
            Assert.Single(game.Tracked("level_failed"));
            Assert.Single(game.Tracked("winstreak_lose"));
        });
    }

    /// <summary>
    /// Needs GameUI to be usable, and returns the settings although the confirmation has replaced
    /// them by then.
    /// </summary>
    private static SettingsUI AskToQuit(GameDriver game)
    {
        game.Click<GameUI>("Settings");
        var settings = game.WaitFor<SettingsUI>();
        game.Click<SettingsUI>("QuitLevel");
        game.WaitFor<LevelQuitConfirmationPopupUI>();
        return settings;
    }
}
