/*
 * Runs the game against the local server under several clocks and time zones, and checks that each
 * live feature comes up and when it ends. The device's zone, time and server are set before Play;
 * the offers then arrive through the game's own cloud start and fetch instead of being parsed by
 * the test. Two kinds of ending are told apart: the pass and the race end at midnight on the
 * device's clock, while the simple offer and the chain end on Monday at midnight UTC.
 */
using System.Globalization;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

/// <summary>The local server's own offers file, fetched by the game as a fresh install does, wherever and whenever it runs.</summary>
public sealed class LocalServerOffersTests
{
    private const long Day = 86400;
    private const long Week = 7 * Day;

    /// <summary>
    /// The times sit at the edges of a cycle: Sunday 23:30 leaves the pass about 1800 seconds,
    /// while Monday 00:10 leaves it nearly the full week, about 604200.
    /// </summary>
    [Theory]
    [InlineData("2027-03-14 23:30", 14)]
    [InlineData("2027-03-15 00:10", -11)]
    [InlineData("2023-05-01 12:00", 5.5)]
    [InlineData("2035-12-31 23:59", 0)]
    public void EveryLiveFeatureComesUpWithItsCycleEndingOnTheDevicesOwnClock(string localTime, double utcOffset)
    {
        using var device = EventsDevice();
        device.RunsLocalServer = true;
        device.TimeZone = Device.ZoneAt(utcOffset);
        device.Now = new DateTimeOffset(
            DateTime.ParseExact(localTime, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), TimeSpan.FromHours(utcOffset));
        // Seconds, to match Unix time: 5.5 hours become 19800.
        var offset = (long)(utcOffset * 3600);
        device.Play(game =>
        {
            game.WaitForCloud();
            game.ExpectCloudStarted();
            // The next scene load asks for the offers.
            ServicesEvents.Init();
            game.RunUntil(() => Offers.IsOffersLoaded);
            game.RunFor(2.5f);
            // Read once, with no game time run before the checks, so adding a remaining time to it
            // gives the moment of the end.
            var now = TimesHelper.TotalSecondsNow();

            Assert.Equal([1, 10001, 10002, 20000], Offers.GetAvailableOffers().Select(offer => offer.offerType).Order());
            Assert.True(Pass.IsActive);
            Assert.Equal((30, 0), (Pass.Stages.Length, Pass.Stages[0].Keys));
            Assert.All(Enumerable.Range(0, Pass.customData!.SkinIds.Length), index => Assert.NotNull(Pass.GetSkin(index)));
            AssertEndsAtLocalMidnight(now + Pass.RemainingTime, Week, offset, DayOfWeek.Monday);
            Assert.Equal(LevelsRaceService.LevelsRaceState.Ready, Race.GetLevelsRaceCurrentState());
            var race = Race.GetCustomOffer()!;
            Assert.Equal(race.GetCustomData()!.LevelsRaceStageSettings.Length, race.GetOfferRewards().Length);
            AssertEndsAtLocalMidnight(now + Race.GetRemainingTime(), Day, offset, dayOfWeek: null);

            // Rolled weekly by the server: they end when its week does.
            var simple = Assert.Single(Offers.GetActiveOffers());
            Assert.True(Chain.IsOfferAvailable());
            // The simple offer gives its end as a Unix time, the chain only the seconds left,
            // hence the sum.
            foreach (var end in (long[])[simple.GetExpireTime(), now + Chain.GetRemainingTime()])
            {
                Assert.InRange(end - now, 1, Week);
                // Read in UTC whatever the device's zone: in the +14 case it is Sunday 09:30 UTC,
                // so the end is 14.5 hours off, at 14:00 on the player's Monday.
                Assert.Equal(DayOfWeek.Monday, DateTimeOffset.FromUnixTimeSeconds(end).DayOfWeek);
                Assert.Equal(TimeSpan.Zero, DateTimeOffset.FromUnixTimeSeconds(end).TimeOfDay);
            }

            // Hearts over the limit are lost, so none is given.
            WalletType[] given =
            [
                .. simple.GetOfferRewards().Select(reward => reward.WalletType),
                .. race.GetOfferRewards().Select(reward => reward.WalletType),
                .. Chain.GetRewards().SelectMany(step => step.Rewards).Select(reward => reward.WalletType),
                .. Pass.Stages.SelectMany(stage => stage.Free.Concat(stage.Paid)).Select(reward => reward.WalletType),
            ];
            Assert.DoesNotContain(WalletType.Hearts, given);
        });

        void AssertEndsAtLocalMidnight(long end, long cycle, long zone, DayOfWeek? dayOfWeek)
        {
            // Shifting by the zone makes the UTC reading show local time: at +14, an end at Sunday
            // 10:00 UTC reads as Monday 00:00.
            var local = DateTimeOffset.FromUnixTimeSeconds(end + zone);
            // The end must lie ahead, but no further than one cycle, so a midnight one cycle too
            // late fails as well.
            Assert.InRange(end - TimesHelper.TotalSecondsNow(), 1, cycle);
            Assert.Equal(TimeSpan.Zero, local.TimeOfDay);
            if (dayOfWeek is { } day)
                Assert.Equal(day, local.DayOfWeek);
        }
    }
}
