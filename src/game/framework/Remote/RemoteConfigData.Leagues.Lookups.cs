/*
 * Looks up the league and bot tables, giving a fallback where a table is missing, empty or of the
 * wrong length. The bot lookups by league test IsLeagueInRange first and count leagues from 0,
 * whereas GetReward(int) takes a number counted from 1 and clamps it. Place and hour lookups scan
 * their table in the order it was sent, so that order decides the result.
 */
namespace Loomzy.Framework;

partial class RemoteConfigData
{
    partial class LeaderboardsConfig
    {
        /// <summary>The roadmap gift of a league number (index + 1); numbers out of range take the nearest league's.</summary>
        public Reward[]? GetReward(int league) =>
            Leagues is { Length: > 0 } leagues ? leagues[Math.Clamp(league - 1, 0, leagues.Length - 1)].Rewards : null;

        public static Reward[]? GetReward(League league) => league.Rewards;
    }

    partial class LeaderboardMockConfig
    {
        /// <summary>Monday 0 to Sunday 6.</summary>
        public static int GetDayIndex(DateTime time) => ((int)time.DayOfWeek + 6) % DaysInWeek;

        /// <summary>
        /// A list that does not hold exactly seven entries is ignored whole and gives 1. Saturday
        /// is 6 in DayOfWeek, so it reads entry (6 + 6) % 7 = 5.
        /// </summary>
        public float GetDayOfWeekMultiplier(DateTime time) =>
            DayOfWeekMultiplier.Length == DaysInWeek ? DayOfWeekMultiplier[GetDayIndex(time)] : 1;

        public int GetBotDayOfWeekTickets(DateTime time) =>
            DailyRaceBotTickets.Length == DaysInWeek ? DailyRaceBotTickets[GetDayIndex(time)] : 0;

        /// <summary>Each entry's band runs from its hour to the next entry's; the last entry serves every hour left over.</summary>
        public float GetTimeOfDayMultiplier(DateTime time)
        {
            if (TimeOfDayMultiplier is not { Length: > 0 } bands)
                return 1;
            var hour = time.Hour;
            // The last entry is not tested, as it is the answer when no earlier band holds the
            // hour.
            for (var i = 0; i < bands.Length - 1; i++)
            {
                // The remainder makes an hour of 24 read as 0, so a band from 18 to 24 is compared
                // as 18 to 0.
                var start = bands[i].Hour % 24;
                var next = bands[i + 1].Hour % 24;
                // Equal hours make a band of the whole day. A band that crosses midnight needs
                // "or": from 22 to 6, hour 23 passes the first test and hour 3 the second, while
                // hour 12 fails both.
                var holds = start == next
                    || (start < next ? hour >= start && hour < next : hour >= start || hour < next);
                if (holds)
                    return bands[i].Multiplier;
            }
            return bands[^1].Multiplier;
        }

        /// <summary>The first entry whose place is at least this one.</summary>
        public static float GetPlaceMultiplier(PlaceMultiplier[]? table, int place, float fallback) =>
            table?.FirstOrDefault(entry => entry.Place >= place)?.Multiplier ?? fallback;

        /// <summary>
        /// With entries for places 3 and 10, place 2 takes the first, place 5 the second and place
        /// 11 the fallback, here 0. Entries must rise by place, or an early large one hides those
        /// after it.
        /// </summary>
        public float GetLoseWinRatePlaceMultiplier(int place) => GetPlaceMultiplier(LoseWinRatePlaceMultiplier, place, 0);

        public float GetPlaceMultiplier(int league, int place) =>
            IsLeagueInRange(league) ? GetPlaceMultiplier(Leagues![league].Place, place, 1) : 1;

        public float GetLeagueMultiplier(int league) => IsLeagueInRange(league) ? Leagues![league].Multiplier : 1;

        public float GetLoseWinRateMin(int league) => IsLeagueInRange(league) ? Leagues![league].LoseWinRateMin : LoseWinRate;

        /// <summary>
        /// Pairs with the exclusive GetLeagueLazyBotsMax: a minimum of 1 and a maximum of 3 give 1
        /// and 4. Out of range both give 0, an empty range.
        /// </summary>
        public int GetLeagueLazyBotsMin(int league) => IsLeagueInRange(league) ? Leagues![league].LazyBotsMin : 0;

        /// <summary>An exclusive bound.</summary>
        public int GetLeagueLazyBotsMax(int league) => IsLeagueInRange(league) ? Leagues![league].LazyBotsMax + 1 : 0;

        public float GetBotOvertakeDelay(int league) => IsLeagueInRange(league) ? Leagues![league].BotOvertakeDelayMinutes : 0;

        public int GetRaceTimeout(int league) => IsLeagueInRange(league) ? Leagues![league].RaceTimeoutMinutes : 0;

        /// <summary>
        /// A null table counts as length 0, so no league is in range; the lookups rely on this when
        /// they index Leagues without a null check.
        /// </summary>
        public bool IsLeagueInRange(int league) => league >= 0 && league < (Leagues?.Length ?? 0);

        public float GetRandomMultiplier() => Rng.Range(RandomMin, RandomMax);
    }
}
