/*
 * Models one letter as JSON, from its text and attachment to its read and claimed flags. Json.NET
 * writes members in declared order by default, so moving or renaming one changes the serialised
 * text.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Model;

/// <summary>A letter. The order of its members is part of its content hash.</summary>
public sealed class MailLetter
{
    /// <summary>
    /// Set through the callback in GetMailResponse.CalculateHash.
    /// </summary>
    [JsonProperty("Hash")]
    public string? Hash { get; set; }

    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("title")]
    public string? Title { get; set; }

    [JsonProperty("description")]
    public string? Description { get; set; }

    [JsonProperty("code")]
    public long Code { get; set; }

    [JsonProperty("attachment")]
    public JToken? Attachment { get; set; }

    /// <summary>
    /// A missing field leaves DateTime.MinValue, as with CreatedAt.
    /// </summary>
    [JsonProperty("expired_at")]
    public DateTime ExpiredAt { get; set; }

    [JsonProperty("created_at")]
    public DateTime CreatedAt { get; set; }

    /// <summary>
    /// Left out when null, as is Extra, whatever the serializer's own settings.
    /// </summary>
    [JsonProperty("metadata", NullValueHandling = NullValueHandling.Ignore)]
    public JToken? Metadata { get; set; }

    [JsonProperty("extra", NullValueHandling = NullValueHandling.Ignore)]
    public MailLetterExtra? Extra { get; set; }

    [JsonProperty("read")]
    public bool Read { get; set; }

    [JsonProperty("claimed")]
    public bool Claimed { get; set; }
}
