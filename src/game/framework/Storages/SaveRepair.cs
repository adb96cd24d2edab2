using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zelvo.Storages;

/// <summary>
/// Brings the numbers of a record just read into the range the game works in, and notes each one it changes, so that a save
/// edited by hand or damaged on its way keeps everything else.
/// </summary>
public sealed partial class SaveRepair
{
    /// <summary>The last second a date can hold; a stored time beyond it cannot be shown or counted down.</summary>
    public const long LatestUnixSeconds = 253_402_300_799;

    /// <summary>
    /// Where a counter of steps is brought back to: far more than any play reaches, and far enough below the largest number
    /// that the steps still to come never wrap it past its sign.
    /// </summary>
    public const int MostSteps = 1_000_000_000;

    /// <summary>Above this a counter cannot have been reached by play; below it, the steps taken since it was repaired.</summary>
    private const int StepsCeiling = int.MaxValue / 2;

    private readonly List<string> _notes = [];

    public IReadOnlyList<string> Notes => _notes;

    /// <summary>A counter that the game steps by one (a level, a streak, an index): from <paramref name="min"/> up.</summary>
    public void Steps(ref int value, int min = 0, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value > StepsCeiling)
        {
            Note(name, value, MostSteps);
            value = MostSteps;
            return;
        }
        AtLeast(ref value, min, name);
    }

    /// <summary>A balance, which grows by amounts that stop at the largest: never below <paramref name="min"/>.</summary>
    public void AtLeast(ref int value, int min, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Within(ref value, min, int.MaxValue, name);

    public void AtLeast(ref long value, long min, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Within(ref value, min, long.MaxValue, name);

    public void Within(ref int value, int min, int max, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var repaired = Math.Clamp(value, min, max);
        if (repaired != value)
            Note(name, value, repaired);
        value = repaired;
    }

    public void Within(ref long value, long min, long max, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var repaired = Math.Clamp(value, min, max);
        if (repaired != value)
            Note(name, value, repaired);
        value = repaired;
    }

    /// <summary>Unix seconds, or <paramref name="unset"/>, and no later than a date can be.</summary>
    public void Time(ref long value, long unset, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Within(ref value, unset, LatestUnixSeconds, name);

    /// <summary>A date's ticks, none at 0.</summary>
    public void Ticks(ref long value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Within(ref value, 0, DateTime.MaxValue.Ticks, name);

    /// <summary>An enumeration's number that names none of its values becomes <paramref name="fallback"/>.</summary>
    public void Defined<TEnum>(ref TEnum value, TEnum fallback, [CallerArgumentExpression(nameof(value))] string name = "")
        where TEnum : struct, Enum
    {
        if (Enum.IsDefined(value))
            return;
        Note(name, value, fallback);
        value = fallback;
    }

    /// <summary>Drops the entries that <paramref name="isValid"/> refuses.</summary>
    public void Keep<T>(List<T> list, Predicate<T> isValid, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        var removed = list.RemoveAll(entry => !isValid(entry));
        if (removed > 0)
            _notes.Add(string.Create(CultureInfo.InvariantCulture, $"{Named(name)}: {removed} out of range dropped"));
    }

    /// <summary>A part of the record that cannot be brought into range whole, and is made afresh in its place.</summary>
    public void Renew(string name, string why) => _notes.Add($"{Named(name)} {why}, made afresh");

    private void Note(string name, object was, object now) =>
        _notes.Add(string.Create(CultureInfo.InvariantCulture, $"{Named(name)} {was} → {now}"));

    // The record's own fields read best without the way the repair reached them.
    private static string Named(string expression) =>
        expression.StartsWith("this.", StringComparison.Ordinal) ? expression["this.".Length..] : expression;
}
