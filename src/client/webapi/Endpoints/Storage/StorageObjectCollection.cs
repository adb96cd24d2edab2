using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class StorageObjectCollection
{
    [JsonProperty("cursor")]
    public string? Cursor { get; set; }

    [JsonProperty("objects")]
    public List<StorageObject>? Objects { get; set; }
}
