namespace Zelvo.UI.BattlePass;

/// <summary>One stage: its free reward cell, its number, and its premium reward cell.</summary>
public sealed partial class BattlePassStageView : UIElement
{
    public BattlePassStage Stage { get; private set; } = new();

    public BattlePassStageViewItem Free { get; private set; } = null!;

    public BattlePassStageViewItem Paid { get; private set; } = null!;

    public BattlePassStagePointView Point { get; private set; } = null!;

    public UiNode FreeItemRectTransform => Free.TutorialRect;

    public UiNode PaidItemRectTransform => Paid.TutorialRect;

    /// <summary>Raised for every row: the row and whether its free cell was tapped.</summary>
    public static event Action<BattlePassStageView, bool>? OnClaim;

    public void Init(BattlePassStage stage)
    {
        Stage = stage;
        Free.IsFree = true;
        Free.IsPurchased = true;
        Paid.SetRewards(stage.Paid);
        Free.SetRewards(stage.Free);
        Free.OnClick += () => OnClaim?.Invoke(this, true);
        Paid.OnClick += () => OnClaim?.Invoke(this, false);
    }

    public void UpdateView()
    {
        Free.UpdateView();
        Paid.UpdateView();
    }
}
