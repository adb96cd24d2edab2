/*
 * Leads the player from the free spin to the gold offer or out of the popup.
 * OnShowAnimationStarted resets the view and fills the free wheel, and Spin plays it.
 * AfterFreeSpin then either closes the popup or calls ShowGoldWheel, which fills the second wheel.
 * GoldSpin turns that wheel only once the purchase reports success, and the popup hides after it.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>The free wheel and, from a number of spins on, the gold wheel offered after it.</summary>
public sealed partial class LuckyWheelPopupUI : PopupUI
{
    private const float SecondsBeforeGold = 1;

    private UiNode _defaultContainer = null!;
    private UiNode _goldContainer = null!;
    private ZButton _spinButton = null!;
    private ZButton _goldSpinButton = null!;
    private ZButton _closeButton = null!;
    private LuckyWheelController _defaultWheel = null!;
    private LuckyWheelController _goldWheel = null!;
    private UiText _levelsText = null!;
    private UiText _goldSpinCostText = null!;
    private bool _goldSpinAvailable;

    private static LuckyWheelService Wheel => Services.Get<LuckyWheelService>();

    protected override void Subscribe()
    {
        _spinButton.OnClick += Spin;
        _goldSpinButton.OnClick += GoldSpin;
        _closeButton.OnClick += OnCloseClicked;
    }

    protected override void Unsubscribe()
    {
        _spinButton.OnClick -= Spin;
        _goldSpinButton.OnClick -= GoldSpin;
        _closeButton.OnClick -= OnCloseClicked;
    }

    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        _defaultContainer.SetActive(true);
        _goldContainer.SetActive(false);
        _spinButton.Node.SetActive(true);
        // Asked before the spin and kept, because LuckyWheelController.Spin calls LuckyWheelShowed
        // on the same service; AfterFreeSpin goes by this earlier answer.
        _goldSpinAvailable = Wheel.IsGoldSpinAvailable();
        // The wins this spin took; the menu's tile counts toward the next wheel once it is spun.
        _levelsText.Text = Texts.Get("wheel.levels", Wheel.GetTargetWheelWinsCount());
        _goldSpinCostText.Text = Services.Get<PurchasesService>().GetPriceText(Wheel.GetGoldSpinPurchase());
        _defaultWheel.Init(Wheel.GetWheelRewards(isGoldWheel: false));
        GameEvents.OnLuckyWheelDefaultShowed.Invoke();
    }

    private void Spin()
    {
        // Hidden before the wheel starts, so that a second press cannot pick and grant another
        // reward. OnShowAnimationStarted brings it back.
        _spinButton.Node.SetActive(false);
        // The callback travels through the wheel to the reward popup, and the one-second pause
        // begins only when it is called.
        _defaultWheel.Spin(() => this.TweenDelay(SecondsBeforeGold).OnComplete(AfterFreeSpin));
    }

    private void AfterFreeSpin()
    {
        if (_goldSpinAvailable)
            ShowGoldWheel();
        else
            Hide(animated: true);
    }

    private void ShowGoldWheel()
    {
        _defaultContainer.SetActive(false);
        _goldContainer.SetActive(true);
        // GoldSpin hides these two buttons, so they are switched on again here in case the popup
        // is shown more than once.
        _goldSpinButton.Node.SetActive(true);
        _closeButton.Node.SetActive(true);
        _goldWheel.Init(Wheel.GetWheelRewards(isGoldWheel: true));
        GameEvents.OnLuckyWheelGoldShowed.Invoke();
        Analytics.TrackIapOffered(Wheel.GetGoldSpinPurchase().PurchaseID, Analytic.OpenType, Analytic.OpenedFrom);
    }

    private void GoldSpin() =>
        Services.Get<PurchasesService>().MakePurchase(Wheel.GetGoldSpinPurchase(), taken =>
        {
            // A purchase that was not taken leaves both buttons in place, so the player can try
            // again or close.
            if (!taken)
                return;
            _goldSpinButton.Node.SetActive(false);
            // Closing is taken away during the paid spin; the popup then hides through the spin's
            // own callback.
            _closeButton.Node.SetActive(false);
            _goldWheel.Spin(() => Hide(animated: true));
        });

    private void OnCloseClicked() => Hide(animated: true);
}
