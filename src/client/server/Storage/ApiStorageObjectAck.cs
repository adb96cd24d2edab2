using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiStorageObjectAck : IApiStorageObjectAck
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
