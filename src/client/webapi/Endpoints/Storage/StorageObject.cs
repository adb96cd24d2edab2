using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>A stored object as the server returns it. Its value is JSON text.</summary>
public sealed class StorageObject
{
    [JsonProperty("collection")]
    public string? Collection { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("user_id")]
    public string? UserId { get; set; }

    [JsonProperty("version")]
    public string? Version { get; set; }

    [JsonProperty("create_time")]
    public string? CreateTime { get; set; }

    [JsonProperty("permission_read")]
    public int PermissionRead { get; set; }

    [JsonProperty("permission_write")]
    public int PermissionWrite { get; set; }

    [JsonProperty("update_time")]
    public string? UpdateTime { get; set; }

    [JsonProperty("value")]
    public string? Value { get; set; }
}
