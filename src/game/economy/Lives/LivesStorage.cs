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
    }
}
