namespace Zelvo.UI;

// The tiles of the lucky wheel, the piggy bank, no-ads and the video meter.
partial class MainMenuUI
{
    private VideoMeterButton _videoMeterButton = null!;
    private NoAdsButton _noAdsTile = null!;
    private ZButton _noadsButton = null!;
    private UiNode _noAdsSaleContainer = null!;

    /// <summary>Set by the video meter: what a tap on its tile does.</summary>
    public Action? OnVideoMeter { get; set; }

    /// <summary>The no-ads tile, where the no-ads icon sets off once no-ads has been taken.</summary>
    public ZButton GetNoAdsButton() => _noadsButton;

    public void ShowVideoMeterButton(bool show) => _videoMeterButton.SetActive(show);

    public void SetVideoMeterTime(long seconds) => _videoMeterButton.SetTime(seconds);

    public void SetVideoMeterCount(int completed, int total) => _videoMeterButton.SetCount(completed, total);

    private void InitFeatures()
    {
        Place(MenuSlot.LuckyWheel, Part(new LuckyWheelButton()));
        Place(MenuSlot.PiggyBank, Part(new PiggyBankButton()));
        Place(MenuSlot.VideoMeter, Part(new VideoMeterButton(), out _videoMeterButton));
        Place(MenuSlot.NoAds, Part(new NoAdsButton(), out _noAdsTile));
        (_noadsButton, _noAdsSaleContainer) = (_noAdsTile.Button, _noAdsTile.SaleBadge);
        _noadsButton.OnClick += NoAdsPopupUI.OpenFromMenu;
        _videoMeterButton.OnClick += () => OnVideoMeter?.Invoke();
    }

    // Every popup closed over the menu may have changed the offer: a purchase, a showing counted, a price tier passed.
    private void OnPopupHided(PopupUI popup)
    {
        if (IsShowed())
            UpdateNoAdsState();
    }

    private void UpdateNoAdsState()
    {
        var noAds = Services.Get<NoAdsService>();
        _noAdsTile.Node.SetActive(noAds.IsEnabledInMainMenu());
        _noAdsSaleContainer.SetActive(noAds.GetPurchase()?.UseBestPrice == true);
    }
}
