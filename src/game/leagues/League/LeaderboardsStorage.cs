namespace Loomzy.Leagues;

public sealed class LeaderboardsStorage : Storage<LeaderboardsStorage.LeaderboardsStorageData>
{
    public sealed class LeaderboardsStorageData : StorageData
    {
        /// <summary>Read and written by the wallet alone.</summary>
        public int Trophies;
    }
}
