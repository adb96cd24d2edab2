/*
 * Photographs tutorial overlays: a mask and hint placed by hand on the main menu, and the win
 * streak's own sequence from menu to level. The first builds its overlays directly, while the
 * second relies on the save to make the game raise them in order.
 */
using Loomzy.TestHost;

namespace Loomzy.Tools;

internal sealed class TutorialShots : IShots
{
    public static void MaskAndHint(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Tutorials) = (8, ["WINSTREAK_INTRO"]));
        studio.Play(game =>
        {
            var menu = game.WaitFor<MainMenuUI>();
            var target = menu.Node.Subtree().OfType<UiNode>().First(node => node.Name == "PiggyBankTile");
            var mask = UI.Controller.ShowPopup<TutorialMaskUI>(newCurrent: false);
            // Lets the mask run for 20 steps after it is shown before it is given its target; the
            // hint below gets the same.
            game.Step(20);
            mask.SetTarget(target, raycast: false, showFinger: false, showTapToContinue: true, callback: null);
            var hints = UI.Controller.ShowPopup<QuickHintPopupUI>(newCurrent: false);
            game.Step(20);
            // The tile's centre is converted to the hint popup's own coordinates first, and the
            // offsets of 200 and 150 are added to that result.
            var point = QuickHintPopupUI.PlaceAt(target.ScreenCenter);
            hints.ShowVerticalHint(point.X + 200, point.Y + 150, "Coins you win fill the piggy bank. Break it to keep them!", 60, 560,
                ArrowAlignment.Left, null, canBeSkip: false);
            studio.Shoot<TutorialMaskUI>(game, settleSeconds: 0.6f);
            studio.Shoot<QuickHintPopupUI>(game);
        });
    }

    public static void Winstreak(Studio studio)
    {
        studio.Device.GiveBoostersMet().GiveSave(save => (save.Level, save.WinStreak) = (12, 3));
        studio.Play(game =>
        {
            studio.Shoot<WinstreakTutorialPopupUI>(game, settleSeconds: 0.6f);
            // The same popup class appears twice, in the menu and on the board, so it is clicked
            // away here before the level starts.
            game.Click(game.Panel<WinstreakTutorialPopupUI>());
            game.StartBoard();
            studio.Shoot<WinstreakTutorialPopupUI>(game, "cell", 0.6f);
            game.Click(game.Panel<WinstreakTutorialPopupUI>());
            game.WaitFor<WinstreakReminderPopupUI>();
            studio.Shoot<WinstreakReminderPopupUI>(game, settleSeconds: 0.5f);
            // The reminder has to go before the HUD is pictured with its extra place.
            game.RunUntil(() => !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            studio.Shoot<GameUI>(game, "extra-place");
        });
    }
}
