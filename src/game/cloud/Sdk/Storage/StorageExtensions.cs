using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CloudSDK.Storage.Extensions;

/// <summary>Merging and finding storage objects, rebuilding a storage's JSON from them, and writing records as objects.</summary>
public static class StorageExtensions
{
    /// <summary>
    /// Merges the valid items into the source by collection and key. An item's absent value or version keeps the entry's.
    /// </summary>
    public static void Set(List<StorageObject> source, IEnumerable<StorageObject> items)
    {
        foreach (var item in items)
        {
            if (!item.IsValid())
                continue;
            var index = source.FindIndex(entry => SameEntry(entry, item));
            if (index < 0)
            {
                source.Add(item);
                continue;
            }
            var old = source[index];
            source[index] = new StorageObject(item.Colletion, item.Key, item.Value ?? old.Value, item.Version ?? old.Version);
        }
    }

    /// <summary>For each item, the first entry of the source with its collection and key; only valid entries, in item order.</summary>
    public static StorageObject[] Get(IEnumerable<StorageObject> source, IEnumerable<StorageObject> items)
    {
        var entries = source as IReadOnlyList<StorageObject> ?? [.. source];
        return [.. items.Select(item => entries.FirstOrDefault(entry => SameEntry(entry, item))).Where(found => found.IsValid())];
    }

    /// <summary>
    /// One JSON object of every object's key and value, in order, whatever its collection. Values are JSON texts and go in as
    /// they are, so an escaped quote mark or backslash inside a string stays escaped.
    /// </summary>
    public static string GetValuesJson(IEnumerable<StorageObject> storageObjects)
    {
        using var text = new StringWriter();
        using (var writer = new JsonTextWriter(text))
        {
            writer.WriteStartObject();
            foreach (var item in storageObjects)
            {
                writer.WritePropertyName(item.Key ?? "");
                writer.WriteRawValue(string.IsNullOrEmpty(item.Value) ? "null" : item.Value);
            }
            writer.WriteEndObject();
        }
        return text.ToString();
    }

    /// <summary>The objects as a JSON array of their four fields.</summary>
    public static string ToJson(StorageObject[] storageObjects) => JsonConvert.SerializeObject(
        new JArray(storageObjects.Select(item => new JObject
        {
            ["Colletion"] = item.Colletion,
            ["Key"] = item.Key,
            ["Value"] = item.Value,
            ["Version"] = item.Version,
        })));

    /// <summary>One object per top-level property of the record: the collection is T's full name, the value compact JSON.</summary>
    public static StorageObject[] ToStorageObjests<T>(T obj) =>
        [.. JObject.Parse(JsonConvert.SerializeObject(obj)).Properties().Select(property =>
            new StorageObject(typeof(T).FullName, property.Name, property.Value.ToString(Formatting.None), null))];

    public static string ToJson<T>(T obj) => ToJson(ToStorageObjests(obj));

    /// <summary>
    /// Turns, in place, every string of the tree that reads as a number or a boolean into that number or boolean: a 32-bit
    /// integer first, then a 64-bit one, then a floating-point number, then true or false.
    /// </summary>
    public static void ParseJson(JToken token)
    {
        switch (token)
        {
            case JObject json:
                foreach (var property in json.Properties())
                    ParseJson(property.Value);
                break;
            case JArray array:
                foreach (var item in array)
                    ParseJson(item);
                break;
            case JValue { Type: JTokenType.String, Value: string text } value:
                value.Value = Parsed(text);
                break;
        }
    }

    private static object Parsed(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var small))
            return small;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var large))
            return large;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real))
            return real;
        if (bool.TryParse(text, out var flag))
            return flag;
        return text;
    }

    public static bool SameEntry(StorageObject entry, StorageObject item) =>
        string.Equals(entry.Colletion, item.Colletion, StringComparison.Ordinal)
        && string.Equals(entry.Key, item.Key, StringComparison.Ordinal);
}
