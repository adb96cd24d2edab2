/*
 * Holds one notification as read from JSON, with attributes tying each property to its snake_case
 * wire name. Renaming a property is harmless to the wire format; changing an attribute is not.
 */
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiNotification : IApiNotification
{
    [JsonProperty("code")]
    public int Code { get; set; }

    [JsonProperty("content")]
    public string? Content { get; set; }

    [JsonProperty("create_time")]
    public string? CreateTime { get; set; }

    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("persistent")]
    public bool Persistent { get; set; }

    [JsonProperty("sender_id")]
    public string? SenderId { get; set; }

    [JsonProperty("subject")]
    public string? Subject { get; set; }
}
