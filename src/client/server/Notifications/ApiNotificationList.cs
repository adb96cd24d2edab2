/*
 * Holds a page of notifications and its cursor as read from JSON.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiNotificationList : IApiNotificationList
{
    [JsonProperty("cacheable_cursor")]
    public string? CacheableCursor { get; set; }

    /// <summary>
    /// May be set to null, but reads as an empty list then, so callers can loop without a check.
    /// </summary>
    [JsonProperty("notifications")]
    [AllowNull]
    public IReadOnlyList<ApiNotification> Notifications { get => field ?? []; set; }

    IEnumerable<IApiNotification> IApiNotificationList.Notifications => Notifications;
}
