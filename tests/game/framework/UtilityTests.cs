/*
 * Checks the small helpers that the game shares: texts for times and numbers, the clock, id lists,
 * shuffling, curves and range maps. Those that need a service, the clock or random numbers run
 * inside a Device; the rest are called directly.
 */
namespace Loomzy.Game.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Countdowns_show_their_largest_units() => Device.RunOnce(engine =>
    {
        engine.StartAlone(new LocalisationService());
        (long Seconds, string One, string Two)[] cases =
        [
            (-5, "0s", "0m 0s"),
            (59, "59s", "0m 59s"),
            (90, "1m", "1m 30s"),
            (3_600, "1h", "1h 0m"),
            (86_399, "23h", "23h 59m"),
            (86_400, "1d", "1d 0h"),
            (190_800, "2d", "2d 5h"),
        ];
        foreach (var (seconds, one, two) in cases)
            Assert.Equal((one, two), (UIHelper.FormateTimeDominate(seconds), UIHelper.FormateTimeDominateDouble(seconds)));
        // An unknown key gives null, not the key or an exception.
        Assert.Null(Services.Get<LocalisationService>().GetLocalizedText("no.such.text"));
    });

    // A length of time in a sentence reads as time, never as "30m", which reads as metres.
    [Fact]
    public void Durations_read_as_time_in_a_sentence() => Device.RunOnce(engine =>
    {
        engine.StartAlone(new LocalisationService());
        (long Seconds, string Text)[] cases =
        [
            (20, "1 min"),
            (1_800, "30 min"),
            (3_600, "1 h"),
            (5_400, "1 h 30 min"),
            (7_200, "2 h"),
            (90_000, "25 h"),
        ];
        // Under a minute still reads as 1 min, minutes are left out when they are zero, and hours
        // do not turn into days: 90,000 seconds is 25 h.
        Assert.Equal(cases.Select(c => c.Text), cases.Select(c => UIHelper.FormatDuration(c.Seconds)));
    });

    /// <summary>
    /// Groups are split by a no-break space, so a number cannot wrap across lines. A null roman
    /// marks a number that ToRoman must refuse.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999", "CMXCIX")]
    [InlineData(1000, "1\u00A0000", "1K", "M")]
    [InlineData(1994, "1\u00A0994", "1.99K", "MCMXCIV")]
    [InlineData(0, "0", "0", "")]
    [InlineData(1_500_000, "1\u00A0500\u00A0000", "1.5M", null)]
    public void Numbers_are_written_three_ways(int number, string grouped, string shortened, string? roman)
    {
        Assert.Equal((grouped, shortened), (UIHelper.NumberWithComa(number), UIHelper.ShortenNumber(number)));
        if (roman is null)
            Assert.Throws<ArgumentOutOfRangeException>(() => UIHelper.ToRoman(number));
        else
            Assert.Equal(roman, UIHelper.ToRoman(number));
    }

    [Fact]
    public void The_clock_is_unix_seconds_in_any_zone()
    {
        using var device = new Device { TimeZone = Device.ZoneAt(-7) };
        // Unix time does not depend on the offset, so the device's zone of -7 hours must not shift
        // the result.
        var expected = device.Now.ToUnixTimeSeconds();
        device.Run(_ =>
        {
            Assert.Equal((expected, expected), (TimesHelper.TotalSecondsNow(), TimesHelper.DateTimeNow().TotalSeconds()));
            Assert.Equal(Time.UtcNow, expected.SecondsToDate());
        });
    }

    [Fact]
    public void Id_lists_are_read_strictly()
    {
        Assert.Equal([3, 0, 12], "3,0,12".SequenceToIds());
        Assert.Empty("".SequenceToIds());
        // An empty item is an error and is not skipped.
        Assert.Throws<FormatException>(() => "3,,4".SequenceToIds());
        // Ids are bytes, so 255 is the highest.
        Assert.Throws<OverflowException>(() => "256".SequenceToIds());
        // ToDictionary counts repeats: 2 occurs twice and 5 once.
        Assert.Equal([new(2, 2), new(5, 1)], "2,2,5".SequenceToIds().ToDictionary().ToArray());
    }

    [Fact]
    public void A_shuffle_can_reach_every_order() => Device.RunOnce(_ =>
    {
        var orders = new HashSet<string>();
        // If the six orders are equally likely, 100 shuffles miss one of them less than once in
        // ten million runs.
        for (var i = 0; i < 100; i++)
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            orders.Add(string.Concat(list));
        }
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Order());
    });

    [Fact]
    public void Curves_clamp_and_maps_do_not()
    {
        var (start, bend, end) = (Vector3.Zero, new Vector3(0, 8, 0), new Vector3(8, 0, 0));
        Assert.Equal(end, Curves.GetBezierPoint(start, bend, end, 1.5f));
        // The four-point form is cubic: at 0.5 the weights are 1/8, 3/8, 3/8 and 1/8, so x is 3 +
        // 1 and y is 3.
        Assert.Equal(new Vector3(4, 3, 0), Curves.GetBezierPoint(start, bend, end, end, 0.5f));
        // Each segment takes an equal share of the range whatever its length: 0.75 of two segments
        // is 1.5, the middle of the second.
        Assert.Equal(new Vector3(4, 4, 0), new[] { start, bend, end }.GetLinearPosition(0.75f));
        // 15 is one and a half times the input range, so Map goes on to 250 while MapClamped stops
        // at 200.
        Assert.Equal((250, 200), (15f.Map(0, 10, 100, 200), 15f.MapClamped(0, 10, 100, 200)));
    }
}
