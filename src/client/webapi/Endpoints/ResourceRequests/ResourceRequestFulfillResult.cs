/*
 * Reports the returned amount, 0 if the JSON lacks itemsReturned.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class ResourceRequestFulfillResult
{
    [JsonProperty("itemsReturned")]
    public int ReturnedAmount { get; set; }
}
