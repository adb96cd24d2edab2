/*
 * Defines the balance of the leagues, of the bots in the simulated league and of the player
 * profiles. The alias is needed because LeaderboardsConfig inside RemoteConfigData means the
 * nested class, while the rule on Leagues counts the entries of the config asset with the same
 * name. The bot tables carry almost no rules, as the lookups in the other part of
 * LeaderboardMockConfig fall back when a table is missing or has the wrong length.
 */
using LeagueLooks = Loomzy.Leagues.LeaderboardsConfig;

namespace Loomzy.Framework;

partial class RemoteConfigData
{
    public sealed partial class LeaderboardsConfig
    {
        public bool Enabled;
        public int UnlockAtLevel = 5;
        [AtLeast(0)] public int TrophiesPerLevel = 1;
        public string LeaugueLeaderboardId = "promotion_weekly";

        /// <summary>The cron expression of the league's reset.</summary>
        public string? Schedule;

        /// <summary>The rules of each league, lowest first: one for each league the game shows.</summary>
        [OnePerEntryOf<LeagueLooks>(nameof(LeagueLooks.Leagues))]
        public League[]? Leagues;

        /// <summary>
        /// A fault in one league, such as Leagues[2].Players at -1, puts back the whole shipped
        /// Leagues list, not just that league.
        /// </summary>
        public sealed class League
        {
            [AtLeast(0)] public int Players = 50;
            [AtLeast(0)] public int PromotePlayers = 10;
            [AtLeast(0)] public int DemotePlayers = 10;

            /// <summary>
            /// The rule tests only the entries present, so an empty list passes.
            /// </summary>
            [AtLeast(0)]
            public int[] FirstPlacesCoins = [25, 15, 5];
            public Reward[]? Rewards;
        }

        public sealed class Reward
        {
            public WalletType Wallet;
            [AtLeast(0)] public int Count;
        }
    }

    /// <summary>The bots of the league that is simulated on the device.</summary>
    public sealed partial class LeaderboardMockConfig
    {
        private const int DaysInWeek = 7;

        /// <summary>Minutes; the bots' clock divides by it.</summary>
        [AtLeast(1)]
        public int ResetMin = 5;
        public bool PromoteWithZeroScore;
        public bool ResetScoreOnResetLeague = true;
        public float LoseWinRate = 1;
        public float LoseWinRateMax = 3;
        public float RandomMin = 1;
        public float RandomMax = 1;
        public float ScorePerHour = 1;
        /// <summary>
        /// When no text gives this list it is seven zeros, so the multiplier is 0 each day, not the
        /// 1 that a list of another length gives.
        /// </summary>
        public float[] DayOfWeekMultiplier = new float[DaysInWeek];
        /// <summary>
        /// Order matters: each entry's band ends at the next entry's hour, and the last takes the
        /// hours left over.
        /// </summary>
        public TimeMultiplier[]? TimeOfDayMultiplier;
        /// <summary>
        /// Indexed from 0. A table shorter than the leagues in use is not a fault: the lookups fall
        /// back for those beyond its end.
        /// </summary>
        public League[]? Leagues;
        public int RaceBotScoreMin = 2;
        public int RaceBotScoreMax = 5;
        public int[] DailyRaceBotTickets = new int[DaysInWeek];
        public PlaceMultiplier[]? LoseWinRatePlaceMultiplier;

        public sealed class TimeMultiplier
        {
            public int Hour;
            public float Multiplier = 0.7f;
        }

        public sealed class PlaceMultiplier
        {
            /// <summary>
            /// The last place the entry serves, so a table must be sorted by rising place.
            /// </summary>
            public int Place = 1;
            public float Multiplier = 0.7f;
        }

        public sealed class League
        {
            public float Multiplier = 0.7f;
            public PlaceMultiplier[]? Place;
            public float LoseWinRateMin = 0.5f;
            public int RaceBots = 1;
            public int LazyBotsMin;
            /// <summary>
            /// Inclusive here; GetLeagueLazyBotsMax adds 1 to turn it into an exclusive bound.
            /// </summary>
            public int LazyBotsMax;
            public int BotOvertakeDelayMinutes = 5;
            public int RaceTimeoutMinutes = 10;
        }
    }

    public sealed class ProfilesConfig
    {
        public bool Enabled;
        public Item[]? Items;

        /// <summary>
        /// Scans in list order, so the first of two items with the same id wins; null when there is
        /// no list or no match.
        /// </summary>
        public Item? Get(string id) => Items?.FirstOrDefault(item => item.Id == id);

        public sealed class Item
        {
            public string? Id;
            public int Cost;
            public int UnlockLevel;
        }
    }
}
