namespace Loomzy.Economy;

/// <summary>The progression chain: which offer's chain runs, and how far the player has collected it.</summary>
public sealed class ProgressionRewardsStorage : Storage<ProgressionRewardsStorage.ProgressionRewardsStorageData>
{
    public sealed class ProgressionRewardsStorageData : StorageData
    {
        public string LastActiveOfferId = "";

        /// <summary>The device expiry of that offer, in Unix seconds.</summary>
        public long LastOfferExpirationTime;

        /// <summary>
        /// The server's expiry of that offer, in Unix seconds: unlike the device's, it does not move with the device's UTC
        /// offset. 0 for a chain started before it was kept.
        /// </summary>
        public long LastOfferServerExpireAt;

        /// <summary>The next step to collect.</summary>
        public int ProgressionRewardIndex;

        /// <summary>Chains started so far.</summary>
        public int ProgressionRewardsCycle;

        /// <summary>Showings of the popup on <see cref="ProgressionRewardsShowedCheckedDayIndex"/>.</summary>
        public int ProgressionRewardsShowedDayIndex;

        public int ProgressionRewardsShowedCheckedDayIndex = -1;

        public override void Repair(SaveRepair repair)
        {
            base.Repair(repair);
            repair.Time(ref LastOfferExpirationTime, 0);
            repair.Time(ref LastOfferServerExpireAt, 0);
            repair.Steps(ref ProgressionRewardIndex);
            repair.Steps(ref ProgressionRewardsCycle);
            repair.Steps(ref ProgressionRewardsShowedDayIndex);
            repair.Steps(ref ProgressionRewardsShowedCheckedDayIndex, -1);
        }
    }
}
