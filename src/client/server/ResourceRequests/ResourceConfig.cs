/*
 * Holds the count limit of one resource, read from JSON.
 */
using Newtonsoft.Json;

namespace Korvane;

public sealed class ResourceConfig
{
    [JsonProperty("maxCount")]
    public int MaxCount { get; set; }
}
