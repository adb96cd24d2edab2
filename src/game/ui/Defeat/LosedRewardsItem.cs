namespace Zelvo.UI;

/// <summary>What giving up costs: the threads the level would have earned, and the heart it took to start, if it took one.</summary>
public sealed class LosedRewardsItem : ReviveUiItem
{
    private UiNode _heart = null!;

    public override void Init()
    {
        Node.SetActive(GameController.Instance is not null && MetagameUtils.IsAvailableByGameLevel());
        _heart.SetActive(Services.Get<LivesService>().IsLevelLifeTaken());
    }

    protected override Node Build() =>
        Kit.Well(
                Column(Space.Small,
                    Label(Texts.Get("revive.lose"), TextStyle.Body),
                    Row(Space.Huge, Kit.Icon(Art.Thread, 130), Kit.Icon(Art.HeartBroken, 130).AsNode(out _heart))))
            .Size(Kit.ContentWidth, 230);
}
