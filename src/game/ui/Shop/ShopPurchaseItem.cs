/*
 * Binds a view that a subclass builds to one catalogue entry, sells that entry and reports it as
 * offered. The subclass's Build sets the price text, the count text and the badges, and OnCreate
 * then looks for the button in the built tree. Init can run many times on one view, since lists
 * pool them: it stores the entry, refreshes what depends on it and starts a repeating visibility
 * check. A press goes through OnBuyButtonClick to the purchases service, whose answer arrives in
 * PurchaseCallback, which subclasses extend to fly rewards.
 */
namespace Zelvo.UI;

/// <summary>
/// One catalogue entry in the shop, or in an offer that borrows the shop's views. Its button takes the entry; the view then
/// flies what was granted to its counters.
/// </summary>
public abstract class ShopPurchaseItem : UIElement, IPoolable
{
    private const float VisibilityCheckSeconds = 0.1f;
    /// <summary>
    /// Share of the screen's height allowed on either side of its centre: on a screen 2000 high, an
    /// entry counts while its own centre lies between 100 and 1900.
    /// </summary>
    private const float MiddleBand = 0.45f;

    private string _customSource = "";
    /// <summary>
    /// Endless loop of the visibility check; Init stops the last one before it starts another, and
    /// UpdateVisability stops it once it has reported.
    /// </summary>
    private Tween? _visabilityUpdater;
    private Action<bool>? _callback;

    public ZButton? Button { get; private set; }

    /// <summary>
    /// Null when a layout shows no price; the price update then does nothing and GetPurchaseCost
    /// returns an empty text.
    /// </summary>
    protected UiText? CostText { get; set; }

    protected UiText? AvailableText { get; set; }

    protected UiNode[] BestValueContainers { get; set; } = [];

    public PurchasesConfig.PurchaseBase? Purchase { get; private set; }

    /// <summary>The reason under which a flight of this entry's rewards is granted.</summary>
    protected string RewardReason =>
        _customSource.Length > 0 ? _customSource : $"{PurchasesUtils.RewardReason}_{Purchase?.PurchaseID}";

    /// <summary>
    /// Being hidden is what marks a view as free, so a view that a list hides as sold out reads as
    /// free too.
    /// </summary>
    public virtual bool IsFree => !Node.ActiveSelf;

    public virtual int PoolStartCount => 5;

    public virtual void SetFree(bool free) => SetActive(!free);

    /// <summary>
    /// The entry is stored first, because the count, the price and the visibility check all read it
    /// from Purchase.
    /// </summary>
    public virtual void Init(PurchasesConfig.PurchaseBase entry)
    {
        Purchase = entry;
        foreach (var badge in BestValueContainers)
            badge.SetActive(entry.UseBestPrice);
        SetButtonInteractable(true);
        UpdateAvailableCount();
        UpdatePurchaseCost();
        // Without this stop, a reused view would keep its former loop running with nothing left to
        // stop it, and the entry would be reported repeatedly.
        _visabilityUpdater?.Stop();
        _visabilityUpdater = this.TweenSequence(this.TweenDelay(VisibilityCheckSeconds), this.TweenCallback(UpdateVisability))
            .SetLoops(Tween.Endless);
    }

    public virtual bool IsAvailable() => Purchase is not null;

    public virtual void SetBestValueActive(bool active)
    {
        foreach (var badge in BestValueContainers)
            badge.SetActive(active);
    }

    /// <summary>Replaces the one callback that hears whether the entry was taken.</summary>
    public virtual void AddPurchaseCallback(Action<bool>? callback) => _callback = callback;

    /// <summary>
    /// Call after Init: the entry's ID is written into the text here, not when the reason is read.
    /// </summary>
    public void SetCustomSource(string source) => _customSource = $"{source}_{Purchase?.PurchaseID}";

    public void SetButtonInteractable(bool interactable)
    {
        if (Button is not null)
            Button.Interactable = interactable;
    }

    public string GetPurchaseCost() => CostText?.Text ?? "";

    public virtual void OnBuyButtonClick()
    {
        if (IsAvailable())
            Services.Get<PurchasesService>().MakePurchase(Purchase, PurchaseCallback);
    }

    public virtual void PurchaseCallback(bool result) => _callback?.Invoke(result);

    public virtual void UpdatePurchaseCost()
    {
        if (Purchase is not null && CostText is not null)
            CostText.Text = Services.Get<PurchasesService>().GetPriceText(Purchase);
    }

    /// <summary>Reports the entry as offered once it has been scrolled into the middle of the screen.</summary>
    public virtual void UpdateVisability()
    {
        if (Purchase is null || MathF.Abs(RectTransform.ScreenCenter.Y - Screen.Height / 2f) >= MiddleBand * Screen.Height)
            return;
        // With no popup open, the report goes out with blank analytic data.
        var origin = UI.Controller.GetCurrentPopup()?.Analytic ?? new PanelUI.AnalyticData();
        Analytics.TrackIapOffered(Purchase.PurchaseID, origin.OpenType, origin.OpenedFrom);
        // Ends the polling, so an entry is reported once for each Init.
        _visabilityUpdater?.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Button = Node.GetComponentsInChildren<ZButton>().FirstOrDefault();
        // Hooked up here rather than in Init, which runs again for each new entry and would add
        // the handler once more each time.
        if (Button is not null)
            Button.OnClick += OnBuyButtonClick;
    }

    protected void FlyReward(RewardDataInstance view) =>
        Services.Get<WalletService>().AnimateReward(view.Data, view.GetImageRect(), RewardReason, applyReward: false);

    private void UpdateAvailableCount()
    {
        if (Purchase is null || AvailableText is null)
            return;
        AvailableText.SetActive(Purchase.IsDisposable);
        var bought = Services.Get<PurchasesService>().BoughtCount(Purchase);
        // A limit of 3 with 1 bought reads "2/3", and with 5 bought "0/3" rather than a negative
        // count; a limit of 0 or 1 leaves the text empty.
        AvailableText.Text = Purchase.DisposeCount < 2
            ? ""
            : $"{Math.Max(0, Purchase.DisposeCount - bought)}/{Purchase.DisposeCount}";
    }
}
