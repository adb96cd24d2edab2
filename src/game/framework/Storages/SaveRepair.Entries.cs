using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Zelvo.Storages;

partial class SaveRepair
{
    // The record is walked as the reader fills it, so that whatever a record comes to hold is covered without naming it here.
    private static readonly DefaultContractResolver Contracts = new();

    /// <summary>
    /// Drops the null entries of every list in the record, at any depth, and keeps the other entries as they are; a missing
    /// entry of a <see cref="PositionalAttribute"/> list is made afresh in its place.
    /// </summary>
    public void NullEntries(object record) => Walk(record, "", isPositional: false);

    /// <summary>A list that a copy laid over the record gave as null, where the record's own list stays.</summary>
    public void ListKept(string name) => _notes.Add($"{Named(name)} was null in the copy, the list in place kept");

    /// <summary>The value, or a new array in place of one that held nulls.</summary>
    private object Walk(object value, string path, bool isPositional) => Contracts.ResolveContract(value.GetType()) switch
    {
        JsonObjectContract record => Fields(value, record, path),
        JsonArrayContract { CollectionItemType: { } type } when value is IList list => Entries(list, type, path, isPositional),
        _ => value,
    };

    private object Fields(object value, JsonObjectContract record, string path)
    {
        foreach (var field in record.Properties)
        {
            if (field is not { Ignored: false, Readable: true, ValueProvider: { } provider }
                || provider.GetValue(value) is not { } child)
                continue;
            var positional = field.AttributeProvider?.GetAttributes(typeof(PositionalAttribute), inherit: true).Count > 0;
            var walked = Walk(child, Join(path, field.PropertyName), positional);
            // A record held by value was walked as a copy, and a new array replaces one that held nulls.
            if (field.Writable && (walked != child || walked.GetType().IsValueType))
                provider.SetValue(value, walked);
        }
        return value;
    }

    private object Entries(IList list, Type type, string path, bool isPositional)
    {
        var kept = new List<object?>(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            var at = string.Create(CultureInfo.InvariantCulture, $"{path}[{i}]");
            if (entry is null && isPositional && Fresh(type) is { } fresh)
            {
                Renew(at, "was missing");
                entry = fresh;
            }
            if (entry is not null)
                kept.Add(Walk(entry, at, isPositional: false));
        }
        if (kept.Count == list.Count)
        {
            // Entries made afresh, and records held by value, which were walked as copies, go back in their places.
            for (var i = 0; i < kept.Count; i++)
                list[i] = kept[i];
            return list;
        }
        _notes.Add(string.Create(CultureInfo.InvariantCulture, $"{Named(path)}: {list.Count - kept.Count} null dropped"));
        if (list.IsFixedSize)
        {
            var array = Array.CreateInstance(type, kept.Count);
            for (var i = 0; i < kept.Count; i++)
                array.SetValue(kept[i], i);
            return array;
        }
        list.Clear();
        foreach (var entry in kept)
            list.Add(entry);
        return list;
    }

    private static object? Fresh(Type type) =>
        type.GetConstructor(BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is null ? null : Activator.CreateInstance(type);

    private static string Join(string path, string? name) => path.Length == 0 ? name ?? "" : $"{path}.{name}";
}
