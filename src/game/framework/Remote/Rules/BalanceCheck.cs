using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loomzy.Framework;

/// <summary>
/// Holds the balance to what its readers index, divide by and count with. Each field answers to the
/// <see cref="BalanceRuleAttribute"/>s it carries, and to its declaration: a value, or a list's entry, that is declared not
/// nullable must be there. The rules reach into the entries of lists and into nested records, wherever the game declares them.
/// </summary>
public static class BalanceCheck
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance;

    private static readonly JsonSerializer Serializer = JsonSerializer.CreateDefault();

    /// <summary>Every value of the balance that breaks a rule, each named by its path: <c>Lives.MaxLivesCount is -3, below 0</c>.</summary>
    public static List<string> Faults(RemoteConfigData balance) => [.. RecordFaults(balance, "", new NullabilityInfoContext())];

    /// <summary>
    /// Gives each field of a section whose sent value breaks a rule, anywhere within it, the shipped value instead: a list is
    /// kept or replaced whole, as it was sent. Returns the faults found, empty when the sent balance serves as it is.
    /// </summary>
    public static List<string> KeepShippedWhereUnfit(RemoteConfigData sent, RemoteConfigData shipped)
    {
        var nullability = new NullabilityInfoContext();
        var faults = new List<string>();
        foreach (var section in Members(typeof(RemoteConfigData)))
        {
            // A section sent as null is never read: the shipped one stays under it.
            var (sentSection, shippedSection) = (section.GetValue(sent)!, section.GetValue(shipped)!);
            foreach (var field in Members(section.Type))
            {
                var found = MemberFaults(field, field.GetValue(sentSection), $"{section.Name}.{field.Name}", nullability).ToList();
                if (found.Count == 0)
                    continue;
                field.SetValue(sentSection, Copy(field.GetValue(shippedSection), field.Type));
                faults.AddRange(found);
            }
        }
        return faults;
    }

    // A copy, so that the record sent shares nothing with the shipped one.
    private static object? Copy(object? value, Type type) =>
        value is null ? null : JToken.FromObject(value, Serializer).ToObject(type, Serializer);

    private static IEnumerable<string> MemberFaults(Member member, object? value, string path, NullabilityInfoContext nullability)
    {
        var declared = member.Nullability(nullability);
        if (value is null && declared.ReadState == NullabilityState.NotNull)
        {
            yield return $"{path} is missing";
            yield break;
        }

        foreach (var rule in member.Rules)
            if (rule.Fault(value) is { } why)
                yield return why.StartsWith('[') ? path + why : $"{path} {why}";

        if (value is IList entries)
        {
            var entry = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
            for (var i = 0; i < entries.Count; i++)
            {
                if (entries[i] is { } item)
                    foreach (var fault in RecordFaults(item, $"{path}[{i}]", nullability))
                        yield return fault;
                else if (entry?.ReadState == NullabilityState.NotNull)
                    yield return $"{path}[{i}] is null";
            }
        }
        else if (value is not null)
        {
            foreach (var fault in RecordFaults(value, path, nullability))
                yield return fault;
        }
    }

    /// <summary>The faults within a record of the game's own; a number, a text or a kind has nothing within it.</summary>
    private static IEnumerable<string> RecordFaults(object record, string path, NullabilityInfoContext nullability)
    {
        var type = record.GetType();
        if (type.Assembly != typeof(BalanceCheck).Assembly || type.IsEnum)
            return [];
        var prefix = path.Length == 0 ? "" : path + ".";
        return Members(type).SelectMany(member => MemberFaults(member, member.GetValue(record), prefix + member.Name, nullability));
    }

    /// <summary>What the JSON of a record holds: its public fields, and its public properties that can be set.</summary>
    private static IEnumerable<Member> Members(Type type) =>
        type.GetFields(Declared).Where(field => !field.IsInitOnly).Select(field => new Member(field))
            .Concat(type.GetProperties(Declared)
                .Where(property => property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
                .Select(property => new Member(property)));

    /// <summary>A field or a property, as the checks read it.</summary>
    private readonly record struct Member(MemberInfo Info)
    {
        public string Name => Info.Name;

        public Type Type => Info is FieldInfo declared ? declared.FieldType : ((PropertyInfo)Info).PropertyType;

        public IEnumerable<BalanceRuleAttribute> Rules => Info.GetCustomAttributes<BalanceRuleAttribute>();

        public object? GetValue(object record) =>
            Info is FieldInfo declared ? declared.GetValue(record) : ((PropertyInfo)Info).GetValue(record);

        public void SetValue(object record, object? value)
        {
            if (Info is FieldInfo declared)
                declared.SetValue(record, value);
            else
                ((PropertyInfo)Info).SetValue(record, value);
        }

        public NullabilityInfo Nullability(NullabilityInfoContext context) =>
            Info is FieldInfo declared ? context.Create(declared) : context.Create((PropertyInfo)Info);
    }
}
