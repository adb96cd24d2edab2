namespace Loomzy.Economy;

public sealed partial class PurchasesService
{
    private const string GiftReason = "DailyGiftReward";

    private GlobalTimer _giftTimer = null!;

    private static RemoteConfigData.GiftConfig Gift => Services.Get<RemoteService>().Data.Gift;

    private static int LoginDay => Services.Get<StatisticsService>().GetDayFromLogin();

    public bool IsGiftAvailable() => Gift.IsDailyGiftAvailable && _giftTimer.IsFinished();

    public GlobalTimer GetGiftTimer() => _giftTimer;

    /// <summary>Reports the gift as offered, once a day.</summary>
    public void OnGiftShowedOnScreen()
    {
        var day = LoginDay;
        if (Save.LastGiftShowedDay < day)
        {
            Analytics.TrackGiftOffered(day);
            Save.LastGiftShowedDay = day;
            Storages.Save<GameStorage>();
        }
    }

    /// <summary>
    /// Grants the gift and restarts the wait in one save, then has the reward popup show it fly in: a game closed on the popup
    /// keeps the gift, and cannot take it again.
    /// </summary>
    public void CollectGift()
    {
        var gift = Gift.DailyRewards!.StepAt(Save.DailyGiftIndex).ToRewardData();
        Services.Get<WalletService>().ApplyReward(gift, silent: true, GiftReason);

        // Moved on first, so that the save made by the timer holds it.
        Save.DailyGiftIndex++;
        _giftTimer.Reset();
        UI.Controller.ShowPopup<RewardPopupUI>().InitReward(gift, callback: null, GiftReason, applyReward: false);
        Analytics.TrackGiftCollected(LoginDay);
    }

    private void InitGift() => _giftTimer = new GlobalTimer("DailyGift", Gift.DailyGiftReloadTime, activeByDefault: true);

    private void OnScreenMenuShowed()
    {
        var day = LoginDay;
        if (IsGiftAvailable() && Save.LastGiftReminderDay < day)
        {
            Analytics.TrackGiftReminderShown(day);
            Save.LastGiftReminderDay = day;
        }
    }
}
