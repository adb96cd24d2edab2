using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class Giveaway
{
    [JsonProperty("messageId")]
    public string? MessageId { get; set; }

    [JsonProperty("userId")]
    public string? UserId { get; set; }

    [JsonProperty("metadata")]
    public GiveawayDetails? Details { get; set; }

    [JsonProperty("created_at")]
    public DateTime? CreatedAt { get; set; }

    [JsonProperty("updated_at")]
    public DateTime? UpdatedAt { get; set; }

    [JsonProperty("is_closed")]
    public bool IsClosed { get; set; }
}
