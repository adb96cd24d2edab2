namespace Zelvo.UI;

/// <summary>The row of boosters under the board.</summary>
public sealed class BoostersPanelUI : ScreenPartUI
{
    private const float RowY = 60;

    public BoostersUI Boosters { get; private set; } = null!;

    protected override void OnShowed()
    {
        base.OnShowed();
        var hidden = GameController.Instance?.LevelAsset.HideBoostersUI ?? true;
        Boosters.Node.SetActive(!hidden);
        if (!hidden)
            Boosters.UpdateVisual();
    }

    protected override Node Build() =>
        Overlay(Part(new BoostersUI(), out var row).At(Anchor.Bottom, 0, RowY).Pivot(Anchor.Bottom))
            .Set(_ => Boosters = row);
}
