namespace Zelvo.UI;

/// <summary>The coin counter. It follows the wallet's events, and counts flying coins in as they land.</summary>
public partial class WalletCoinsUI : ScreenPartUI
{
    private UiText _coinsText = null!;
    private UiImage _coinImage = null!;
    private FeltPatch _bar = null!;
    private float _visualCount;

    public UiNode GetImageRect() => _coinImage;

    /// <summary>Moves the counter along the top edge, leaving that much room at the right corner.</summary>
    public void Dock(float rightInset) => _bar.At(Anchor.TopRight, -Space.Large - rightInset, -Space.Large);

    public virtual void AddVisual(float count) => ShowCount(_visualCount + count);

    public virtual void SetText(string text) => _coinsText.Text = text;

    protected override void Subscribe() => GameEvents.OnWalletCoinsCountChanged += Refresh;

    protected override void Unsubscribe() => GameEvents.OnWalletCoinsCountChanged -= Refresh;

    protected override void OnShowed()
    {
        base.OnShowed();
        Refresh();
    }

    private void Refresh() => ShowCount(Services.Get<WalletService>().GetWallet(WalletType.Coins));

    private void ShowCount(float count)
    {
        _visualCount = count;
        SetText($"{Maths.RoundToInt(count)}");
    }
}
