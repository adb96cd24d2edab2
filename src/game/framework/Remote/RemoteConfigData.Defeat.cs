namespace Loomzy.Framework;

partial class RemoteConfigData
{
    public sealed class LivesConfig
    {
        public int StartLivesCount;
        public int MaxLivesCount;

        /// <summary>Seconds.</summary>
        public int OneLiveRegenerationTime;

        public int OneLiveBuyCost;
        public int[]? ReviveCosts;

        /// <summary>Negative is never.</summary>
        public int PlayOnUpdateLevel;

        public int PlayOnAdsLoseRate;
        public bool StageRevivesResetEnabled;
        public PlayOnUpdateParams[] PlayOnParamsPayer = [];
        public PlayOnUpdateParams[] PlayOnParamsNotPayer = [];

        public struct PlayOnUpdateParams
        {
            public BoosterType BoosterType;
            public int BoostersByCoins;
            public int SideDeckCoilsByAds;
            public int SideDeckCoilsByCoins;
            public bool AdsUndoApply;
            public bool AdsEnabled;
            public bool AdsHardLevelEnabled;
            public bool AdsSuperHardLevelEnabled;
        }
    }

    public sealed class FailOfferConfig
    {
        public bool Enabled;
        public int MaxPurchasesPerLevel = 1;
        public int LoseRate = 1;
        public RewardDataSimple[]? NotPayerRewards;
        public RewardDataSimple[]? PayerRewards;
    }

    public sealed class PlayOnConfig
    {
        public bool IncreaseReviveCostAfterPurchaseOffer;
        public bool BattlepassOfferVisible = true;
        public bool HardOfferEnabled = true;
        public int HardOfferMaxPurchasesPerLevel = 1;
    }
}
