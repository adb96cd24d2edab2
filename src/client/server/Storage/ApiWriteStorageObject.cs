using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiWriteStorageObject : IApiWriteStorageObject
{
    [JsonProperty("collection")]
    public string? Collection { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("permission_read")]
    public int PermissionRead { get; set; }

    [JsonProperty("permission_write")]
    public int PermissionWrite { get; set; }

    [JsonProperty("value")]
    public string? Value { get; set; }

    [JsonProperty("version")]
    public string? Version { get; set; }

    internal static ApiWriteStorageObject From(IApiWriteStorageObject source) => new()
    {
        Collection = source.Collection,
        Key = source.Key,
        PermissionRead = source.PermissionRead,
        PermissionWrite = source.PermissionWrite,
        Value = source.Value,
        Version = source.Version,
    };
}
