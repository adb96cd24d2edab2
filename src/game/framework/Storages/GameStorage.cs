namespace Loomzy.Framework;

/// <summary>The main save.</summary>
public sealed class GameStorage : Storage<GameStorage.GameStorageData>
{
    public sealed class GameStorageData : StorageData
    {
        /// <summary>The level to play next, counted from 1.</summary>
        public int Level = 1;

        /// <summary>The coins before the wallet has granted the start coins.</summary>
        public const int CoinsNotGranted = -1;

        public int Coins = CoinsNotGranted;

        public int Threads;
        public int PiggyBankCoins;
        public int PiggyBankStage;
        public bool VideoMeterOffered;
        public long VideoMeterOfferTime;
        public long VideoMeterOfferTimeout;
        public int VideoMeterWatchedCount;
        public int VideoMeterEarnedRewards;
        public bool MusicEnabled = true;
        public bool SoundEnabled = true;
        public bool HapticEnabled = true;
        public bool RateUsShown;
        public bool NoAdsActivated;

        /// <summary>The purchase id of every shop entry taken, in order. Any entry marks a paying player.</summary>
        public List<string> Receipts = [];

        /// <summary>The ids of the tutorials already shown.</summary>
        public List<string> Tutorials = [];

        public int CurrentLocation;
        public int CurrentLocationSpend;

        /// <summary>Indexed by location.</summary>
        [Positional]
        public List<BuildHubSave> BuildHubs = [];

        public List<GlobalTimer.TimerSave> TimerSaves = [];
        public List<BoostersService.BoosterSaveItem> Boosters = [];
        public List<OffersService.OfferSave> OfferSaves = [];
        public int LuckyWheelWins;
        public int LuckyWheelIndex;
        public int WinStreak;
        public int AnalyticsWinStreak;
        public int LoseRate;
        public int WinstreakMaxReceivesCount;
        public int WinstreakMaxLosesCount;
        public int DailyGiftIndex;
        public int LastGiftReminderDay = -1;
        public int LastGiftShowedDay = -1;
        public int VideoMeterShowedDayIndex;
        public int VideoMeterShowedCheckedDayIndex = -1;
        public int VideoMeterShowedInsideDay;

        /// <summary>Unix seconds of the first start; -1 until it is noted.</summary>
        public long FirstLoginTime = -1;

        /// <summary>
        /// The coins of a piggy bank broken and paid for, not yet paid out. They are set in the same save that stores the break's
        /// receipt, and cleared in the one that pays them, so that each receipt is paid out once, whenever the game was closed.
        /// </summary>
        public int PiggyBankPayout;

        /// <summary>
        /// The coins paid for revives in the level being played. The game does not keep a level in progress when it closes, so
        /// these are given back at the next start. They are set in the same save that takes them, and cleared as the level ends
        /// in play or in the save that gives them back.
        /// </summary>
        public int ReviveCoinsInPlay;

        /// <summary>
        /// The boosters that revives paid for in coins gave in the level being played, taken back with those coins. Each is set in
        /// the save that grants it, and cleared with <see cref="ReviveCoinsInPlay"/>.
        /// </summary>
        public List<RewardDataSimple> ReviveBoostersInPlay = [];

        public override void Repair(SaveRepair repair)
        {
            base.Repair(repair);
            repair.Steps(ref Level, 1);
            // Only the mark of coins not yet granted is below zero; any other debt is none.
            if (Coins != CoinsNotGranted)
                repair.AtLeast(ref Coins, 0);
            repair.AtLeast(ref Threads, 0);
            repair.AtLeast(ref PiggyBankCoins, 0);
            repair.Steps(ref PiggyBankStage);
            repair.AtLeast(ref PiggyBankPayout, 0);
            repair.AtLeast(ref ReviveCoinsInPlay, 0);
            repair.Steps(ref VideoMeterWatchedCount);
            repair.Steps(ref VideoMeterEarnedRewards);
            repair.Steps(ref LuckyWheelWins);
            repair.Steps(ref LuckyWheelIndex);
            repair.Steps(ref WinStreak);
            repair.Steps(ref AnalyticsWinStreak);
            repair.Steps(ref LoseRate);
            repair.Steps(ref WinstreakMaxReceivesCount);
            repair.Steps(ref WinstreakMaxLosesCount);
            repair.Steps(ref DailyGiftIndex);
            repair.Steps(ref VideoMeterShowedDayIndex);
            repair.Steps(ref VideoMeterShowedInsideDay);
            repair.Ticks(ref VideoMeterOfferTime);
            repair.Ticks(ref VideoMeterOfferTimeout);
            repair.Time(ref FirstLoginTime, -1);
            repair.Steps(ref LastGiftReminderDay, -1);
            repair.Steps(ref LastGiftShowedDay, -1);
            repair.Steps(ref VideoMeterShowedCheckedDayIndex, -1);
            // A location is reached by completing the one before it, whose progress is kept.
            repair.Within(ref CurrentLocation, 0, BuildHubs.Count);
            repair.AtLeast(ref CurrentLocationSpend, 0);
            for (var i = 0; i < BuildHubs.Count; i++)
                repair.AtLeast(ref BuildHubs[i].Spend, 0, $"BuildHubs[{i}].Spend");
            foreach (var booster in Boosters)
                repair.AtLeast(ref booster.Count, 0, $"Boosters[{booster.Type}].Count");
            repair.Keep(ReviveBoostersInPlay, booster => booster is { Count: > 0 } && booster.WalletType.IsBooster());
        }
    }
}
