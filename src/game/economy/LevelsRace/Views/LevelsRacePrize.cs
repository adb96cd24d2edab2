/*
 * Builds a hidden bubble for the stage's prize and fills it only when it is shown. The caller
 * keeps the node from Tooltip and passes it back to ShowTooltip, which looks up the icon and the
 * count by name, so the names must match in both methods.
 */
namespace Zelvo.UI;

/// <summary>The bubble that shows what the stage under way pays.</summary>
public static class LevelsRacePrize
{
    private const float ShowSeconds = 3;
    private const float IconSize = 110;

    public static UiNode Tooltip(out UiNode tooltip) =>
        Kit.Bubble(Anchor.Top,
                Row(Space.Small,
                    Kit.Icon(null, IconSize).Named("PrizeIcon"),
                    Label("", TextStyle.Value with { Size = 52 }).Size(200, 70).Named("PrizeCount")))
            .Floating()
            .PoppingIn()
            .Inactive()
            .AsNode(out tooltip);

    public static void ShowTooltip(ITweenable host, UiNode tooltip)
    {
        // A stage without a prize leaves the bubble as it was.
        if (Services.Get<LevelsRaceService>().GetLevelsRaceReward() is not { } reward)
        {
            return;
        }

        var shown = reward.ToRewardData();
        Find<UiImage>(tooltip, "PrizeIcon").Sprite = shown.Sprite;
        // Endless lives are counted in seconds and so read as a time; any other prize reads as a
        // count, such as x5.
        Find<UiText>(tooltip, "PrizeCount").Text = reward.WalletType == WalletType.InfiniteLivesSeconds
            ? UIHelper.FormateTimeDominate(reward.Count)
            : $"x{UIHelper.NumberWithComa(reward.Count)}";
        tooltip.SetActive(false);
        tooltip.SetActive(true);
        host.TweenDelay(ShowSeconds).OnComplete(() => tooltip.SetActive(false));
    }

    private static T Find<T>(UiNode root, string name) where T : UiNode =>
        root.Subtree().OfType<T>().First(node => node.Name == name);
}
