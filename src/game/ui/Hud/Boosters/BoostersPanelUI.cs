namespace Zelvo.UI;

/// <summary>The row of boosters under the board.</summary>
public sealed class BoostersPanelUI : ScreenPartUI
{
    private const float RowY = 60;

    public BoostersUI Boosters { get; private set; } = null!;

    /// <summary>Whether the running level keeps its boosters out of sight.</summary>
    public static bool IsRowHidden => GameController.Instance?.LevelAsset.HideBoostersUI ?? true;

    protected override void OnShowed()
    {
        base.OnShowed();
        var hidden = IsRowHidden;
        Boosters.Node.SetActive(!hidden);
        if (!hidden)
            Boosters.UpdateVisual();
    }

    protected override Node Build() =>
        Overlay(Part(new BoostersUI(), out var row).At(Anchor.Bottom, 0, RowY).Pivot(Anchor.Bottom))
            .Set(_ => Boosters = row);
}
