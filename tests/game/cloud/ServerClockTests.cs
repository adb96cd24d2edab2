/*
 * Checks how CloudClient turns a cron schedule into run times and intervals. The schedule is read
 * in UTC and the result given in the device's zone, so midnight appears as 02:00 at two hours
 * ahead.
 */
namespace Loomzy.Game.Tests;

public sealed class ServerClockTests
{
    private const string Midnights = "0 0 * * *";

    [Fact]
    public void The_next_run_is_strictly_after_the_server_time_and_given_in_local_time()
    {
        using var device = new Device { Now = new DateTimeOffset(2027, 3, 10, 23, 59, 30, TimeSpan.Zero), TimeZone = Device.ZoneAt(2) };
        device.Run(engine =>
        {
            var cloud = new CloudClient();
            Assert.Equal(new DateTime(2027, 3, 11, 2, 0, 0), cloud.GetNextRun(Midnights, 1));
            Assert.Equal(new DateTime(2027, 3, 12, 2, 0, 0), cloud.GetNextRun(Midnights, 2));

            // Thirty seconds takes the clock from 23:59:30 to exactly midnight. That run no longer
            // counts as next, so the answer moves from the 11th to the 12th.
            engine.JumpClock(TimeSpan.FromSeconds(30));
            Assert.Equal(new DateTime(2027, 3, 12, 2, 0, 0), cloud.GetNextRun(Midnights, 1));
            Assert.Equal(TimeSpan.FromDays(1), cloud.GetRunDuration(Midnights));
            Assert.Equal(TimeSpan.FromDays(7), cloud.GetRunDuration("0 0 * * 1"));
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_count_below_one_is_refused(int count) => Device.RunOnce(_ =>
    {
        var refusal = Assert.Throws<ArgumentOutOfRangeException>(() => new CloudClient().GetNextRun(Midnights, count));
        Assert.Contains("count must be >= 1", refusal.Message);
    });
}
