using System.Globalization;
using System.Text;

namespace Loomzy.Framework;

public static class UIHelper
{
    public const int LargestRoman = 3999;
    private const string DurationMinutesId = "time.span_minutes";
    private const string DurationHoursId = "time.span_hours";
    private const string DurationHoursMinutesId = "time.span_hours_minutes";

    private static readonly (int Value, string Letters)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    private static LocalisationConfig Ids => Configs.Get<LocalisationConfig>();

    /// <summary>A countdown in its largest unit: "2d", "5h".</summary>
    public static string FormateTimeDominate(long seconds) => Split(seconds) switch
    {
        _ when seconds <= 0 => "0s",
        { Days: > 0 } time => Localise(Ids.TimeDaysId, time.Days),
        { Hours: > 0 } time => Localise(Ids.TimeHoursId, time.Hours),
        { Minutes: > 0 } time => Localise(Ids.TimeMinutesId, time.Minutes),
        var time => Localise(Ids.TimeSecondsId, time.Seconds),
    };

    /// <summary>A countdown in its two largest units: "2d 5h", "0m 30s".</summary>
    public static string FormateTimeDominateDouble(long seconds) => Split(seconds) switch
    {
        _ when seconds <= 0 => "0m 0s",
        { Days: > 0 } time => Localise(Ids.TimeDaysHoursId, time.Days, time.Hours),
        { Hours: > 0 } time => Localise(Ids.TimeHoursMinutesId, time.Hours, time.Minutes),
        var time => Localise(Ids.TimeMinutesSecondsId, time.Minutes, time.Seconds),
    };

    /// <summary>How long something lasts, in words that read as time: "30 min", "2 h", "1 h 30 min".</summary>
    public static string FormatDuration(long seconds) => Split(Math.Max(seconds, TimeSpan.SecondsPerMinute)) switch
    {
        { Days: > 0 } time => Localise(DurationHoursId, (time.Days * 24) + time.Hours),
        { Hours: > 0, Minutes: 0 } time => Localise(DurationHoursId, time.Hours),
        { Hours: > 0 } time => Localise(DurationHoursMinutesId, time.Hours, time.Minutes),
        var time => Localise(DurationMinutesId, time.Minutes),
    };

    private static readonly NumberFormatInfo Grouping = new() { NumberGroupSeparator = "\u00A0" };

    /// <summary>A count with its thousands set apart by a space that never breaks, as the wallet shows them: "1 240".</summary>
    public static string NumberWithComa(long number) => number.ToString("N0", Grouping);

    /// <summary>A count toward a whole, each grouped as the wallet groups them: "1 250/1 400".</summary>
    public static string NumberOutOf(long count, long whole) => $"{NumberWithComa(count)}/{NumberWithComa(whole)}";

    /// <summary>At most two decimals, cut and not rounded: 1999 is "1.99K".</summary>
    public static string ShortenNumber(long number) => number switch
    {
        < 1_000 => $"{number}",
        < 1_000_000 => $"{number / 10 / 100m}K",
        < 1_000_000_000 => $"{number / 10_000 / 100m}M",
        _ => $"{number / 10_000_000 / 100m}T",
    };

    /// <summary>Zero is the empty text.</summary>
    public static string ToRoman(int number)
    {
        if (number is < 0 or > LargestRoman)
            throw new ArgumentOutOfRangeException(nameof(number), "insert value between 1 and 3999");
        var roman = new StringBuilder();
        foreach (var (value, letters) in RomanNumerals)
        {
            for (; number >= value; number -= value)
                roman.Append(letters);
        }
        return roman.ToString();
    }

    public static float GetScreenHeight() => Screen.Height;

    public static float GetScreenWidth() => Screen.Width * GetCanvasScaleFactor();

    /// <summary>
    /// UI units to one screen unit. The screen is letterboxed to the UI's own size, so this is 1 in any window.
    /// </summary>
    public static float GetCanvasScaleFactor() => GetScreenHeight() / Screen.Height;

    // Not a TimeSpan, whose days have a limit.
    private static (long Days, long Hours, long Minutes, long Seconds) Split(long seconds) =>
    (
        seconds / TimeSpan.SecondsPerDay,
        seconds % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour,
        seconds % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute,
        seconds % TimeSpan.SecondsPerMinute
    );

    private static string Localise(string id, params object[] values) =>
        Services.Get<LocalisationService>().GetLocalizedText(id).Format(values);
}
