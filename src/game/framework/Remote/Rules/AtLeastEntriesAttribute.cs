using System.Collections;

namespace Loomzy.Framework;

/// <summary>A list that holds at least so many entries.</summary>
public sealed class AtLeastEntriesAttribute(int count) : BalanceRuleAttribute
{
    public override string? Fault(object? value) => Shortfall(value, count, "");

    /// <summary>Says how far a list falls short of the entries needed; null when it holds them.</summary>
    internal static string? Shortfall(object? value, int needed, string reason)
    {
        var held = (value as ICollection)?.Count ?? 0;
        return held >= needed ? null : $"holds {held} entries, where {needed} are needed{reason}";
    }
}
