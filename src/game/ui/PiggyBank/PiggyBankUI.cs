/*
 * Reads the bank's state as the popup starts to show, and offers the break when the bank is full.
 * A tap on the break button goes to PiggyBankService, and a successful answer opens
 * PiggyBankOpenUI in this popup's place. A tap on the locked button just shows a tooltip.
 */
namespace Zelvo.UI;

/// <summary>Shows how full the piggy bank is, and sells the breaking of a full one.</summary>
public sealed partial class PiggyBankUI : PopupUI
{
    private ZButton _closeButton = null!;
    private ZButton _breakButton = null!;
    private ZButton _lockedButton = null!;
    private TooltipItem _lockedTooltip = null!;
    private UiNode _activeBuyButton = null!;
    private UiNode _inactiveBuyButton = null!;
    private UiText _coinsText = null!;
    private ProgressBar _progressImage = null!;
    private UiText[] _costTexts = [];

    private static PiggyBankService Piggy => Services.Get<PiggyBankService>();

    /// <summary>Queued by the win that filled the bank, it has nothing to sell once the bank has been broken elsewhere.</summary>
    public override bool IsDue => Piggy.IsBankFull();

    protected override void Subscribe()
    {
        _closeButton.OnClick += OnCloseClicked;
        _breakButton.OnClick += OnBreakClicked;
        _lockedButton.OnClick += _lockedTooltip.ShowTooltip;
    }

    /// <summary>
    /// Delegates made from the same method and target are equal, so each removal here finds what
    /// Subscribe added, the tooltip's included. A lambda written out twice would not match.
    /// </summary>
    protected override void Unsubscribe()
    {
        _closeButton.OnClick -= OnCloseClicked;
        _breakButton.OnClick -= OnBreakClicked;
        _lockedButton.OnClick -= _lockedTooltip.ShowTooltip;
    }

    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        UpdateState();
        // The open type and source are read when the callback runs, not here, as openers call
        // SetAnalyticData after ShowPopup has returned.
        if (Piggy.IsBankFull())
            this.TweenCallback(() => Analytics.TrackIapOffered(Piggy.GetBreakPurchase().PurchaseID, Analytic.OpenType, Analytic.OpenedFrom));
    }

    private void UpdateState()
    {
        var (coins, max) = (Piggy.GetPiggyBankCoinsCount(), Piggy.GetPiggyBankMaxCoinsCount());
        _activeBuyButton.SetActive(Piggy.IsBankFull());
        _inactiveBuyButton.SetActive(!Piggy.IsBankFull());
        _coinsText.Text = UIHelper.NumberOutOf(coins, max);
        _progressImage.FillAmount = max > 0 ? (float)coins / max : 0;
        var price = Services.Get<PurchasesService>().GetPriceText(Piggy.GetBreakPurchase());
        foreach (var cost in _costTexts)
            cost.Text = price;
    }

    /// <summary>
    /// The answer comes through a callback: false leaves the popup as it was, so the player can try
    /// again or close it.
    /// </summary>
    private void OnBreakClicked() =>
        Piggy.BreakPiggy(taken =>
        {
            if (!taken)
                return;
            // Asked for before the hiding, because Hide runs this popup's close callbacks within
            // the call.
            UI.Controller.ShowPopup<PiggyBankOpenUI>();
            Hide(animated: false);
        });

    private void OnCloseClicked() => Hide(animated: true);
}
