using Loomzy.Cloud;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CloudSDK.Storage.Extensions;

/// <summary>Merging storage objects, and rebuilding a storage's JSON from them.</summary>
public static class StorageExtensions
{
    /// <summary>
    /// Merges the valid items into the source by collection and key. An item's absent value or version keeps the entry's.
    /// </summary>
    public static void Set(List<CloudStorageObject> source, IEnumerable<CloudStorageObject> items)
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
            source[index] = new CloudStorageObject(item.Colletion, item.Key, item.Value ?? old.Value, item.Version ?? old.Version);
        }
    }

    /// <summary>
    /// One JSON object of every object's key and value, in order, whatever its collection. Values are JSON texts and go in as
    /// they are, so an escaped quote mark or backslash inside a string stays escaped.
    /// </summary>
    public static string GetValuesJson(IEnumerable<CloudStorageObject> storageObjects)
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
    public static string ToJson(IEnumerable<CloudStorageObject> storageObjects) => JsonConvert.SerializeObject(
        new JArray(storageObjects.Select(item => new JObject
        {
            ["Colletion"] = item.Colletion,
            ["Key"] = item.Key,
            ["Value"] = item.Value,
            ["Version"] = item.Version,
        })));

    public static bool SameEntry(CloudStorageObject entry, CloudStorageObject item) =>
        string.Equals(entry.Colletion, item.Colletion, StringComparison.Ordinal)
        && string.Equals(entry.Key, item.Key, StringComparison.Ordinal);
}
