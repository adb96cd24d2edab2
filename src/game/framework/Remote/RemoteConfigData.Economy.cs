namespace Loomzy.Framework;

partial class RemoteConfigData
{
    public sealed class LuckyWheelConfig
    {
        public int LuckyWheelAvailableOnLevel = 5;
        public int LuckyWheelGoldAvailableOnSpin = 3;
        public int[]? LuckyWheelWinsToRoll;
        public int[]? LuckyWheelRewardChancePowers;
        public int[]? LuckyWheelGoldRewardChancePowers;
        public int LuckyWheelGoldPurchaseIndex;
        public LuckyWheelService.WheelReward[]? LuckyWheelRewards;
        public LuckyWheelService.WheelReward[]? LuckyWheelGoldRewards;
    }

    public sealed class GiftConfig
    {
        public bool IsDailyGiftAvailable;
        public RewardDataSimple[]? DailyRewards;

        /// <summary>Seconds.</summary>
        public int DailyGiftReloadTime = 3600;
    }

    public sealed class OtherConfig
    {
        public int[] PiggyMaxCoinsCount = [600];
        public bool VideoMeterEnabled;
        public bool VideoMeterPopupEnabled = true;
        public int VideoMeterOfferLevel = 4;
    }

    public sealed class NoAdsConfig
    {
        public bool Enabled = true;
        public bool ActivationRequiresInterstitial = true;
        public bool EnabledInSettings = true;
        public bool EnabledInStore = true;
        public DiscountData[] Discounts = [new(10, "no_ads"), new(30, "noads_sale_1"), new(100, "noads_sale_2")];

        /// <summary>Replaced whole: when a text gives it, the keys that it leaves out read 0.</summary>
        public PopUpConfig PopUp = new(RepeatFrequency: 3, MaxAppearAmount: 20, CloseButtonAppearDelay: 3);

        public record struct DiscountData(int Level, string PurchaseId);

        public record struct PopUpConfig(int RepeatFrequency, int MaxAppearAmount, float CloseButtonAppearDelay);
    }
}
