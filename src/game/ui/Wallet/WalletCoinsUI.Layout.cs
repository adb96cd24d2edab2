/*
 * Builds the coin pill and keeps its icon, count and plus button for the counter's other methods.
 */
namespace Zelvo.UI;

public partial class WalletCoinsUI
{
    private UiNode _bar = null!;

    protected override Node Build()
    {
        _bar = WalletBar.Pill(Art.Coin, out var icon, out var count, out _plusButton).Named("Coins");
        _coinImageRects = [icon];
        _coinsTextMeshs = [count];
        Dock(0);
        return Overlay(_bar);
    }
}
