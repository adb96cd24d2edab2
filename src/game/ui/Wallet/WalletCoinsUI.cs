namespace Zelvo.UI;

/// <summary>
/// The coin counter, with the way to the shop. It follows the wallet's events, and counts flying coins in as they land.
/// </summary>
public partial class WalletCoinsUI : ScreenPartUI
{
    private UiText[] _coinsTextMeshs = [];
    private UiImage[] _coinImageRects = [];
    private ZButton _plusButton = null!;
    // Holds every balance exactly, and the shares of coins still in flight.
    private double _visualCount;

    /// <summary>The coin icon that is on screen, where coins fly to.</summary>
    public UiNode GetImageRect() => _coinImageRects.FirstOrDefault(icon => icon.ActiveInTree) ?? _coinImageRects[0];

    /// <summary>Moves the counter along the top edge, leaving that much room at the right corner, until it is shown again.</summary>
    public void Dock(float rightInset) => _bar.At(Anchor.TopRight, -Space.Large - rightInset, WalletBar.Top);

    /// <summary>One flying coin has landed, worth this share of its reward.</summary>
    public virtual void AddVisual(double count)
    {
        _visualCount += count;
        SetText(UIHelper.NumberWithComa((long)Math.Round(_visualCount, MidpointRounding.ToEven)));
    }

    public virtual void SetText(string text)
    {
        foreach (var label in _coinsTextMeshs)
            label.Text = text;
    }

    /// <summary>Shows a count other than the balance, such as the balance before a reward that is yet to land.</summary>
    public void SetVisual(double count)
    {
        _visualCount = count;
        SetText(UIHelper.NumberWithComa((long)Math.Round(_visualCount, MidpointRounding.ToEven)));
    }

    protected override void Subscribe()
    {
        GameEvents.OnWalletCoinsCountChanged += Refresh;
        _plusButton.OnClick += OnPlusClicked;
    }

    protected override void Unsubscribe()
    {
        GameEvents.OnWalletCoinsCountChanged -= Refresh;
        _plusButton.OnClick -= OnPlusClicked;
    }

    // The screen shown with it may dock it after this.
    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        Dock(0);
        Refresh();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        Refresh();
    }

    private void Refresh()
    {
        _visualCount = Services.Get<WalletService>().GetWallet(WalletType.Coins);
        SetText(UIHelper.NumberWithComa((long)_visualCount));
    }

    private static void OnPlusClicked()
    {
        var controller = UI.Controller;
        if (controller.GetCurrentPopup() is PiggyBankUI or ProgressionRewardsPopupUI)
            return;
        if (controller.GetCurrentScreen() is MainMenuUI or ShopUI)
            ShopUI.Select();
        else
            ShopPopupUI.Open();
    }
}
