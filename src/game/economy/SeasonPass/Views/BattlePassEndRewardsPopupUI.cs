/*
 * Init copies the rewards and builds one grid cell for each, and the button then pays them out.
 * Amounts go through the wallet from the cells, while skins are unlocked by the pass from the
 * copied list and the skin ids given to Init. Init must run before each showing that is to pay
 * something, since it replaces the cells and enables the button again.
 */
namespace Zelvo.UI.BattlePass;

/// <summary>At a season's end, hands over what was earned and never claimed, skins included, and grants it as it closes.</summary>
public sealed class BattlePassEndRewardsPopupUI : PopupUI
{
    public const string Reason = "BattlePassEndRewards";

    private readonly List<RewardDataSimple> _rewards = [];
    private readonly List<RewardDataInstance> _views = [];
    private string[] _skinIds = [];
    private ZButton _closeButton = null!;
    private UiGrid _grid = null!;

    public ZButton CloseButton => _closeButton;

    public void Init(IEnumerable<RewardDataSimple> rewards, string[] battlePassSkinIds)
    {
        _rewards.Clear();
        // Copied into new objects, so later changes to the caller's rewards do not alter what is
        // shown and paid.
        _rewards.AddRange(rewards.Select(reward => new RewardDataSimple(reward.WalletType, reward.Count)));
        _skinIds = battlePassSkinIds;
        _views.ForEach(view => view.Node.Destroy());
        _views.Clear();
        var pass = Services.Get<BattlePassService>();
        foreach (var reward in _rewards)
        {
            _grid.Add(Part(new RewardDataInstance { IconSize = 170, Format = "x{0}" }, out var view));
            // A skin's count is an index, not an amount: a count of 2 shows the preview for the
            // third skin id, as x1.
            view.Init(reward.WalletType == WalletType.Skin
                ? new RewardData(WalletType.Skin, pass.GetSkinPreview(_skinIds, reward.Count), 1)
                : reward.ToRewardData());
            _views.Add(view);
        }

        _closeButton.Interactable = true;
    }

    protected override void OnInit() => _closeButton.OnClick += OnCloseButton;

    protected override Node Build() =>
        Kit.Celebration(
            Kit.Window(Kit.Ribbon(Texts.Get("pass.end_title"), Palette.Orange),
                Kit.Paragraph(Texts.Get("pass.end_text")),
                Kit.Well(Grid(columns: 3, cell: new Vector2(220, 250), gap: new Vector2(Space.Medium)).As(out _grid)),
                Kit.Button(Tone.Confirm, Texts.Get("pass.collect"), out _closeButton).Width(480).Named("Collect")));

    private void OnCloseButton()
    {
        // Disabled before anything is granted, so that a second tap cannot pay the same rewards
        // again; only Init enables it.
        _closeButton.Interactable = false;
        var wallet = Services.Get<WalletService>();
        foreach (var view in _views)
        {
            wallet.AnimateReward(view.GetRewardData(), view.GetImageRect(), Reason, applyReward: true);
        }

        var pass = Services.Get<BattlePassService>();
        // Read from the copied rewards because a skin's cell holds only its picture and a count of
        // 1, not the index needed to unlock it.
        foreach (var skin in _rewards.Where(reward => reward.WalletType == WalletType.Skin))
        {
            pass.UnlockSkin(_skinIds, skin.Count);
        }

        // Saved after the last unlock, and the pass hears that the rewards were collected only
        // after that.
        pass.SaveProfile();
        pass.EndRewardsCollected();
        Hide(animated: false);
    }
}
