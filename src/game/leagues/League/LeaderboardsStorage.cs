using Zelvo.Json;

namespace Loomzy.Leagues;

/// <summary>The league's state, the wallet's trophies and the whole bot league. The league service alone writes it, but for the trophies.</summary>
public sealed partial class LeaderboardsStorage : Storage<LeaderboardsStorage.LeaderboardsStorageData>
{
    public sealed class LeaderboardsStorageData : StorageData
    {
        private static readonly long UnixEpochTicks = DateTime.UnixEpoch.Ticks;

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

        public override void Repair(SaveRepair repair)
        {
            base.Repair(repair);
            repair.AtLeast(ref Trophies, 0);
            repair.AtLeast(ref MockResetIndex, 0);
            repair.Keep(RewardedLeagues, league => league is >= 1 and <= SaveRepair.MostSteps);
            foreach (var league in Leagues)
                league.Repair(repair, $"Leagues[{league.Id}]");
            if (MockLeaderboard is not { } mock)
                return;
            // The bot league plays out every period since its last, so one that began before there were dates would never end.
            if (mock.StartTime < UnixEpochTicks || mock.LastResetTime < mock.StartTime || mock.LastResetTime > DateTime.MaxValue.Ticks)
            {
                repair.Renew(nameof(MockLeaderboard), "began before its dates could");
                MockLeaderboard = null;
                return;
            }
            repair.Ticks(ref mock.EndTime, "MockLeaderboard.EndTime");
            repair.Ticks(ref mock.PlayerReachedFirstPlaceTime, "MockLeaderboard.PlayerReachedFirstPlaceTime");
            repair.Ticks(ref mock.LastRaceOvertakeTime, "MockLeaderboard.LastRaceOvertakeTime");
            repair.Ticks(ref mock.RaceDay, "MockLeaderboard.RaceDay");
            repair.Within(ref mock.TimeOffset, 0, DateTime.MaxValue.Ticks - mock.LastResetTime, "MockLeaderboard.TimeOffset");
            repair.Steps(ref mock.League, 0, "MockLeaderboard.League");
            repair.Steps(ref mock.DailyRaceTickets, 0, "MockLeaderboard.DailyRaceTickets");
            repair.Steps(ref mock.LazyBots, 0, "MockLeaderboard.LazyBots");
            repair.AtLeast(ref mock.ResetIndex, 0, "MockLeaderboard.ResetIndex");
            foreach (var player in mock.Players)
                repair.Within(ref player.ExtraScore, 0, LeagueScore.Max, $"MockLeaderboard.Players[{player.Id}].ExtraScore");
        }
    }
}
