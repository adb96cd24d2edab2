using System.Collections;

namespace Loomzy.Framework;

/// <summary>
/// What a value of the balance must be for its readers to work with it. <see cref="BalanceCheck"/> applies the rules that a
/// field carries when the balance is read, and keeps the shipped value for a field whose value breaks one.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class BalanceRuleAttribute : Attribute
{
    /// <summary>Why the value cannot serve, in words that follow its name (or its entry, from "["); null when it can.</summary>
    public abstract string? Fault(object? value);

    /// <summary>The number of entries in a list of a config asset, which the balance indexes or matches.</summary>
    protected static int EntriesOf<TConfig>(string list) where TConfig : Config
    {
        var asset = Configs.Get<TConfig>();
        var value = typeof(TConfig).GetField(list)?.GetValue(asset) ?? typeof(TConfig).GetProperty(list)?.GetValue(asset);
        return value is ICollection entries
            ? entries.Count
            : throw new ArgumentException($"{typeof(TConfig).Name}.{list} is not a list of the config.", nameof(list));
    }
}
