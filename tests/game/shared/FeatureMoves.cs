using Loomzy.TestHost;

namespace Loomzy.Game.Tests.Ui.Features;

internal static class FeatureMoves
{
    /// <summary>
    /// A player in the menu at that level, who has seen the winstreak's intro and been asked for a rating, and whose video
    /// meter stays shut unless it is what the test is about.
    /// </summary>
    public static Device Player(int level, Action<GameStorage.GameStorageData>? change = null, bool videoMeter = false)
    {
        var device = new Device().GiveSave(save =>
        {
            (save.Level, save.Tutorials, save.RateUsShown) = (level, ["WINSTREAK_INTRO"], true);
            change?.Invoke(save);
        });
        return videoMeter ? device : device.GiveRemoteConfig("""{ "Other": { "VideoMeterEnabled": false } }""");
    }

    public static UiNode Named<T>(this GameDriver game, string name) where T : PanelUI =>
        game.Panel<T>().Node.Subtree().OfType<UiNode>().First(node => node.Name == name && node.ActiveInTree);

    public static UiNode MenuTile(this GameDriver game, string name) => game.Named<MainMenuUI>(name);

    /// <summary>Continues the reward popup and waits for every icon to land.</summary>
    public static void TakeRewards(this GameDriver game)
    {
        game.Click<RewardPopupUI>("Continue");
        game.RunUntil(() => !game.Panel<RewardPopupUI>().ActiveSelf && !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
    }

    public static int Balance(WalletType type) => Services.Get<WalletService>().GetWallet(type);
}
