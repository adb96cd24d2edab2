namespace Zelvo.UI;

// The tiles of the lucky wheel, the piggy bank, no-ads and the video meter.
partial class MainMenuUI
{
    private VideoMeterButton _videoMeterButton = null!;
    private NoAdsButton _noAdsButton = null!;

    /// <summary>The video meter tile was tapped.</summary>
    public event Action? OnVideoMeter;

    /// <summary>Where the no-ads icon sets off once no-ads has been taken.</summary>
    public UiNode NoAdsButtonRect => _noAdsButton.Rect;

    public void ShowVideoMeterButton(bool show) => _videoMeterButton.SetActive(show);

    public void SetVideoMeterTime(int seconds) => _videoMeterButton.SetTime(seconds);

    public void SetVideoMeterCount(int completed, int total) => _videoMeterButton.SetCount(completed, total);

    private void InitFeatures()
    {
        Place(MenuSlot.LuckyWheel, Part(new LuckyWheelButton()));
        Place(MenuSlot.PiggyBank, Part(new PiggyBankButton()));
        Place(MenuSlot.VideoMeter, Part(new VideoMeterButton(), out _videoMeterButton));
        Place(MenuSlot.NoAds, Part(new NoAdsButton(), out _noAdsButton));
        _videoMeterButton.OnClick += () => OnVideoMeter?.Invoke();
    }
}
