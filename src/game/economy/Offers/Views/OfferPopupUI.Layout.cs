namespace Zelvo.UI;

partial class OfferPopupUI
{
    private const int RewardSlots = 6;

    private readonly List<RewardDataInstance> _rewardViews = [];
    private ZButton _closeButton = null!;
    private ZButton _buyButton = null!;
    private UiImage _background = null!;
    private FeltPatch _titleGround = null!;
    private UiImage _titleShadow = null!;
    private UiText _titleText = null!;
    private UiText[] _priceTexts = [];
    private UiText _crossedText = null!;
    private UiNode _singlePrice = null!;
    private UiNode _discountPrice = null!;
    private UiText _timerText = null!;
    private UiGrid _grid = null!;

    protected override Node Build()
    {
        var ribbon = Stack(
                Image(Art.Glow).Size(760, 190).Tint(Palette.Ink).As(out _titleShadow).At(0, -12),
                Kit.Patch(Felt.Of(Palette.Ribbon)).Stretch().As(out _titleGround),
                Label("", TextStyle.Title).Stretch(Space.Large, Space.Small, Space.Large, Space.Small).As(out _titleText))
            .Size(700, 150);
        for (var slot = 0; slot < RewardSlots; slot++)
        {
            _rewardViews.Add(new RewardDataInstance { IconSize = 130, Format = "x{0}", UseComa = true });
        }

        return Kit.Popup(ribbon, out _closeButton,
            Stack(Kit.Showcase(Kit.Icon(EventArt.Bundle, 260).As(out _background), 260)).Size(400, 300),
            Kit.Timer(out _timerText),
            Kit.Well(Grid(columns: 3, cell: new Vector2(220, 200), gap: new Vector2(Space.Small), _rewardViews.Select(Part))
                    .As(out _grid)),
            Stack(
                Label("", TextStyle.Headline).AsNode(out _singlePrice),
                Row(Space.Medium,
                        Stack(
                            Label("", TextStyle.Value with { Color = Palette.Muted.Shade(0.3f) }).As(out _crossedText),
                            Fill(Palette.Red, 3).Size(150, 6).Rotate(-8)),
                        Kit.Tag(Texts.Get("offer.sale"), Palette.Red))
                    .AsNode(out _discountPrice))
                .Size(600, 70),
            Kit.Button(Tone.Offer, out _buyButton, Label("", Tone.Offer.Text with { Size = 64 }).As(out var buyPrice))
                .Width(480)
                .Named("Buy"))
            .Set(_ => _priceTexts = [buyPrice, (UiText)_singlePrice]);
    }

    private void FillPack(PurchasesConfig.PurchasePack? pack)
    {
        _titleText.Text = pack is null ? "" : Texts.Get(pack.Name.Length > 0 ? pack.Name : "offer.title");
        var rewards = pack?.RewardDatas ?? [];
        for (var slot = 0; slot < _rewardViews.Count; slot++)
        {
            if (slot < rewards.Count)
            {
                _rewardViews[slot].Init(rewards[slot]);
            }
            else
            {
                _rewardViews[slot].Deinit();
            }
        }

        _grid.Columns = Math.Clamp(rewards.Count, 1, 3);
    }
}
