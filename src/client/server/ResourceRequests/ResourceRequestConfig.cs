/*
 * Holds the resource request limits as read from the config's JSON.
 */
using Newtonsoft.Json;

namespace Korvane;

public sealed class ResourceRequestConfig : IResourceRequestConfig
{
    /// <summary>
    /// The wire name differs from the property: this is requestTimeLimit in the JSON.
    /// </summary>
    [JsonProperty("requestTimeLimit")]
    public int Period { get; set; }

    [JsonProperty("resources", NullValueHandling = NullValueHandling.Ignore)]
    public IReadOnlyDictionary<string, ResourceConfig>? Resources { get; set; }
}
