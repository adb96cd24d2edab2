namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>What a revive for coins does: coils moved aside to the side deck, and maybe a booster as well.</summary>
public sealed class SideDeckItem : ReviveUiItem
{
    private UiText _coilsText = null!;
    private UiNode _boosterObject = null!;
    private UiImage _boosterIcon = null!;
    private UiText _boosterAmount = null!;

    public override void Init()
    {
        if (!ABUtils.PlayOnUpdateEnabled)
        {
            Node.SetActive(false);
            return;
        }

        var parameters = Services.Get<LivesService>().GetPlayOnParams();
        _coilsText.Text = Texts.Get("revive.coils", Math.Clamp(parameters.SideDeckCoilsByCoins, 1, 3));
        _boosterObject.SetActive(parameters.BoosterType != BoosterType.None);
        if (parameters.BoosterType == BoosterType.None)
            return;
        _boosterAmount.Text = $"+{parameters.BoostersByCoins}";
        _boosterIcon.Sprite = Configs.Get<UIConfig>().GetRewardSettings((WalletType)((int)parameters.BoosterType + 50)).Sprite;
    }

    protected override Node Build() =>
        Kit.Well(
                Row(Space.Large,
                    Stack(Kit.Icon(Art.DeckSlot, 150), Label("", TextStyle.Count).At(Anchor.Bottom, 0, -10).As(out _coilsText)),
                    Row(Space.Small,
                            Label("+", TextStyle.Title.On(Palette.Sand)),
                            Stack(
                                Kit.Icon(null, 130).As(out _boosterIcon),
                                Label("", TextStyle.Count).At(Anchor.BottomRight, 0, 0).As(out _boosterAmount)))
                        .As(out _boosterObject)))
            .Size(Kit.ContentWidth, 230);
}
