using Newtonsoft.Json;

namespace Loomzy.Leagues;

partial class LeaderboardsService
{
    /// <summary>One row of the bot league; the player has one too.</summary>
    public sealed class MockLeaderboardPlayer
    {
        public string? Id;

        /// <summary>The bot's strength rank, from 1; the player is 0.</summary>
        public int Number;

        /// <summary>Breaks ties: the player 1, bots 0.</summary>
        public int Priority;

        public string? Name;
        public string? AvatarUrl;
        public bool Lazy;
        public float ScoreRandomRange;
        public float ScoreOverTime;
        public int ExtraScore;

        [JsonIgnore]
        public int Score => Lazy ? 0 : LeagueScore.Of(ExtraScore + (long)MathF.Floor(ScoreOverTime));
    }
}
