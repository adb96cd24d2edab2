namespace Loomzy.Framework;

public static class DateTimeExtensions
{
    /// <summary>Unix seconds, cut toward zero. A date that is not marked UTC is read in the device's zone.</summary>
    public static long TotalSeconds(this DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Time.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));
        return (date - DateTime.UnixEpoch - offset).Ticks / TimeSpan.TicksPerSecond;
    }

    /// <summary>The UTC date of that many Unix seconds.</summary>
    public static DateTime SecondsToDate(this long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);
}
