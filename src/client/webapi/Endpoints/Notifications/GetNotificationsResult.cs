/*
 * Holds the fetched notifications and the cursor to pass to a later GetNotificationsRequest.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class GetNotificationsResult
{
    [JsonProperty("cacheable_cursor")]
    public string? CacheableCursor { get; set; }

    [JsonProperty("notifications")]
    public List<Notification>? Notifications { get; set; }
}
