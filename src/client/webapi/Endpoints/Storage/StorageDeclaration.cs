using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>A key that the player has stored, without its value.</summary>
public sealed class StorageDeclaration
{
    [JsonProperty("collection")]
    public string? Collection { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("create_time")]
    public DateTime CreateTime { get; set; }

    [JsonProperty("update_time")]
    public DateTime UpdateTime { get; set; }
}
