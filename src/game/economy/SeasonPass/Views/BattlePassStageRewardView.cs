namespace Zelvo.UI.BattlePass;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>One reward in a cell: its icon and its amount, or the accessory itself for a skin, named as an outfit.</summary>
public sealed class BattlePassStageRewardView : UIElement
{
    private const float IconSize = 108;
    private const float LabelHeight = 50;

    // An accessory is drawn on a pale ball: a violet disc behind it keeps it from fading into the golden cell.
    private const float DiscSize = IconSize + 12;

    private UiNode _disc = null!;

    public UiImage Icon { get; private set; } = null!;

    public UiText Label { get; private set; } = null!;

    public void Init(RewardDataSimple reward)
    {
        Icon.Sprite = Configs.Get<UIConfig>().GetRewardSettings(reward.WalletType).Sprite;
        Label.Text = UIHelper.NumberWithComa(reward.Count);
        _disc.SetActive(false);
        if (reward.WalletType == WalletType.InfiniteLivesSeconds)
        {
            Label.Text = UIHelper.FormateTimeDominate(reward.Count);
        }
        else if (reward.WalletType == WalletType.Skin && Services.Get<BattlePassService>().GetSkin(reward.Count) is { } skin)
        {
            Icon.Sprite = skin.Preview ?? Icon.Sprite;
            Label.Text = Texts.Get("pass.outfit");
            _disc.SetActive(true);
        }
    }

    protected override Node Build() =>
        Column(0,
            Stack(
                    Kit.Patch(Felt.Of(Palette.Violet) with { Radius = DiscSize / 2, Lip = 6, StitchInset = 8 }).Size(DiscSize).AsNode(out _disc),
                    Kit.Icon(null, IconSize).As(out var icon))
                .Size(IconSize),
            UiBuilder.Label("", TextStyle.Count).Size(IconSize + 40, LabelHeight).As(out var label))
            .Set(_ => (Icon, Label) = (icon, label));
}
