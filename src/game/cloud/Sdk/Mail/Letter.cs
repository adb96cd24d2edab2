using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CloudSDK.Mail;

/// <summary>One mail letter as the SDK hands it on.</summary>
public readonly struct Letter(
    string? id, string? title, string? description, JToken? attachment, DateTime expiredAt, bool claimed, bool read,
    string? trackingPayload)
{
    public string? Id { get; } = id;

    public string? Title { get; } = title;

    public string? Description { get; } = description;

    /// <summary>The letter's payload exactly as the server sends it.</summary>
    public JToken? Attachment { get; } = attachment;

    public DateTime ExpiredAt { get; } = expiredAt;

    public bool Claimed { get; } = claimed;

    public bool Read { get; } = read;

    public string? TrackingPayload { get; } = trackingPayload;

    /// <summary>The attachment as a T, with a new serializer each call; the default of T for a letter without one.</summary>
    public T? GetDeserializedAttachment<T>(JsonSerializerSettings? settings) =>
        Attachment is null ? default : Attachment.ToObject<T>(JsonSerializer.Create(settings));
}
