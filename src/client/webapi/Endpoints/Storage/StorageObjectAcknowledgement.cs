using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>The server's receipt for a written object.</summary>
public sealed class StorageObjectAcknowledgement
{
    [JsonProperty("collection")]
    public string? Collection { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("user_id")]
    public string? UserId { get; set; }

    [JsonProperty("version")]
    public string? Version { get; set; }
}
