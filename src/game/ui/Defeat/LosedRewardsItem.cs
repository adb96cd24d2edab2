namespace Zelvo.UI;

/// <summary>What giving up costs: the threads the level would have earned, and a heart.</summary>
public sealed class LosedRewardsItem : ReviveUiItem
{
    public override void Init() => Node.SetActive(GameController.Instance is not null && MetagameUtils.IsAvailableByGameLevel());

    protected override Node Build() =>
        Kit.Well(
                Column(Space.Small,
                    Label(Texts.Get("revive.lose"), TextStyle.Body),
                    Row(Space.Huge, Kit.Icon(Art.Thread, 130), Kit.Icon(Art.HeartBroken, 130))))
            .Size(Kit.ContentWidth, 230);
}
