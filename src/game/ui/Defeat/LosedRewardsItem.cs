/*
 * Shows two losses side by side on a page of the revive list. Build makes both icon-and-amount
 * pairs through Loss and stores the parts that Init changes later, so the tree must be assembled
 * before Init runs. Init switches the page's own node on or off, and ReviveItemsList reads that
 * state to keep or drop the page.
 */
namespace Zelvo.UI;

/// <summary>What giving up costs: the threads the level would have earned, and the heart it took to start, if it took one.</summary>
public sealed class LosedRewardsItem : ReviveUiItem
{
    private const float IconSize = 110;

    private UiNode _heart = null!;
    private UiText _threads = null!;

    public override void Init()
    {
        Node.SetActive(GameController.Instance is not null && MetagameUtils.IsAvailableByGameLevel());
        _heart.SetActive(Services.Get<LivesService>().IsLevelLifeTaken());
        // With no level there is no count to read, and the page has already been hidden above for
        // the same reason.
        if (GameController.Instance is { } level)
            _threads.Text = UIHelper.NumberWithComa(level.LevelCoils);
    }

    protected override Node Build() =>
        Kit.Well(
                Column(Space.Small,
                    Label(Texts.Get("revive.lose"), TextStyle.Body),
                    Row(Space.Huge,
                        Loss(Art.Thread, "", out _threads),
                        Loss(Art.HeartBroken, "1", out _).AsNode(out _heart))))
            .Size(Kit.ContentWidth, 230);

    private static UiNode Loss(Sprite sprite, string amount, out UiText count) =>
        Row(Space.Tiny, Kit.Icon(sprite, IconSize), Label(amount, TextStyle.Value).As(out count));
}
