namespace Loomzy.Framework;

partial class RemoteConfigData
{
    public sealed class LuckyWheelConfig
    {
        public int LuckyWheelAvailableOnLevel = 5;
        public int LuckyWheelGoldAvailableOnSpin = 3;

        /// <summary>The wins each wheel takes, by the wheels spun before it; the last repeats.</summary>
        [AtLeastEntries(1), AtLeast(0)]
        public int[]? LuckyWheelWinsToRoll;
        public int[]? LuckyWheelRewardChancePowers;
        public int[]? LuckyWheelGoldRewardChancePowers;

        [IndexInto<PurchasesConfig>(nameof(PurchasesConfig.GoldLuckyWheelSpins))]
        public int LuckyWheelGoldPurchaseIndex;

        /// <summary>One for each segment of the wheel.</summary>
        [AtLeastEntries(WheelFace.Slices)]
        public LuckyWheelService.WheelReward[]? LuckyWheelRewards;

        [AtLeastEntries(WheelFace.Slices)]
        public LuckyWheelService.WheelReward[]? LuckyWheelGoldRewards;
    }

    public sealed class GiftConfig
    {
        public bool IsDailyGiftAvailable;

        /// <summary>A gift a day, by the gifts taken before it; the last repeats.</summary>
        [AtLeastEntries(1)]
        public RewardDataSimple[]? DailyRewards;

        /// <summary>Seconds.</summary>
        public int DailyGiftReloadTime = 3600;
    }

    public sealed class OtherConfig
    {
        /// <summary>The most the bank holds, by its stage.</summary>
        [AtLeastEntries(1), AtLeast(0)]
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
