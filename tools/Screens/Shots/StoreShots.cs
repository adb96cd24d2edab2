/*
 * Photographs dialogs that are reached from the settings popup. InSettings boots a prepared save,
 * clears other popups, opens the settings and hands over to the script, which must answer or
 * cancel each dialog it raises before going on.
 */
namespace Loomzy.Tools;

/// <summary>The publisher's own dialogs: the store's payment sheet, and what withdrawing consent says.</summary>
internal sealed class StoreShots : IShots
{
    public static void PaymentSheet(Studio studio) => InSettings(studio, game =>
    {
        game.Click<SettingsUI>("NoAds");
        studio.Shoot(game, "PaymentSheet");
        game.CancelPayment();
    });

    public static void ConsentNotices(Studio studio) => InSettings(studio, game =>
    {
        game.Click<SettingsUI>("Withdraw");
        studio.Shoot(game, "ConsentNotice");
        game.AnswerNotice();
        studio.Shoot<SettingsUI>(game, "consent-withdrawn", 0.4f);
        // Withdrawing a second time brings up a different notice, so the first one must have been
        // answered by now.
        game.Click<SettingsUI>("Withdraw");
        studio.Shoot(game, "ConsentNotice-withdrawn-before");
        game.AnswerNotice();
    });

    private static void InSettings(Studio studio, Action<GameDriver> script)
    {
        studio.Device.GiveSave(save => (save.Level, save.Tutorials, save.RateUsShown) = (20, ["WINSTREAK_INTRO"], true));
        studio.Play(game =>
        {
            game.PutAwayPopups();
            UI.Controller.ShowPopup<SettingsUI>();
            game.WaitFor<SettingsUI>();
            script(game);
        });
    }
}
