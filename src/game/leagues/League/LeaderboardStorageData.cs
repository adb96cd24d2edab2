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

        /// <summary>Part of the repair of the save that holds it: no league below none, no score outside what a row shows.</summary>
        public void Repair(SaveRepair repair, string name)
        {
            repair.Steps(ref ResultLeague, -1, $"{name}.ResultLeague");
            repair.Steps(ref CurrentLeague, -1, $"{name}.CurrentLeague");
            repair.Steps(ref TopLeague, -1, $"{name}.TopLeague");
            repair.Steps(ref LastLeaguePlace, 0, $"{name}.LastLeaguePlace");
            repair.Steps(ref ResetCount, 0, $"{name}.ResetCount");
            repair.Defined(ref ResetResult, ResetLeagueResult.Stay, $"{name}.ResetResult");
            repair.Ticks(ref ResetScoreTime, $"{name}.ResetScoreTime");
            Scores(repair, ref LeagueLeaderboardResult, $"{name}.LeagueLeaderboardResult");
            Scores(repair, ref LeagueLeaderboard, $"{name}.LeagueLeaderboard");
            Scores(repair, ref MockLeaguePlayers, $"{name}.MockLeaguePlayers");
            var score = LocalLeaguePlayerRecord.ScoreNum;
            repair.Within(ref score, 0, LeagueScore.Max, $"{name}.LocalLeaguePlayerRecord.ScoreNum");
            repair.Steps(ref LocalLeaguePlayerRecord.NumScore, 0, $"{name}.LocalLeaguePlayerRecord.NumScore");
            LocalLeaguePlayerRecord = LeagueScore.InRange(LocalLeaguePlayerRecord);
        }

        private static void Scores(SaveRepair repair, ref CloudLeaderboard board, string name)
        {
            var rows = board.Records ?? [];
            for (var i = 0; i < rows.Length; i++)
            {
                var score = rows[i].ScoreNum;
                repair.Within(ref score, 0, LeagueScore.Max, $"{name}[{rows[i].OwnerId}].ScoreNum");
                repair.Steps(ref rows[i].NumScore, 0, $"{name}[{rows[i].OwnerId}].NumScore");
                rows[i] = LeagueScore.InRange(rows[i]);
            }
        }

        public enum ResetLeagueResult
        {
            Demote = 0,
            Stay = 1,
            Promote = 2,
        }
    }
}
