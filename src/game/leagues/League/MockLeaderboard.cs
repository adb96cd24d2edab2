namespace Loomzy.Leagues;

partial class LeaderboardsService
{
    /// <summary>The saved league of bots. Every time is in ticks of the league's clock.</summary>
    public sealed class MockLeaderboard
    {
        /// <summary>Monday 00:00 of the week the league was made: the grid of its periods.</summary>
        public long StartTime;
        public long EndTime;
        public List<MockLeaderboardPlayer> Players = [];

        /// <summary>The debug offset of the league's clock.</summary>
        public long TimeOffset;

        /// <summary>The start of the current period.</summary>
        public long LastResetTime;

        /// <summary>A local index.</summary>
        public int League;

        /// <summary>How hard the bots play: it adapts to the player's places.</summary>
        public float LoseWinRate;

        public int DailyRaceTickets;
        public long PlayerReachedFirstPlaceTime;
        public long LastRaceOvertakeTime;
        public long RaceDay;
        public int LazyBots;

        /// <summary>Updates that applied at least one period end.</summary>
        public long ResetIndex;
    }
}
