namespace Loomzy.Framework;

/// <summary>A list with an entry for each entry of a config asset's list, in the same order; more are never read.</summary>
public sealed class OnePerEntryOfAttribute<TConfig>(string list) : BalanceRuleAttribute where TConfig : Config
{
    public override string? Fault(object? value) =>
        AtLeastEntriesAttribute.Shortfall(value, EntriesOf<TConfig>(list), $", one for each of {typeof(TConfig).Name}.{list}");
}
