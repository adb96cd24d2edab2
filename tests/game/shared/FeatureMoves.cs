using System.Text.RegularExpressions;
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

    /// <summary>A time as its form: the clock runs between two readings of it.</summary>
    public static string WithoutDigits(string text) => Regex.Replace(text, @"\d+", "#");

    /// <summary>
    /// What the top of the screen tells of the hearts, read as a player does, whichever counter tells it: whether its heart is
    /// the infinite one, the text on the heart, and the text beside it.
    /// </summary>
    public static (bool Infinite, string OnHeart, string Beside) TopBarHearts(this GameDriver game)
    {
        const float topBand = 250;
        const float besideRoom = 320;
        var shown = UI.Controller.Root.Subtree().OfType<UiNode>().Where(node => node.ActiveInTree).ToList();
        var heart = shown.OfType<UiImage>().Single(image => (image.Sprite == Art.Heart || image.Sprite == Art.HeartInfinite)
            && image.ScreenBounds.Min.Y > Screen.Height - topBand && image.ScreenBounds.Max.Y <= Screen.Height);
        var box = heart.ScreenBounds;
        var texts = shown.OfType<UiText>().Where(text => text.Text != "").ToList();
        string Join(Func<Vector2, bool> where) =>
            string.Join(" ", texts.Where(text => where(text.ScreenCenter)).OrderBy(text => text.ScreenCenter.X).Select(text => text.Text));
        return (heart.Sprite == Art.HeartInfinite,
            Join(box.Contains),
            Join(at => at.Y > box.Min.Y && at.Y < box.Max.Y && at.X > box.Max.X && at.X < box.Max.X + besideRoom));
    }
}
