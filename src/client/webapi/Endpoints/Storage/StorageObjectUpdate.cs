using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>An object to write. Its value is JSON text.</summary>
public sealed class StorageObjectUpdate
{
    [JsonProperty("collection")]
    public string? Collection { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("value")]
    public string? Value { get; set; }

    [JsonProperty("version")]
    public string? Version { get; set; }

    [JsonProperty("permission_read")]
    public int PermissionRead { get; set; }

    [JsonProperty("permission_write")]
    public int PermissionWrite { get; set; }
}
