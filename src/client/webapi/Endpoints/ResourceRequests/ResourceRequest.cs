/*
 * Models one request as JSON: who made it, when, and whether it is closed.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>A player's plea to a group for lives or another resource.</summary>
public sealed class ResourceRequest
{
    /// <summary>
    /// Read from the metadata field. When it is null, the response types treat the whole request as
    /// absent.
    /// </summary>
    [JsonProperty("metadata")]
    public ResourceRequestDetails? Details { get; set; }

    [JsonProperty("messageId")]
    public string? MessageId { get; set; }

    [JsonProperty("userId")]
    public string? UserId { get; set; }

    [JsonProperty("created_at")]
    public DateTime? CreatedAt { get; set; }

    [JsonProperty("updated_at")]
    public DateTime? UpdatedAt { get; set; }

    [JsonProperty("is_closed")]
    public bool IsClosed { get; set; }
}
