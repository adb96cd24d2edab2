/*
 * Holds the balance of the build meta, boosters, difficulty and win streaks, as data without
 * logic. Sent sections are merged key by key over the shipped ones, but a list is replaced whole,
 * so its entries fill missing keys from the defaults declared here. Only fields with a rule
 * attribute are tested for range; the others pass on any number sent.
 */
namespace Loomzy.Framework;

partial class RemoteConfigData
{
    public sealed class MetaConfig
    {
        /// <summary>The menu and the build meta open once the saved level is above this.</summary>
        public int MetagameLevel = 3;

        /// <summary>Location numbers, counted from 1; the list is cycled.</summary>
        [AtLeastEntries(1)]
        public int[] MetaLevelOrder = [0];

        /// <summary>The threads each location of the order costs.</summary>
        [AtLeastEntries(1), AtLeast(0)]
        public int[] MetaLevelPrices = [0];
    }

    public sealed class BoostersConfig
    {
        /// <summary>
        /// Costs and starting counts may be 0 but not negative; a negative one is replaced alone,
        /// and the other boosters keep their sent values.
        /// </summary>
        [AtLeast(0)] public int RollbackBoosterCost = 1;
        [AtLeast(0)] public int SideDeckBoosterCost = 1;
        [AtLeast(0)] public int ShuffleBoosterCost = 1;
        [AtLeast(0)] public int MagnetBoosterCost = 1;
        [AtLeast(0)] public int StartRollbackBoosterCount = 1;
        [AtLeast(0)] public int StartSideDeckBoosterCount = 1;
        [AtLeast(0)] public int StartShuffleBoosterCount = 1;
        [AtLeast(0)] public int StartMagnetBoosterCount = 1;
        /// <summary>
        /// The booster levels carry no rule, and read 0 when neither text gives them.
        /// </summary>
        public int RollbackBoosterLevel;
        public int SideDeckBoosterLevel;
        public int ShuffleBoosterLevel;
        public int MagnetBoosterLevel;

        /// <summary>-1 is never.</summary>
        public int AdsBoosterLevelEnabled = -1;

        /// <summary>
        /// A missing list passes the check, so readers must handle null as well as empty.
        /// </summary>
        public BoosterType[]? AdsBoosterTypes;
        public bool AdsBoosterOnlyForNotPayer;
    }

    public sealed class DifficultyConfig
    {
        public bool Enabled;
        public bool ApplyToStages;
        public float[]? Stages;
        public DifficultyOverride[]? Overrides;

        public sealed class DifficultyOverride
        {
            public int Level;
            public int Stage;
            public float Simplifier;
        }
    }

    public sealed class AdaptiveDifficultyConfig
    {
        public bool Enabled;
        public AdaptiveDifficultyItem[]? Items;

        /// <summary>
        /// An entry that gives only a StartLevel of 20 covers levels 20 to 9999, with a start of
        /// 0.5, a step of 0.1 and a maximum of 1, whatever the shipped entry holds.
        /// </summary>
        public sealed class AdaptiveDifficultyItem
        {
            public int StartLevel = 1;
            public int EndLevel = 9999;
            public int StartLoseRate = 1;
            public float StartSimplifier = 0.5f;
            public float SimplifierStep = 0.1f;
            public float MaxSimplifier = 1;
        }
    }

    public sealed class WinstreakConfig
    {
        /// <summary>-1 is never.</summary>
        public int LevelEnabled = -1;

        public int MaxWinstreak = 3;
        /// <summary>
        /// Merged apart from FreeBoosterType: a text that sends only one of the two leaves the
        /// other as shipped.
        /// </summary>
        public WinstreakRewardType RewardType = WinstreakRewardType.Cell;
        public BoosterType FreeBoosterType = BoosterType.Magnet;
    }
}
