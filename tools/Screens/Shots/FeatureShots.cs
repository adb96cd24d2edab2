/*
 * Shoots the feature popups and the menu around them. Each method first prepares the device, with
 * a save and at times a remote config or a clock, and only then plays, since the game starts from
 * that state. ScreensCommand gives each method a device of its own, so nothing carries over
 * between them. A panel shot more than once needs a state name for each further picture, because a
 * repeated name is reported as a fault.
 */
using Loomzy.TestHost;

using Configs = Zelvo.Configs.Configs;

namespace Loomzy.Tools;

internal sealed class FeatureShots : IShots
{
    public static void LuckyWheel(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.LuckyWheelIndex, save.Tutorials) = (20, 3, ["WINSTREAK_INTRO"])).GiveSave(Homes.LivedIn);
        studio.Play(game =>
        {
            UI.Controller.ShowPopup<LuckyWheelPopupUI>();
            studio.Shoot<LuckyWheelPopupUI>(game, settleSeconds: 0.6f);
            game.Click<LuckyWheelPopupUI>("Spin");
            // Shot 1.2 s after the press, to catch the wheel while it turns.
            studio.Shoot<LuckyWheelPopupUI>(game, "spinning", 1.2f);
            game.Click<RewardPopupUI>("Continue");
            // The same popup is up before and after the reward, so waiting for its type would not
            // do: the active GoldSpin node tells that the gold spin is on offer.
            game.RunUntil(() => game.Panel<LuckyWheelPopupUI>().Node.Subtree().OfType<UiNode>().Any(node => node.Name == "GoldSpin" && node.ActiveInTree));
            studio.Shoot<LuckyWheelPopupUI>(game, "gold", 0.6f);
        });
    }

    public static void LuckyWheelHint(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.LuckyWheelIndex, save.Tutorials, save.RateUsShown) = (20, 1, ["WINSTREAK_INTRO"], true)).GiveSave(Homes.LivedIn);
        studio.Play(game =>
        {
            // A popup over the menu would keep the click from the tile.
            game.PutAwayPopups();
            game.Click<MainMenuUI>("LuckyWheelTile");
            studio.Shoot<MainMenuUI>(game, "wheel-hint", 0.4f);
        });
    }

    public static void PiggyBank(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.PiggyBankCoins, save.Tutorials, save.RateUsShown) = (20, 600, ["WINSTREAK_INTRO"], true)).GiveSave(Homes.LivedIn);
        // With the meter on, its popup can come up by itself on the menu, as VideoMeter below
        // relies on, and would cover this picture.
        studio.Device.GiveRemoteConfig("""{ "Other": { "VideoMeterEnabled": false } }""");
        studio.Play(game =>
        {
            studio.Shoot<MainMenuUI>(game, "features", 0.6f);
            UI.Controller.ShowPopup<PiggyBankUI>();
            studio.Shoot<PiggyBankUI>(game, settleSeconds: 0.6f);
            game.Click<PiggyBankUI>("Break");
            // Break asks for a payment, and the opened bank is shot only once that is paid.
            game.Pay();
            studio.Shoot<PiggyBankOpenUI>(game, settleSeconds: 0.6f);
            game.RunFor(2.1f);
            game.Click<PiggyBankOpenUI>("Continue");
            studio.Shoot<PiggyBankOpenUI>(game, "broken", 0.6f);
        });
    }

    public static void PiggyBankLocked(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.PiggyBankCoins, save.Tutorials, save.RateUsShown) = (20, 300, ["WINSTREAK_INTRO"], true)).GiveSave(Homes.LivedIn);
        studio.Device.GiveRemoteConfig("""{ "Other": { "VideoMeterEnabled": false } }""");
        studio.Play(game =>
        {
            UI.Controller.ShowPopup<PiggyBankUI>();
            // With 300 coins saved the press goes to Locked, where PiggyBank, with 600, presses
            // Break.
            game.Click<PiggyBankUI>("Locked");
            studio.Shoot<PiggyBankUI>(game, "locked", 0.6f);
        });
    }

    public static void NoAds(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Tutorials) = (20, ["WINSTREAK_INTRO"])).GiveSave(Homes.LivedIn);
        studio.Play(game =>
        {
            NoAdsPopupUI.OpenFromMenu();
            studio.Shoot<NoAdsPopupUI>(game, settleSeconds: 3.2f);
        });
    }

    public static void Debug(Studio studio)
    {
        studio.Device.IsDebug = true;
        studio.Device.GiveSave(save => (save.Level, save.Tutorials) = (20, ["WINSTREAK_INTRO"])).GiveSave(Homes.LivedIn);
        studio.Play(game =>
        {
            // The debug popup is opened by keys, with the device set to debug beforehand.
            game.Press(Key.Control, Key.D);
            game.Click<DebugUI>("Levels");
            game.Click<DebugUI>("Frame times");
            studio.Shoot<DebugUI>(game, settleSeconds: 1);
        });
    }

    public static void VideoMeter(Studio studio)
    {
        // A fixed time keeps whatever the popup reads from the clock the same on every run.
        studio.Device.Now = new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);
        studio.Device.GiveSave(save => (save.Level, save.Tutorials, save.RateUsShown) = (20, ["WINSTREAK_INTRO"], true)).GiveSave(Homes.LivedIn);
        studio.Play(game =>
        {
            // Nothing here opens the popup: the menu is expected to bring it up by itself.
            game.WaitFor<VideoMeterPopupUI>();
            studio.Shoot<VideoMeterPopupUI>(game, settleSeconds: 0.6f);
            game.Click<VideoMeterPopupUI>("Watch");
            game.WatchAd();
            game.RunFor(2.5f);
            studio.Shoot<VideoMeterPopupUI>(game, "unlocked");
            var meter = Services.Get<VideoMeterService>();
            // Taken straight from the config, so that the last reward can be shown without
            // watching an ad for each one before it. The list must not be empty.
            var last = Configs.Get<VideoMeterConfig>().Rewards[^1];
            // Hidden first, so that it does not show behind the next popup.
            UI.Controller.HidePopup<VideoMeterPopupUI>();
            UI.Controller.ShowPopup<VideoMeterLastRewardPopupUI>().ShowRewards(last);
            studio.Shoot<VideoMeterLastRewardPopupUI>(game, settleSeconds: 1.6f);
        });
    }
}
