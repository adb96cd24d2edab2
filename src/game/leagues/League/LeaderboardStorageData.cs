namespace Loomzy.Leagues;

partial class LeaderboardsStorage
{
    /// <summary>The state of one league leaderboard. Leagues are local indexes here: 0 is the lowest.</summary>
    public sealed partial class LeaderboardStorageData
    {
        public string? Id;
        public int ResultLeague = -1;
        public int CurrentLeague = -1;
        public int TopLeague = -1;

        /// <summary>The player's place, from 1, in the league that ended last.</summary>
        public int LastLeaguePlace;

        public ResetLeagueResult ResetResult;

        /// <summary>League changes applied; joining the first league is the first.</summary>
        public int ResetCount;

        /// <summary>The final list of the league that ended; while no change is pending it follows the latest list.</summary>
        public CloudLeaderboard LeagueLeaderboardResult = new();

        public CloudLeaderboard LeagueLeaderboard = new();

        /// <summary>Rows that pad a short list up to the league's size.</summary>
        public CloudLeaderboard MockLeaguePlayers = new();

        /// <summary>The player's own row: its score is the local league score, its league the server's number.</summary>
        public CloudLeaderboardRecord LocalLeaguePlayerRecord = new();

        /// <summary>Local date-time ticks of the next league end; none at 0 or below.</summary>
        public long ResetScoreTime;

        /// <summary>A league end is applied but the player has not seen its result: announced, and paid, at the next start.</summary>
        public bool IsResultPending;

        public enum ResetLeagueResult
        {
            Demote = 0,
            Stay = 1,
            Promote = 2,
        }
    }
}
