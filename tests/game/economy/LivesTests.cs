/*
 * Checks how hearts are spent, regenerate and give way to infinite time, and how the revive price
 * climbs within a level. Each test builds its own device at a chosen level and reads Lives inside
 * Play. A device keeps its save from one Play to the next, so Advance between two of them stands
 * for time with the game closed.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Economy;

public sealed class LivesTests
{
    [Theory]
    [InlineData(1, 5)]
    [InlineData(LateLevel, 4)]
    public void ALevelCostsAHeartOnceTheMetaIsOpenAndAWinReturnsIt(int level, int heartsInLevel)
    {
        using var device = DeviceAt(level);
        device.Play(game =>
        {
            game.EnterLevel();
            Assert.Equal(heartsInLevel, Lives.GetCurrentLivesCount());
            ServicesEvents.Victory();
            Assert.Equal("Full", Lives.FormatRegenerationTime());
        });
    }

    [Fact]
    public void HeartsComeBackWhileTheGameIsClosed()
    {
        using var device = DeviceAt(LateLevel).GiveRemoteConfig("""{ "Lives": { "OneLiveRegenerationTime": 600 } }""");
        device.Play(_ =>
        {
            // Taking 9 from 5 hearts stops at 0, so the wait that follows starts from an empty
            // count.
            Lives.AddLives(-9);
            Assert.False(Lives.HasLives());
            Assert.Equal("10m 00s", Lives.FormatRegenerationTime());
        });

        device.Advance(TimeSpan.FromMinutes(35));
        device.Play(_ =>
        {
            // 35 minutes are 2100 seconds: three hearts use 1800, and the other 300 leave 300 of
            // the fourth's 600. The range allows for seconds the session itself takes.
            Assert.Equal(3, Lives.GetCurrentLivesCount());
            Assert.InRange(Lives.GetCurrentTimerTimeLeft(), 285, 300);
        });

        device.Advance(TimeSpan.FromDays(1));
        device.Play(_ =>
        {
            Lives.AddLives(-1);
            Assert.Equal((4, 600), (Lives.GetCurrentLivesCount(), Lives.GetCurrentTimerTimeLeft()));
        });
    }

    [Fact]
    public void InfiniteLivesAddUpSpareHeartsAndReadRightAtTheUnitBoundaries()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(game =>
        {
            var activations = 0;
            GameEvents.OnInfiniteLivesActivated += () => activations++;
            foreach (var (added, text) in new[] { (3599, "59m 59s"), (1, "1h 00m"), (82800, "1d 00h"), (3600, "1d 01h") })
            {
                // The totals run 3599, 3600, 86400 and 90000 seconds; only the first addition
                // raises the activation event.
                Lives.AddInfiniteLivesTime(added);
                Assert.Equal(text, Lives.FormatInfiniteLivesTime());
            }

            game.EnterLevel();
            Assert.Equal((1, 5), (activations, Lives.GetCurrentLivesCount()));

            game.JumpClock(TimeSpan.FromDays(2));
            Assert.False(Lives.IsInfiniteLives());
            Lives.AddInfiniteLivesTime(60);
            Assert.Equal((2, 60), (activations, Lives.GetInfiniteLivesTime()));
        });
    }

    [Fact]
    public void RevivesGrowDearerWithinALevel()
    {
        using var device = DeviceAt(LateLevel).GiveRemoteConfig("""{ "Lives": { "ReviveCosts": [100, 200] } }""");
        device.Play(game =>
        {
            game.EnterLevel();
            foreach (var (counts, nextCost) in new[] { (false, 100), (true, 200), (true, 200) })
            {
                // The prices passed in are 100, 100 and 200, the 400 checked below. A revive sent
                // with false leaves the price as it was, and past the list's end the last price
                // stays.
                GameEvents.OnReviveUsed.Invoke(Lives.GetReviveCost(), counts);
                Assert.Equal(nextCost, Lives.GetReviveCost());
            }

            Assert.Equal(400, Statistics.GetLevelStatistic().boosters_cost);
            game.EnterLevel();
            Assert.Equal(100, Lives.GetReviveCost());
        });
    }
}
