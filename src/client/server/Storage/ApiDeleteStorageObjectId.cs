/*
 * Holds the JSON form of a storage key to delete.
 */
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiDeleteStorageObjectId
{
    [JsonProperty("collection")]
    public string? Collection { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("version")]
    public string? Version { get; set; }

    /// <summary>
    /// Copies the fields over, since the wire names sit on this type. A null version stays null.
    /// </summary>
    internal static ApiDeleteStorageObjectId From(StorageObjectId id) => new()
    {
        Collection = id.Collection,
        Key = id.Key,
        Version = id.Version,
    };
}
