using Zelvo.Json;

namespace Loomzy.Leagues;

/// <summary>The league's state, the wallet's trophies and the whole bot league. The league service alone writes it, but for the trophies.</summary>
public sealed partial class LeaderboardsStorage : Storage<LeaderboardsStorage.LeaderboardsStorageData>
{
    public sealed class LeaderboardsStorageData : StorageData
    {
        /// <summary>Read and written by the wallet alone.</summary>
        public int Trophies;

        /// <summary>The announcement that leagues are open is still due.</summary>
        public bool NotifyUnlocked = true;

        /// <summary>League numbers (index + 1) whose roadmap gift was claimed.</summary>
        public List<int> RewardedLeagues = [];

        public bool InitialGuideToTab;

        [SkipSerialize]
        public List<LeaderboardStorageData> Leagues = [];

        public string? OwnerId;

        [SkipSerialize]
        public LeaderboardsService.MockLeaderboard? MockLeaderboard;

        /// <summary>The bot league's reset index that the league end has already applied.</summary>
        public long MockResetIndex;
    }
}
