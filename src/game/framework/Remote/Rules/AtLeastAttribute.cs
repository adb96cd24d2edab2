namespace Loomzy.Framework;

/// <summary>A count, or every count of a list, of at least this much: a size that is shown or a length that is divided by.</summary>
public sealed class AtLeastAttribute(int least) : BalanceRuleAttribute
{
    public override string? Fault(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case int count:
                return count < least ? $"is {count}, below {least}" : null;
            case IEnumerable<int> list:
                var counts = list.ToList();
                var at = counts.FindIndex(count => count < least);
                return at < 0 ? null : $"[{at}] is {counts[at]}, below {least}";
            default:
                throw new ArgumentException($"A {value.GetType().Name} is not a count.", nameof(value));
        }
    }
}
