using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class StorageObjectUpdateAcknowledgements
{
    [JsonProperty("acks")]
    public List<StorageObjectAcknowledgement>? Acknowledgements { get; set; }
}
