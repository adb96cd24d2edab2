/*
 * Holds the JSON form of a storage key to read, which names its owner but no version.
 */
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiReadStorageObjectId : IApiReadStorageObjectId
{
    [JsonProperty("collection")]
    public string? Collection { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("user_id")]
    public string? UserId { get; set; }

    /// <summary>
    /// Accepts any implementation of the interface and copies it into the type that carries the
    /// wire names.
    /// </summary>
    internal static ApiReadStorageObjectId From(IApiReadStorageObjectId id) => new()
    {
        Collection = id.Collection,
        Key = id.Key,
        UserId = id.UserId,
    };
}
