using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class StorageObjectIdentifier
{
    [JsonProperty("collection")]
    public string? Collection { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("version")]
    public string? Version { get; set; }

    [JsonProperty("user_id")]
    public string? UserId { get; set; }
}
