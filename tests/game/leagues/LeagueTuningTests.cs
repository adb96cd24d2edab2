/*
 * Checks how the league config looks values up by weekday, hour, place and league number, and what
 * it answers when a table has no entry for them. The tests build small config objects in memory
 * and need no running game.
 */
using Mock = Loomzy.Framework.RemoteConfigData.LeaderboardMockConfig;

namespace Loomzy.Game.Tests.Leagues;

public sealed class LeagueTuningTests
{
    /// <summary>
    /// Only the weekday matters: Wednesday is the third day of a week that starts on Monday.
    /// </summary>
    private static readonly DateTime Wednesday = new(2027, 3, 10);

    [Theory]
    [InlineData(6, 1f, 0)]
    [InlineData(8, 1f, 0)]
    [InlineData(7, 3f, 5)]
    public void Weekday_tables_count_only_with_seven_entries(int entries, float multiplier, int tickets)
    {
        // The multipliers run 1, 2, 3 and the tickets 3, 4, 5, so the third entry gives 3 and 5.
        // With six or eight entries the answers are 1 and 0.
        var mock = new Mock
        {
            DayOfWeekMultiplier = [.. Enumerable.Range(1, entries).Select(day => (float)day)],
            DailyRaceBotTickets = [.. Enumerable.Range(3, entries)],
        };
        Assert.Equal((multiplier, tickets), (mock.GetDayOfWeekMultiplier(Wednesday), mock.GetBotDayOfWeekTickets(Wednesday)));
    }

    [Theory]
    [InlineData(23, 0.5f)]
    [InlineData(3, 0.5f)]
    [InlineData(10, 1.2f)]
    public void A_band_that_wraps_past_midnight_holds_the_night(int hour, float multiplier)
    {
        // A band lasts from its hour to the next one's. Hour 3 comes before the first start at 6
        // and so belongs to the band of 22.
        var mock = new Mock { TimeOfDayMultiplier = [new() { Hour = 22, Multiplier = 0.5f }, new() { Hour = 6, Multiplier = 1.2f }] };
        Assert.Equal(multiplier, mock.GetTimeOfDayMultiplier(Wednesday.AddHours(hour)));
    }

    [Theory]
    [InlineData(1, 2f)]
    [InlineData(3, 2f)]
    [InlineData(4, 1.5f)]
    [InlineData(50, 1f)]
    [InlineData(51, 0.25f)]
    public void A_place_takes_the_first_entry_that_reaches_it(int place, float multiplier)
    {
        // Each entry is an upper bound: place 4 is past 3 and takes the entry for 10. Place 51 is
        // past them all and gets the fallback, 0.25.
        Mock.PlaceMultiplier[] table = [new() { Place = 3, Multiplier = 2 }, new() { Place = 10, Multiplier = 1.5f }, new() { Place = 50, Multiplier = 1 }];
        Assert.Equal(multiplier, Mock.GetPlaceMultiplier(table, place, 0.25f));
    }

    [Fact]
    public void League_lookups_fall_back_outside_the_table_and_the_lazy_bound_is_exclusive()
    {
        var mock = new Mock { LoseWinRate = 0.9f, Leagues = [new() { LazyBotsMax = 4, Multiplier = 1.3f }] };
        // A LazyBotsMax of 4 comes back as 5, the exclusive bound. The rate 0.5 is the entry's
        // own, since 0.9 applies outside the table.
        Assert.Equal((5, 1.3f, 0.5f), (mock.GetLeagueLazyBotsMax(0), mock.GetLeagueMultiplier(0), mock.GetLoseWinRateMin(0)));
        Assert.Equal((0, 1f, 0.9f), (mock.GetLeagueLazyBotsMax(1), mock.GetLeagueMultiplier(-1), mock.GetLoseWinRateMin(1)));

        var leagues = new RemoteConfigData.LeaderboardsConfig
        {
            Leagues = [new() { Rewards = [new() { Count = 1 }] }, new() { Rewards = [new() { Count = 2 }] }],
        };
        // Leagues count from one here and are held within the table: 0 reads as 1, and 9 as the
        // last.
        Assert.Equal([1, 1, 2, 2], new[] { 0, 1, 2, 9 }.Select(number => leagues.GetReward(number)![0].Count));
    }
}
