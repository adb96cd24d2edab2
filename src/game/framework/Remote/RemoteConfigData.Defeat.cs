/*
 * Holds the balance for lives, revives and play-on offers as plain fields filled from JSON.
 * BalanceCheck applies the rule attributes: a sent field with a fault anywhere inside it takes the
 * shipped value whole, so one bad entry in PlayOnParamsPayer brings back the entire shipped list.
 * A number without a rule, such as PlayOnAdsLoseRate, reaches its readers as it was sent, negative
 * or not.
 */
namespace Loomzy.Framework;

partial class RemoteConfigData
{
    public sealed class LivesConfig
    {
        [AtLeast(0)] public int StartLivesCount;
        [AtLeast(0)] public int MaxLivesCount;

        /// <summary>Seconds.</summary>
        [AtLeast(0)]
        public int OneLiveRegenerationTime;
        [AtLeast(0)] public int OneLiveBuyCost;

        /// <summary>The coins each revive of a level costs, by the revives before it; the last repeats.</summary>
        [AtLeastEntries(1), AtLeast(0)]
        public int[]? ReviveCosts;

        /// <summary>Negative is never.</summary>
        public int PlayOnUpdateLevel;

        public int PlayOnAdsLoseRate;
        public bool StageRevivesResetEnabled;

        /// <summary>What each revive of a level does, by the revives before it; the last repeats.</summary>
        [AtLeastEntries(1)]
        public PlayOnUpdateParams[] PlayOnParamsPayer = [];

        /// <summary>
        /// The empty default breaks the one-entry rule, so the shipped file has to give this list,
        /// or RemoteConfig.Check throws.
        /// </summary>
        [AtLeastEntries(1)]
        public PlayOnUpdateParams[] PlayOnParamsNotPayer = [];

        /// <summary>
        /// Lists are replaced whole, so a key that a sent entry leaves out reads 0 or false here,
        /// not the shipped entry's value.
        /// </summary>
        public struct PlayOnUpdateParams
        {
            public BoosterType BoosterType;
            [AtLeast(0)] public int BoostersByCoins;
            [AtLeast(0)] public int SideDeckCoilsByAds;
            [AtLeast(0)] public int SideDeckCoilsByCoins;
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
        /// <summary>
        /// Nullable, so a missing list passes the check and readers must allow for null.
        /// </summary>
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
