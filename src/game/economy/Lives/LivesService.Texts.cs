/*
 * Turns the service's second counts into localised text. Each time is clamped to a TimeSpan, split
 * into two neighbouring units, and put into a format looked up by id.
 */
namespace Loomzy.Economy;

public sealed partial class LivesService
{
    private static LocalisationConfig TextIds => Configs.Get<LocalisationConfig>();

    public string FormatRegenerationTime() =>
        IsMaxLivesCount() ? Localize(TextIds.FullId) : FormatMinutes(Duration(GetCurrentTimerTimeLeft()));

    public string FormatInfiniteLivesTime() => FormatInfiniteLivesTime(GetInfiniteLivesTime());

    /// <summary>The time left of infinite lives in the largest units that suit it, for a time other than the running one.</summary>
    public string FormatInfiniteLivesTime(long seconds) => Duration(seconds) switch
    {
        { Days: > 0 } left => FormatUnits(TextIds.TimeDaysHoursId, left.Days, left.Hours),
        { Hours: > 0 } left => FormatUnits(TextIds.TimeHoursMinutesId, left.Hours, left.Minutes),
        var left => FormatMinutes(left),
    };

    /// <summary>
    /// Time left goes negative once a period is over, so it is held at zero.
    /// </summary>
    private static TimeSpan Duration(long seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0));

    /// <summary>
    /// Total minutes are used so that hours are not lost: 3,725 seconds gives 62 and 05.
    /// </summary>
    private static string FormatMinutes(TimeSpan left) =>
        FormatUnits(TextIds.TimeMinutesSecondsId, (int)left.TotalMinutes, left.Seconds);

    /// <summary>
    /// Only the smaller unit is padded to two digits.
    /// </summary>
    private static string FormatUnits(string formatId, int larger, int smaller) => Localize(formatId).Format(larger, $"{smaller:00}");

    private static string Localize(string id) => Services.Get<LocalisationService>().GetLocalizedText(id) ?? "";
}
