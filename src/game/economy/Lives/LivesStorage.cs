namespace Loomzy.Economy;

public sealed class LivesStorage : Storage<LivesStorage.LivesStorageData>
{
    public const int Unset = -1;

    public sealed class LivesStorageData : StorageData
    {
        public int LivesCount = Unset;

        /// <summary>When the wait for the next heart began; unset while the hearts are full.</summary>
        public long LastHeartRegenStartTime = Unset;

        public long InfiniteLivesUntilTime = Unset;

        /// <summary>A count below none is unset, and given the start count again; the most hearts are cut at the start.</summary>
        public override void Repair(SaveRepair repair)
        {
            base.Repair(repair);
            repair.AtLeast(ref LivesCount, Unset);
            repair.Time(ref LastHeartRegenStartTime, Unset);
            repair.Time(ref InfiniteLivesUntilTime, Unset);
        }
    }
}
