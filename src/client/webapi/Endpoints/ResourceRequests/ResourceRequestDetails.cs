/*
 * Details a resource request: the channel, the helpers, the item and its amounts.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orbeline.Services.Model;

public sealed class ResourceRequestDetails
{
    [JsonProperty("requestHelpChannelId")]
    public string? ChannelId { get; set; }

    [JsonProperty("requestHelpUserIds")]
    public List<string>? HelpUserIds { get; set; }

    [JsonProperty("requestItemId")]
    public string? ResourceId { get; set; }

    /// <summary>
    /// Read from requestItemCount, whereas RequestedAmount comes from requestItemMaxCount.
    /// </summary>
    [JsonProperty("requestItemCount")]
    public int Amount { get; set; }

    [JsonProperty("requestItemMaxCount")]
    public int RequestedAmount { get; set; }

    /// <summary>
    /// Travels as whole seconds since 1970 in UTC; null is allowed.
    /// </summary>
    [JsonProperty("requestHelpNextTimestamp")]
    [JsonConverter(typeof(UnixDateTimeConverter))]
    public DateTime? NextRequestTime { get; set; }
}
