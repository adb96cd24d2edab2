/*
 * Checks the counts kept about a player: win streaks, losses, boosters used, the completed share
 * of a level and the days since the first login. A test sets up a device and opens one or more
 * sessions on it with Play. What one session stores the next one reads, so the order of the
 * sessions matters. Within a session, moves and raised game events change the counts, which are
 * then read back through Statistics and the tracked events.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Economy;

public sealed class StatisticsTests
{
    [Fact]
    public void AFullStreakIsGainedOnceSurvivesARestartAndEndsWithALoss()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(game =>
        {
            game.PlayAndWin(2);
            Assert.False(WinstreakUtils.HasAdditionalCell());
            game.PlayAndWin(2);
            // Four wins track four events: the first two carry 0 and the last two carry 1, so two
            // wins are not yet enough for the bonus cell.
            Assert.Equal([0, 0, 1, 1], game.Tracked("winstreak_got").Select(entry => (int)entry["Param1"]!));
        });
        device.Play(game =>
        {
            game.EnterLevel();
            Assert.True(WinstreakUtils.HasAdditionalCell());

            // Turning down the revive is what makes the level a loss. The event carries 1, the
            // same value as the last wins.
            GameEvents.OnReviveDiscarded.Invoke();
            var loss = Assert.Single(game.Tracked("winstreak_lose"));
            Assert.Equal((1, """{"active_bonus":"Cell"}"""), ((int)loss["Param1"]!, (string?)loss["Extra1"]));

            game.EnterLevel();
            Assert.Equal((0, 1), (Statistics.GetWinStreak(), Statistics.GetLoseRate()));
            Assert.True(ABUtils.IsFailOfferCanAppear(out _));
        });
    }

    [Fact]
    public void WithTheWinstreakOffOnlyAnalyticsCountsWins()
    {
        using var device = DeviceAt(LateLevel).GiveRemoteConfig("""{ "Winstreak": { "LevelEnabled": -1 } }""");
        device.Play(game =>
        {
            game.PlayAndWin(2);
            Assert.Equal((0, 2), (Statistics.GetWinStreak(), Statistics.GetAnalyticsWinStreak()));
            Assert.Empty(game.Tracked("winstreak_got"));
        });
    }

    [Fact]
    public void CompletionIsTheShareOfTheStagesMatchesRoundedUpAndEachStageCountsAfresh() => Device.PlayOnce(game =>
    {
        // Stage one holds one match and stage two holds two. The shuffle falls in stage one, so
        // after "rrr" the level still counts it and the new stage reads 0. With "bbb" made, one of
        // the second stage's two matches gives 50 for both, where a share of all three would have
        // given 67.
        game.StartLevel("picture: fox\nstage\nr r r\nstage\nb b b\ng g g");
        Boosters.AddLocal(BoosterType.Shuffle, 1);
        Boosters.Use(BoosterType.Shuffle);
        game.Settle();
        game.Pick("rrr");
        Assert.Equal((1, 0, 0), (Statistics.GetLevelStatistic().boost_shuffle, Statistics.GetStageStatistic().boost_shuffle, Statistics.GetLevelStatistic().completion));

        game.Pick("bbb");
        GameEvents.OnLevelClosedFromSettings.Invoke();
        Assert.Equal((50, 50), (Statistics.GetLevelStatistic().completion, Statistics.GetStageStatistic().completion));

        // Ten coils hold three matches: one made is a third, reported as 34.
        game.StartBoard("r r b b g g r y p\n. . . . . . t . .");
        // The third r makes the one match at the seventh pick; b b g g y p t stay behind, seven
        // coils without a match.
        game.Pick("rrbbggrypt");
        Assert.Equal((34, 34), (Statistics.GetLevelStatistic().completion, Statistics.GetStageStatistic().completion));
    });

    [Theory]
    [InlineData(0, 23)]
    [InlineData(9, 1)]
    [InlineData(-8, 23)]
    public void TheSecondDayBeginsAtLocalMidnight(int utcOffset, int localHour)
    {
        using var device = new Device();
        device.TimeZone = Device.ZoneAt(utcOffset);
        device.Now = new DateTimeOffset(2027, 3, 10, localHour, 0, 0, TimeSpan.FromHours(utcOffset)).ToUniversalTime();
        device.Play(game =>
        {
            // Stops one minute short of local midnight: 59 minutes on from 23:00, 22 hours 59
            // minutes from 01:00. At offset 9, 01:00 is 16:00 UTC of the day before, so counting
            // UTC days would change the day too early.
            game.JumpClock(TimeSpan.FromHours(24 - localHour) - TimeSpan.FromMinutes(1));
            Assert.Equal(1, Statistics.GetDayFromLogin());
            game.JumpClock(TimeSpan.FromMinutes(1));
            Assert.Equal(2, Statistics.GetDayFromLogin());
        });
    }

    // The race keeps the day it last saw, and a save repair restarts it whenever a stored day falls before the first.
    [Fact]
    public void A_clock_set_back_before_the_first_login_reads_the_first_day_and_the_race_keeps_it()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(_ => Assert.Equal(1, Statistics.GetDayFromLogin()));
        device.Advance(-TimeSpan.FromDays(4));
        device.Play(game =>
        {
            // Four days before day 1 would count as -3 by plain subtraction, but the answer stays
            // at 1.
            Assert.Equal(1, Statistics.GetDayFromLogin());
            game.ServeShippedOffers();
            game.RunFor(2);
            Assert.Equal(1, Storages.Get<LevelsRaceStorage>().Data.LastActiveDay);
        });
        // A third session is needed because it loads the save that the second one wrote.
        device.Play(game => Assert.False(game.HasLogged("out of range"), "A day before the first was stored."));
    }
}
