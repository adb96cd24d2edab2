namespace Loomzy.Framework;

/// <summary>A position in a list of a config asset, counted from 0.</summary>
public sealed class IndexIntoAttribute<TConfig>(string list) : BalanceRuleAttribute where TConfig : Config
{
    public override string? Fault(object? value)
    {
        var entries = EntriesOf<TConfig>(list);
        return value is int index && (index < 0 || index >= entries)
            ? $"is {index}, outside the {entries} entries of {typeof(TConfig).Name}.{list}"
            : null;
    }
}
