using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loomzy.Cloud;

/// <summary>One mail letter.</summary>
public readonly struct CloudLetter(
    string? id, string? title, string? description, JToken? attachment, DateTime expiredAt, bool claimed, bool read,
    string? trackingPayload)
{
    /// <summary>The key of the claim and read operations.</summary>
    public string? Id { get; } = id;

    public string? Title { get; } = title;

    public string? Description { get; } = description;

    public JToken? Attachment { get; } = attachment;

    public DateTime ExpiredAt { get; } = expiredAt;

    public bool Claimed { get; } = claimed;

    public bool Read { get; } = read;

    public string? TrackingPayload { get; } = trackingPayload;

    /// <summary>The attachment as a T; the default of T for a letter without one.</summary>
    public T? GetDeserializedAttachment<T>(JsonSerializerSettings? settings) =>
        Attachment is null ? default : Attachment.ToObject<T>(JsonSerializer.Create(settings));
}
