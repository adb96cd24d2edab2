namespace Zelvo.UI;

public partial class WalletCoinsUI
{
    protected override Node Build() =>
        Overlay(Kit.Counter(Art.Coin, out _coinImage, out _coinsText).At(Anchor.TopRight, -Space.Large, -Space.Large).As(out _bar));
}
