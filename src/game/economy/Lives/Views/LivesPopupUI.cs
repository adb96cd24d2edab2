/*
 * Shows the player's hearts and sells more. Show and the hearts-changed event lead to UpdateState,
 * which redraws everything from LivesService, while OnFrame only moves the countdown. Buying and
 * watching an ad both add hearts through LivesService, and the season pass offer is shown or
 * hidden apart from that, on Show, Hide and purchase.
 */
namespace Zelvo.UI;

/// <summary>The hearts, the time to the next one, and the ways to more: a refill for coins or one heart for an ad.</summary>
public sealed partial class LivesPopupUI : PopupUI, IFrameListener
{
    private const string BuyReason = "LivesBought";

    private ZButton _closeButton = null!;
    private ZButton _buyButton = null!;
    private ZAdsButton _adsButton = null!;
    private UiText _titleText = null!;
    private UiText _timerText = null!;
    private UiText _buyCostText = null!;
    private UiText _buyCountText = null!;
    private UiNode _timerContainer = null!;
    private UiNode _fullLivesContainer = null!;
    private UiNode _buyButtonContainer = null!;
    private UiNode _adsButtonContainer = null!;
    private LivesContainer[] _livesContainers = [];
    private LivesPassOffer _passOffer = null!;

    private static LivesService Lives => Services.Get<LivesService>();

    private static BattlePassService Pass => Services.Get<BattlePassService>();

    private static bool IsPassOnSale => Pass.IsPremiumOnSale;

    private static int Max => Lives.GetMaxLivesCount();

    private static int Missing => Max - Lives.GetCurrentLivesCount();

    /// <summary>
    /// The refill is priced for every missing heart at once: with 2 of 5 held, it costs three times
    /// the price of one.
    /// </summary>
    private static int Cost => Services.Get<RemoteService>().Data.Lives.OneLiveBuyCost * Missing;

    public override void Show(Action? onClosed, bool animated)
    {
        base.Show(onClosed, animated);
        UpdateState();
        // The offer is initialised only while the pass is on sale, as its purchase entry is taken
        // to be non-null then.
        _passOffer.SetActive(IsPassOnSale);
        if (IsPassOnSale)
            _passOffer.Init(Pass.BattlePassPurchase!);
    }

    public override void Hide(bool animated)
    {
        base.Hide(animated);
        _passOffer.SetActive(false);
    }

    public void OnFrame()
    {
        if (_timerContainer.ActiveSelf && Missing > 0)
            UpdateTimer();
    }

    /// <summary>
    /// Deals the heart places out to the rows in order. With 8 places and rows of 5, the first row
    /// gets 0 to 5 and the second 5 to 8; with 5 places the second row is hidden. An active pass
    /// counts its full maximum even when not bought, so the extra places are drawn as locked ones.
    /// </summary>
    public void UpdateLives()
    {
        var places = Pass.IsActive ? Pass.MaxLives : Services.Get<RemoteService>().Data.Lives.MaxLivesCount;
        var given = 0;
        foreach (var container in _livesContainers)
        {
            var to = Math.Min(given + container.Capacity, places);
            container.SetActive(to > given);
            if (to > given)
                container.Init(given, to);
            given = to;
        }
    }

    public void UpdateState()
    {
        UpdateLives();
        var count = Lives.GetCurrentLivesCount();
        _titleText.Text = Texts.Get(Lives.IsInfiniteLives() ? "lives.unlimited" : count <= 0 ? "lives.out" : "lives.refill");
        _timerContainer.SetActive(count < Max);
        _buyButtonContainer.SetActive(count < Max);
        _fullLivesContainer.SetActive(count >= Max);
        // The ad is offered only when no hearts are left, unlike the refill, which is there
        // whenever one is missing.
        _adsButtonContainer.SetActive(count < Max && count <= 0);
        _buyCostText.Text = $"{Cost}";
        _buyCountText.Text = $"+{Missing}";
        UpdateTimer();
    }

    protected override void OnInit()
    {
        _closeButton.OnClick += () => Hide(animated: true);
        _buyButton.OnClick += OnBuyButton;
        _adsButton.OnAdsShowCallback += OnAdsShowed;
        _passOffer.PassTapped += OnBattlePassButton;
        _passOffer.AddPurchaseCallback(bought =>
        {
            if (bought)
                _passOffer.SetActive(false);
        });
    }

    protected override void Subscribe() => GameEvents.OnWalletHeartsCountChanged += UpdateState;

    private void UpdateTimer()
    {
        // While the hearts are full the start time is unset and the time left is negative; the
        // clamp turns that into 00:00.
        var left = TimeSpan.FromSeconds(Math.Max(Lives.GetCurrentTimerTimeLeft(), 0));
        _timerText.Text = $"{(int)left.TotalMinutes:00}:{left.Seconds:00}";
    }

    private void OnBuyButton()
    {
        // Counted before paying, because Missing is recomputed from the current hearts on each
        // read.
        var missing = Missing;
        if (!Services.Get<WalletService>().TryBuy(WalletType.Coins, Cost, BuyReason))
        {
            UI.Controller.GetPart<MenuButtonsPanelUI>().ShowMenuPanel(MenuButtonType.Shop);
            return;
        }

        Lives.AddLives(missing);
        UpdateState();
    }

    private void OnBattlePassButton()
    {
        // Checked again on the tap, since the offer's visibility was last set when the popup was
        // shown.
        if (!IsPassOnSale)
            return;
        Hide(animated: true);
        Pass.ShowOffer();
    }

    private void OnAdsShowed(bool rewarded)
    {
        if (!rewarded)
            return;
        Lives.AddLives(1);
        UpdateState();
    }
}
